/*
 * Offers the test of the game against files and limits that could hang or flood it, and turns its
 * findings into the verdict. The cases and their limits are told in the command's description,
 * which has to be kept in step with what the test does.
 */
namespace Velgrith.Workshop;

/// <summary>Starts the real game on files that would hang or flood it, and checks that it plays and quits in order.</summary>
internal sealed class HostileFilesVerb : IVerb
{
    public Command Create()
    {
        var command = new Command(
            "hostile-files",
            "On the current X display, three at a time: start the built game once with a pipe in place of each of settings.json, "
            + "online.json and device.id; with 100,000 links in deep-links.txt; with 300 MB in each of settings.json, online.json "
            + "and deep-links.txt; with nulls in settings.json; with a stored date that is no UTF-8; with the remembered save path "
            + "on /dev/zero and on a pipe; under a 4 GB address-space limit; and end one with a hang-up signal and one by taking "
            + "its own X server away. Each must take input, stay under 600 MB, end within 15 s in order and leave its files as "
            + "they should be. Then another database's journal beside the save, and a limit of 128 open files: each must say why "
            + "in its box, the one with the save and the journal copied aside, the other with its crash log written.");
        command.SetAction(_ =>
        {
            // Play runs the cases and fills the summary as it returns, so the verdict's text can
            // be built only after this call.
            var findings = HostileFiles.Play(out var summary);
            return Verdict.Give($"hostile-files: {summary}", findings);
        });
        return command;
    }
}
