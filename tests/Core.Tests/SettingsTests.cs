namespace Velgrith.Core.Tests;

public sealed class SettingsTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("velgrith-").FullName;

    public SettingsTests() => Statics.Reset();

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void FlushedValuesSurviveARestartWithTheirLatestType()
    {
        UserFolder.Open(folder);
        Settings.SetInt("key", 3);
        Settings.SetString("key", "text");
        Settings.SetFloat("volume", 0.5f);
        Settings.Flush();

        Statics.Reset();
        UserFolder.Open(folder);
        Assert.Equal((-1, "text", 0.5f), (Settings.GetInt("key", -1), Settings.GetString("key"), Settings.GetFloat("volume")));
    }

    [Fact]
    public void AFlushThatCannotWriteIsLoggedOnceLeavesNoHalfFileAndIsMadeGoodByTheNext()
    {
        List<LogEntry> lines = [];
        Log.Written += lines.Add;
        var file = Path.Combine(folder, "settings.json");
        UserFolder.Open(folder);
        Directory.CreateDirectory(file);
        Settings.SetInt("key", 3);

        Settings.Flush();
        Settings.Flush();

        Assert.Single(lines, line => line.Level == LogLevel.Error);
        Assert.Equal([file], Directory.GetFileSystemEntries(folder));
        Directory.Delete(file);
        Settings.Flush();
        Statics.Reset();
        UserFolder.Open(folder);
        Assert.Equal(3, Settings.GetInt("key"));
    }

    [Fact]
    public void ADeviceIdThatCannotBeWrittenLastsForTheRun()
    {
        UserFolder.Open(folder);
        Directory.CreateDirectory(Path.Combine(folder, "device.id.tmp"));

        Assert.Equal(32, Device.UniqueIdentifier.Length);
        Assert.False(File.Exists(Path.Combine(folder, "device.id")));
    }

    [Theory]
    [InlineData("{\"Ints\": {")]
    [InlineData("{\"Ints\": null}")]
    [InlineData("null")]
    public void AnUnreadableFileIsSetAside(string content)
    {
        File.WriteAllText(Path.Combine(folder, "settings.json"), content);
        UserFolder.Open(folder);
        Settings.SetInt("key", 1);
        Settings.Flush();
        Assert.Equal(content, File.ReadAllText(Assert.Single(Directory.GetFiles(folder, "*.unreadable-*"))));
    }
}
