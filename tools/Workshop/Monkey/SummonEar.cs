namespace Velgrith.Workshop;

/// <summary>
/// Stands for the sound card: after each frame it pulls that frame's real time from the mixer, as the window's device does
/// (the time that the window is away is stepped without a frame, and the device, paused then, pulls none of it). A summon
/// screen that stood in front for a second or more with the player's music on must have played it by the time it closes.
/// The whole mix would not tell: the portal's or a button's sound rings over the opening, and the button's over the return
/// from a summon's card, so a screen whose tune never came back would still be heard.
/// </summary>
internal sealed class SummonEar
{
    private const double LeastSecondsHeard = 1;

    // At full volume the quietest second of any tune, looped, peaks near 0.15, and half that in a paused game; a tune
    // that is missing peaks at 0, and a duck's 0.01 keeps even the loudest under this.
    private const float SilentPeak = 0.02f;

    private float[] buffer = [];
    private double owedFrames;
    private double secondsHeard;
    private float musicPeak;
    private float soundPeak;
    private float quietestMusic = 1;

    public int Visits { get; private set; }

    /// <summary>The lowest music peak, at the player's volume, of a visit that was judged; 1 until one was.</summary>
    public float QuietestVisit { get; private set; } = 1;

    public void OnStepped()
    {
        var seconds = Pull();
        if (!SC.TryResolve(out ViewManager? views) || !views.HasLoaded || !views.IsShowing<TowerGachaPanelView>())
        {
            EndVisit();
            return;
        }

        // Only the screen itself counts: the summon's card and the evolve result over it stop the music by design.
        var chosen = Settings.GetFloat(SoundManager.MusicVolumeKey, 1);
        if (views.FrontPanel is not TowerGachaPanelView || chosen == 0)
            return;
        secondsHeard += seconds;

        // The tune at the player's own volume. A paused game halves it, which still sounds; a duck for a video that
        // never lifted would leave it at almost nothing, and is as silent to him as a tune that never came back.
        musicPeak = MathF.Max(musicPeak, Mixer.LastPeak(AudioCategory.Music) / chosen);
        soundPeak = MathF.Max(soundPeak, Mixer.LastPeak(AudioCategory.Sound));
        quietestMusic = MathF.Min(quietestMusic, Mixer.GetVolume(AudioCategory.Music));
    }

    private double Pull()
    {
        owedFrames += Clock.RealDeltaTime * Mixer.SampleRate;
        var frames = (int)owedFrames;
        owedFrames -= frames;
        if (buffer.Length < frames * Mixer.Channels)
            buffer = new float[frames * Mixer.Channels];
        Mixer.Read(buffer.AsSpan(0, frames * Mixer.Channels));
        return (double)frames / Mixer.SampleRate;
    }

    private void EndVisit()
    {
        if (secondsHeard == 0)
            return;
        Visits++;
        var (seconds, music, sounds, volume) = (secondsHeard, musicPeak, soundPeak, quietestMusic);
        (secondsHeard, musicPeak, soundPeak, quietestMusic) = (0, 0, 0, 1);
        if (seconds < LeastSecondsHeard)
            return;
        QuietestVisit = MathF.Min(QuietestVisit, music);
        if (music < SilentPeak)
        {
            throw new MonkeyFault($"The summon screen played no music: {seconds:0.0} s in front with the music at {volume:0.##}, "
                + $"the music's peak {music:0.000} at the player's volume, the sounds' {sounds:0.000}.");
        }
    }
}
