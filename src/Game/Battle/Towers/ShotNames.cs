using System.Globalization;

namespace KRV.Views;

/// <summary>The names of templates and clips that towers put together. Each is built once, so a shot allocates nothing.</summary>
internal static class ShotNames
{
    private static readonly Dictionary<(string Stem, string Suffix), string> Joined = [];
    private static readonly Dictionary<int, string> Numbers = [];

    public static string Number(int number) =>
        Numbers.GetOrAdd(number, static it => it.ToString(CultureInfo.InvariantCulture));

    public static string Join(string stem, string suffix) =>
        suffix.Length == 0 ? stem : Joined.GetOrAdd((Stem: stem, Suffix: suffix), static it => it.Stem + it.Suffix);

    /// <summary>"Tower58FireAttack" from 58, "Fire" and "Attack".</summary>
    public static string OfTower(int towerId, params ReadOnlySpan<string> words)
    {
        var name = Join("Tower", Number(towerId));
        foreach (var word in words)
            name = Join(name, word);
        return name;
    }

    /// <summary>A gap in the content costs the tower its shot, not the player the run.</summary>
    public static bool HasTemplate(string name)
    {
        if (Templates.Find(name) != null)
            return true;
        Log.Warning($"There is no template {name}.");
        return false;
    }
}
