namespace Velgrith.Workshop;

/// <summary>
/// Stands for the sound card: after each frame it pulls that frame's real time from the mixer, as the window's device does
/// (the time that the window is away is stepped without a frame, and the device, paused then, pulls none of it). With the
/// player's music on, the music must never be missing for a second at a stretch, save under the summon's card and the
/// evolve result, which stop it by design. The whole mix would not tell: the portal's or a button's sound rings as the
/// summon screen opens and as a summon's card closes, so a tune that never came back would still be heard.
/// </summary>
internal sealed class MusicEar
{
    private const double SilentSecondsThatFail = 1;

    // The quietest second of any tune, looped, peaks near 0.15, and near 0.07 while a panel that pauses the game halves
    // the music. A missing tune peaks at 0, and a video's duck left standing keeps even the loudest near 0.005.
    private const float SilentPeak = 0.02f;

    private readonly float[] peaks = new float[Enum.GetValues<AudioCategory>().Length];
    private float[] buffer = [];
    private double owedFrames;
    private bool isOnSummonScreen;
    private double secondsWithoutMusic;
    private float soundPeak;

    public int SummonScreens { get; private set; }

    public double LongestWithoutMusic { get; private set; }

    public void OnStepped()
    {
        var seconds = Pull();
        if (!SC.TryResolve(out ViewManager? views) || !views.HasLoaded)
        {
            (isOnSummonScreen, secondsWithoutMusic) = (false, 0);
            return;
        }

        if (views.FrontPanel is TowerGachaPanelView && !isOnSummonScreen)
            SummonScreens++;
        isOnSummonScreen = views.IsShowing<TowerGachaPanelView>();

        // The music is judged at the player's own volume, so that a duck that never lifted is as silent as a tune that
        // never came back.
        var chosen = Settings.GetFloat(SoundManager.MusicVolumeKey, 1);
        if (chosen == 0 || views.IsShowing<EarnTowerOverlayView>() || views.IsShowing<EvolveTowerOverlayView>()
            || peaks[(int)AudioCategory.Music] / chosen >= SilentPeak)
        {
            secondsWithoutMusic = 0;
            return;
        }

        if (secondsWithoutMusic == 0)
            soundPeak = 0;
        secondsWithoutMusic += seconds;
        soundPeak = MathF.Max(soundPeak, peaks[(int)AudioCategory.Sound]);
        LongestWithoutMusic = Math.Max(LongestWithoutMusic, secondsWithoutMusic);
        if (secondsWithoutMusic >= SilentSecondsThatFail)
        {
            var where = views.FrontPanel is { } panel ? $"under {panel.GetType().Name}" : "with no panel open";
            throw new MonkeyFault($"The music was missing for {secondsWithoutMusic:0.0} s {where}, with its volume at "
                + $"{Mixer.GetVolume(AudioCategory.Music):0.##} and the sounds peaking at {soundPeak:0.000}.");
        }
    }

    private double Pull()
    {
        owedFrames += Clock.RealDeltaTime * Mixer.SampleRate;
        var frames = (int)owedFrames;
        owedFrames -= frames;
        if (buffer.Length < frames * Mixer.Channels)
            buffer = new float[frames * Mixer.Channels];
        Mixer.Read(buffer.AsSpan(0, frames * Mixer.Channels), peaks);
        return (double)frames / Mixer.SampleRate;
    }
}
