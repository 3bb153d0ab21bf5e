namespace Velgrith.Workshop;

/// <summary>Starts the real game on files that would hang or flood it, and checks that it plays and quits in order.</summary>
internal sealed class HostileFilesVerb : IVerb
{
    public Command Create()
    {
        var command = new Command(
            "hostile-files",
            "On the current X display: start the built game once with a pipe in place of each of settings.json, online.json "
            + "and device.id, and once with 100,000 links in deep-links.txt; each must take input, stay under 600 MB and end "
            + "within 15 s of a quit signal.");
        command.SetAction(_ =>
        {
            var findings = HostileFiles.Play(out var summary);
            return Verdict.Give($"hostile-files: {summary}", findings);
        });
        return command;
    }
}
