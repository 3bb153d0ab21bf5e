namespace Velgrith.Workshop;

/// <summary>
/// Stands for the sound card: after each frame it pulls that frame's real time from the mixer, as the window's device does
/// (the time that the window is away is stepped without a frame, and the device, paused then, pulls none of it). While the
/// summon screen stands in front with the player's music on, its music must never be missing for a second at a stretch.
/// The whole mix would not tell: the portal's or a button's sound rings over the opening, and the button's over the return
/// from a summon's card, so a screen whose tune never came back would still be heard.
/// </summary>
internal sealed class SummonEar
{
    private const double SilentSecondsThatFail = 1;

    // The screen pauses the game, which halves the music: the quietest second of any tune, looped, then peaks near 0.07.
    // A missing tune peaks at 0, and a video's duck left standing keeps even the loudest near 0.005.
    private const float SilentPeak = 0.02f;

    private float[] buffer = [];
    private double owedFrames;
    private bool isVisiting;
    private double secondsWithoutMusic;
    private float soundPeak;

    public int Visits { get; private set; }

    public double LongestWithoutMusic { get; private set; }

    public void OnStepped()
    {
        var seconds = Pull();
        if (!SC.TryResolve(out ViewManager? views) || !views.HasLoaded || !views.IsShowing<TowerGachaPanelView>())
        {
            isVisiting = false;
            secondsWithoutMusic = 0;
            return;
        }

        // Only the screen itself counts: a panel over it, such as the summon's card or the evolve result that stop the
        // music by design, starts the count again, and the screen must have its music back once they close. The music is
        // judged at the player's own volume, so that a duck that never lifted is as silent as a tune that never came back.
        var chosen = Settings.GetFloat(SoundManager.MusicVolumeKey, 1);
        if (views.FrontPanel is not TowerGachaPanelView || chosen == 0)
        {
            secondsWithoutMusic = 0;
            return;
        }

        if (!isVisiting)
            Visits++;
        isVisiting = true;
        if (Mixer.LastPeak(AudioCategory.Music) / chosen >= SilentPeak)
        {
            secondsWithoutMusic = 0;
            return;
        }

        if (secondsWithoutMusic == 0)
            soundPeak = 0;
        secondsWithoutMusic += seconds;
        soundPeak = MathF.Max(soundPeak, Mixer.LastPeak(AudioCategory.Sound));
        LongestWithoutMusic = Math.Max(LongestWithoutMusic, secondsWithoutMusic);
        if (secondsWithoutMusic >= SilentSecondsThatFail)
        {
            throw new MonkeyFault($"The summon screen played no music for {secondsWithoutMusic:0.0} s in front, with the music "
                + $"at {Mixer.GetVolume(AudioCategory.Music):0.##} and the sounds peaking at {soundPeak:0.000}.");
        }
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
}
