namespace Velgrith.Engine.Tests;

public sealed class MixerTests : MotionTest, IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    public MixerTests()
    {
        Mixer.Folder = folder.FullName;
        foreach (var id in (string[])["a", "b", "c"])
            WriteHalfSecondAtHalfScale(id);
        File.WriteAllText(Path.Combine(folder.FullName, "broken.wav"), "RIFF");
    }

    public void Dispose()
    {
        Mixer.HasDevice = false;
        folder.Delete(recursive: true);
    }

    [Fact]
    public void WithoutADeviceSoundsEndMusicLoopsAndPlaylistsMoveOn()
    {
        Mixer.Play("unknown");
        Mixer.Play("broken");
        Mixer.Play("a");
        Mixer.PlayMusic("b");
        Assert.True(Mixer.IsPlaying("a"));
        Pass(0.6f);
        Assert.Equal((false, true), (Mixer.IsPlaying("a"), Mixer.IsPlaying("b")));

        Mixer.PlayPlaylist(["a", "c"]);
        Pass(0.6f);
        Assert.Equal((false, false, true), (Mixer.IsPlaying("a"), Mixer.IsPlaying("b"), Mixer.IsPlaying("c")));
    }

    [Fact]
    public void TheMixFollowsCategoryVolumesNeverClipsAndFallsSilentAfterAStop()
    {
        var buffer = new float[4096];
        Mixer.HasDevice = true;
        Mixer.SetVolume(AudioCategory.Music, 0.5f);
        Mixer.PlayMusic("a");
        Mixer.Read(buffer);
        Assert.All(buffer, sample => Assert.Equal(0.25f, sample));

        Mixer.Play("b");
        Mixer.Play("c");
        Mixer.Read(buffer);
        Assert.InRange(buffer[^1], 0.9f, 1);

        Mixer.StopMusic();
        Mixer.Stop("b");
        Mixer.Stop("c");
        Mixer.Read(buffer);
        Assert.Equal(0, buffer[^1]);
    }

    [Theory]
    [InlineData("a", "", 0.25f, 0)]
    [InlineData("", "b", 0, 0.5f)]
    [InlineData("a", "b c", 0.25f, 0.5f)]
    public void EachCategoryReportsItsOwnPeakOfTheLastRead(string music, string sounds, float musicPeak, float soundPeak)
    {
        var buffer = new float[4096];
        var peaks = new float[2];
        Mixer.HasDevice = true;
        Mixer.SetVolume(AudioCategory.Music, 0.5f);
        if (music != "")
            Mixer.PlayMusic(music);
        foreach (var id in sounds.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            Mixer.Play(id);
        Mixer.Read(buffer, peaks);
        Assert.Equal([musicPeak, soundPeak], peaks);

        // The first read after a stop holds the fade; the next is silent, whatever came before.
        Mixer.StopMusic();
        Mixer.Stop("b");
        Mixer.Stop("c");
        Mixer.Read(buffer, peaks);
        Mixer.Read(buffer, peaks);
        Assert.Equal([0f, 0f], peaks);
    }

    /// <summary>
    /// A device that was gone for a while, or that only came after the game had started, comes to the sounds still due, not
    /// to all those asked for meanwhile; and it hears them, though no samples were loaded while there was no device.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AfterASpellWithNoDeviceOnlyTheSoundsStillDueAreHeard(bool deviceAtStart)
    {
        var buffer = new float[4096];
        Mixer.HasDevice = deviceAtStart;
        Mixer.SetVolume(AudioCategory.Music, 0.5f);
        Mixer.PlayMusic("a");
        Mixer.Play("b");
        Pass(0.3f);
        Mixer.HasDevice = false;
        Mixer.CatchUp();
        Mixer.Play("c");
        Pass(0.3f);
        Mixer.CatchUp();
        Mixer.HasDevice = true;
        Mixer.CatchUp();
        Mixer.Read(buffer);
        Assert.All(buffer, sample => Assert.Equal(0.75f, sample));

        Pass(0.3f);
        Mixer.CatchUp();
        Mixer.Read(buffer);
        Assert.All(buffer, sample => Assert.Equal(0.25f, sample));
    }

    /// <summary>
    /// While the device is gone nothing plays the voices out, so the sounds that ended meanwhile must give theirs back:
    /// otherwise, once every voice held a tune changed away from, the next sound took the one playing now.
    /// </summary>
    [Fact]
    public void ALongSpellWithNoReadsKeepsTheMusicPlayingNow()
    {
        var buffer = new float[4096];
        Mixer.HasDevice = true;
        for (var change = 0; change < 40; change++)
        {
            Mixer.PlayMusic(change % 2 == 0 ? "c" : "a");
            Mixer.Play("b");
            Pass(0.3f);
            Mixer.CatchUp();
        }

        Pass(0.6f);
        Mixer.CatchUp();
        Mixer.Read(buffer);
        Assert.True(Mixer.IsPlaying("a"));
        Assert.All(buffer, sample => Assert.Equal(0.5f, sample));
    }

    private void WriteHalfSecondAtHalfScale(string id)
    {
        const int rate = 22050;
        using var file = new BinaryWriter(File.Create(Path.Combine(folder.FullName, id + ".wav")));
        file.Write("RIFF\0\0\0\0WAVEfmt "u8);
        foreach (var word in (int[])[16, 0x0001_0001, rate, rate * 2, 0x0010_0002])
            file.Write(word);
        file.Write("data"u8);
        file.Write(rate);
        for (var i = 0; i < rate / 2; i++)
            file.Write((short)16384);
    }
}
