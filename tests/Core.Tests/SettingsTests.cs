/*
 * Checks that settings and the device id survive restarts, blocked writes and damaged or odd
 * files. A test prepares a temporary folder, opens it as the user folder, and then looks at the
 * values, the log and the files left behind. A restart is played by Statics.Reset followed by
 * opening the same folder again.
 */
using Velgrith.Harness;

namespace Velgrith.Core.Tests;

public sealed class SettingsTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("velgrith-").FullName;

    // The log's lines, for the tests that listen to it.
    private readonly List<LogEntry> lines = [];

    public SettingsTests() => Statics.Reset();

    public void Dispose()
    {
        // The event is static and would otherwise keep the handler after the test. For tests that
        // never subscribed, removing it does nothing.
        Log.Written -= lines.Add;
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void FlushedValuesSurviveARestartWithTheirLatestType()
    {
        UserFolder.Open(folder);
        Settings.SetInt("key", 3);
        // The same key changes from a number to text, so the number must be gone: GetInt later
        // returns its fallback of -1.
        Settings.SetString("key", "text");
        Settings.SetFloat("volume", 0.5f);
        Settings.Flush();

        // Clears the values in memory, so what is read afterwards must come from the disk.
        Statics.Reset();
        UserFolder.Open(folder);
        Assert.Equal((-1, "text", 0.5f), (Settings.GetInt("key", -1), Settings.GetString("key"), Settings.GetFloat("volume")));
    }

    [Fact]
    public void AFlushThatCannotWriteIsLoggedOnceLeavesNoHalfFileAndIsMadeGoodByTheNext()
    {
        Log.Written += lines.Add;
        var file = Path.Combine(folder, "settings.json");
        UserFolder.Open(folder);
        // A folder under the file's name makes the write fail, and can be deleted later to let it
        // through.
        Directory.CreateDirectory(file);
        Settings.SetInt("key", 3);

        Settings.Flush();
        Settings.Flush();

        Assert.Single(lines, line => line.Level == LogLevel.Error);
        // Only the blocking folder is there, so no temporary file was left behind.
        Assert.Equal([file], Directory.GetFileSystemEntries(folder));
        Directory.Delete(file);
        // No value has been set since the failed flushes, so this one must still know that there
        // is something to write.
        Settings.Flush();
        Statics.Reset();
        UserFolder.Open(folder);
        Assert.Equal(3, Settings.GetInt("key"));
    }

    [Fact]
    public void ADeviceIdThatCannotBeWrittenLastsForTheRun()
    {
        UserFolder.Open(folder);
        // A folder under the temporary file's name blocks the write of the id, yet an id of full
        // length is still handed out.
        Directory.CreateDirectory(Path.Combine(folder, "device.id.tmp"));

        Assert.Equal(32, Device.UniqueIdentifier.Length);
        Assert.False(File.Exists(Path.Combine(folder, "device.id")));
    }

    /// <summary>
    /// In order: JSON that breaks off, a section of the wrong type, a value of the wrong type, and
    /// a null, which is valid JSON but holds no settings.
    /// </summary>
    [Theory]
    [InlineData("{\"Ints\": {")]
    [InlineData("{\"Ints\": 3}")]
    [InlineData("{\"Ints\": {\"a\": \"three\"}}")]
    [InlineData("null")]
    public void AnUnreadableFileIsSetAside(string content)
    {
        File.WriteAllText(Path.Combine(folder, "settings.json"), content);
        UserFolder.Open(folder);
        Settings.SetInt("key", 1);
        // Writes a new settings file, so the old content can only be found in the copy set aside.
        Settings.Flush();
        Assert.Equal(content, File.ReadAllText(Assert.Single(Directory.GetFiles(folder, "*.unreadable-*"))));
    }

    /// <summary>
    /// The nulls stand for a whole section in one case and for single values in both; the values
    /// beside them must still load.
    /// </summary>
    [Theory]
    [InlineData("""{"Ints": null, "Floats": {"music_volume": null, "sound_volume": 0.5}, "Strings": {"language": "RU"}}""")]
    [InlineData("""{"Ints": {"a": null}, "Floats": {"sound_volume": 0.5}, "Strings": {"krv_user_id": null, "language": "RU"}}""")]
    public void ANullIsAnAbsentValueAndTheRestIsKept(string content)
    {
        File.WriteAllText(Path.Combine(folder, "settings.json"), content);
        UserFolder.Open(folder);

        Assert.Equal(("RU", 0.5f), (Settings.GetString("language"), Settings.GetFloat("sound_volume")));
        Assert.False(Settings.HasKey("music_volume") || Settings.HasKey("krv_user_id") || Settings.HasKey("a"));
        // A null does not count as damage, so the file stays where it is.
        Assert.Empty(Directory.GetFiles(folder, "*.unreadable-*"));
    }

    [Fact]
    public void AFileFarLargerThanSettingsIsSetAsideUnread()
    {
        using (var file = File.Create(Path.Combine(folder, "settings.json")))
            file.SetLength(300_000_000);
        UserFolder.Open(folder);

        // The unchanged length shows that the file was moved whole, not cut or rewritten.
        Assert.Equal(300_000_000, new FileInfo(Assert.Single(Directory.GetFiles(folder, "settings.json.unreadable-*"))).Length);
    }

    [Fact]
    public void APipeInPlaceOfTheSettingsIsSetAsideUnread()
    {
        // Opening a pipe to read waits for a writer, and there is none here, so an attempt to read
        // it would hang the test.
        MakePipe("settings.json");
        UserFolder.Open(folder);
        Settings.SetInt("key", 1);
        Settings.Flush();

        Assert.Single(Directory.GetFiles(folder, "settings.json.unreadable-*"));
        // Setting the pipe aside frees the name, so the flush can write a plain file there.
        Assert.Contains("\"key\": 1", File.ReadAllText(Path.Combine(folder, "settings.json")));
    }

    [Fact]
    public void AFolderInPlaceOfTheSettingsIsToldOnceAndKept()
    {
        Log.Written += lines.Add;
        // The inner folder stands for the player's own things and would be lost if the game
        // cleared the path.
        Directory.CreateDirectory(Path.Combine(folder, "settings.json", "mine"));
        UserFolder.Open(folder);
        Settings.SetInt("key", 1);
        Settings.Flush();
        Settings.Flush();

        // Counts lines of every level, so opening and two flushes together may log only this
        // message.
        Assert.Equal(Settings.NotKept, Assert.Single(lines).Message);
        Assert.Contains("settings.json\" is a folder, where the game keeps a file.", Settings.NotKept);
        Assert.Equal(1, Settings.GetInt("key"));
        Assert.True(Directory.Exists(Path.Combine(folder, "settings.json", "mine")));
    }

    /// <summary>
    /// The cases are a pipe, a file of 1,048,576 NUL characters, and a short text that does not
    /// have the form of an id.
    /// </summary>
    [Theory]
    [InlineData("pipe")]
    [InlineData("nul")]
    [InlineData("spaces")]
    public void ADeviceIdThatIsNoPlainIdIsReplaced(string kind)
    {
        var file = Path.Combine(folder, "device.id");
        if (kind == "pipe")
            MakePipe("device.id");
        else
            File.WriteAllText(file, kind == "nul" ? new string('\0', 1 << 20) : "an id with spaces");
        UserFolder.Open(folder);

        var id = Device.UniqueIdentifier;

        Assert.Matches("^[0-9a-f]{32}$", id);
        // The new id must be in the file as well as in memory, or the next run would get another
        // one.
        Assert.Equal(id, File.ReadAllText(file));
        Assert.Equal(id, Device.UniqueIdentifier);
    }

    private void MakePipe(string name) => Fifo.Make(Path.Combine(folder, name));
}
