namespace Velgrith.Workshop;

/// <summary>
/// Stands for the sound card: after each frame it pulls that frame's real time from the mixer, as the window's device does,
/// except while the window is away. A summon screen that stood in front for a second or more with the music on must have
/// been heard by the time it closes.
/// </summary>
internal sealed class SummonEar
{
    private const double LeastSecondsHeard = 1;
    private const float SilentPeak = 0.02f;

    private float[] buffer = [];
    private double owedFrames;
    private double secondsHeard;
    private float peak;
    private float quietestMusic = 1;

    public int Visits { get; private set; }

    public void OnStepped()
    {
        var (loudest, seconds) = Pull();
        if (!SC.TryResolve(out ViewManager? views) || !views.HasLoaded || !views.IsShowing<TowerGachaPanelView>())
        {
            EndVisit();
            return;
        }

        // Only the screen itself counts: the summon's card and the evolve result over it stop the music by design.
        var music = Mixer.GetVolume(AudioCategory.Music);
        if (views.FrontPanel is not TowerGachaPanelView || music == 0)
            return;
        secondsHeard += seconds;
        peak = MathF.Max(peak, loudest);
        quietestMusic = MathF.Min(quietestMusic, music);
    }

    private (float Peak, double Seconds) Pull()
    {
        if (AppFocus.IsPaused)
            return (0, 0);
        owedFrames += Clock.RealDeltaTime * Mixer.SampleRate;
        var frames = (int)owedFrames;
        owedFrames -= frames;
        if (buffer.Length < frames * Mixer.Channels)
            buffer = new float[frames * Mixer.Channels];
        var mixed = buffer.AsSpan(0, frames * Mixer.Channels);
        Mixer.Read(mixed);
        var loudest = 0f;
        foreach (var sample in mixed)
            loudest = MathF.Max(loudest, MathF.Abs(sample));
        return (loudest, (double)frames / Mixer.SampleRate);
    }

    private void EndVisit()
    {
        if (secondsHeard == 0)
            return;
        Visits++;
        var (seconds, loudest, music) = (secondsHeard, peak, quietestMusic);
        (secondsHeard, peak, quietestMusic) = (0, 0, 1);
        if (seconds >= LeastSecondsHeard && loudest < SilentPeak)
            throw new MonkeyFault($"The summon screen was silent: {seconds:0.0} s in front with the music at {music:0.##}, peak {loudest:0.000}.");
    }
}
