namespace KRV.Views;

/// <summary>The clips that only an elemental enemy has.</summary>
public class ElementAnimationType : EnemyAnimationType
{
    public const string Summon = "Summon";
}

/// <summary>The clips that only the element boss has.</summary>
public sealed class ElementBossAnimationType : ElementAnimationType
{
    public const string DieExplosion = "DieExplosion";
}

/// <summary>The events of an enemy's clips.</summary>
public static class EnemyAnimationEvent
{
    public const string Attack = "attack";
    public const string SkillAttack = "skill_attack";
    public const string Explode = "explode";
}

/// <summary>Names that are asked for in every frame, such as "FireWalk", put together only once.</summary>
internal static class JoinedNames
{
    private static readonly Dictionary<(string, string), string> Known = [];

    public static string Of(string first, string second)
    {
        if (!Known.TryGetValue((first, second), out var name))
            Known[(first, second)] = name = first + second;
        return name;
    }
}
