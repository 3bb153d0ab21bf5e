using System.Text.RegularExpressions;

namespace Velgrith.Workshop;

/// <summary>Every sound and tune that the code spells out came out of the last build.</summary>
internal sealed partial class SoundsCheck() : ContentCheck(CheckArea.Sound)
{
    protected override void Inspect()
    {
        foreach (var (id, source) in SourceLiterals.Find(SoundId()))
            Require(File.Exists(Path.Combine(PackageFolder.Root, "audio", id + ".wav")), source, $"There is no sound '{id}'.");
    }

    [GeneratedRegex("\"((?:sfx_|bg_pirate_|background_musi)\\w*[a-z0-9])\"")]
    private static partial Regex SoundId();
}
