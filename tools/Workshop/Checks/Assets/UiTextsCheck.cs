using System.Text.RegularExpressions;

namespace Velgrith.Workshop;

/// <summary>Every interface text that the code spells out, as "SomethingText", has been written.</summary>
internal sealed partial class UiTextsCheck() : ContentCheck(CheckArea.Interface)
{
    protected override void Inspect()
    {
        var entityKinds = Constants<string>(typeof(EnemyTextType)).ToHashSet();
        foreach (var (key, source) in SourceLiterals.Find(TextKey()).DistinctBy(found => found.Key))
            Require(entityKinds.Contains(key) || Content.FindText(key) != null, source, $"There is no text '{key}'.");
    }

    [GeneratedRegex("""(?<!\+ )"([A-Z]\w+Text\d?)"(?! \+)""")]
    private static partial Regex TextKey();
}
