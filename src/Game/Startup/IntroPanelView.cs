/*
 * Plays the intro from loading to its own destruction. Init asks for three assets; once all have
 * answered, PlayStory shows the backdrop, and OnUpdate starts the story when the loading screen is
 * gone. Story events go to the cast until the finish event, which spawns the player and fades the
 * panel out. Leave then releases the assets and destroys the panel. If an asset is missing, the
 * story is skipped and Finish runs directly.
 */
namespace KRV.Views;

/// <summary>The story that opens a first run.</summary>
public sealed class IntroPanelView : BasePausePanelView
{
    private const string BgKey = "tutorial_bg";
    private const string Bg2Key = "tutorial_bg2";
    private const string StoryKey = "tutorial_animation_SkeletonData";
    private const string FinishEvent = "finish";
    /// <summary>
    /// Must equal the number of Load calls in Init: a higher number would wait forever, and a lower
    /// one would start before everything had arrived.
    /// </summary>
    private const int AssetCount = 3;

    private IntroCast cast = null!;
    private int finishAssetCount;
    private bool lacksAsset;
    /// <summary>
    /// True between the last asset's arrival and the start of the story.
    /// </summary>
    private bool isReady;
    private bool isPlaying;

    public IntroAnimator IntroAnimator { get; private set; } = null!;
    public Widget Panel { get; private set; } = null!;
    public Image Bg { get; private set; } = null!;
    public Image Bg2 { get; private set; } = null!;

    public void Init()
    {
        finishAssetCount = 0;
        TrackEventService.TrackEvent(TutorialFunnel.Step(TutorialFunnel.IntroStarted));
        Panel.Active = IntroAnimator.Active = cast.Active = false;
        Load<Sprite>(BgKey, sprite => Bg.Sprite = sprite);
        Load<Sprite>(Bg2Key, sprite => Bg2.Sprite = sprite);
        Load<SkeletonData>(StoryKey, data =>
        {
            IntroAnimator.InitByObj(data);
            IntroAnimator.SetEventCallback(OnAnimationEvent);
        });
    }

    /// <summary>Reads the two backgrounds ahead of their first showing.</summary>
    public static void PrepareBackgrounds()
    {
        // A background that isn't found is passed over.
        Assets.Find<Sprite>(BgKey)?.Prepare();
        Assets.Find<Sprite>(Bg2Key)?.Prepare();
    }

    /// <summary>Halts the story behind the quit dialog, by handing it to the game's clock, which stands still.</summary>
    public void OnPause(bool pause)
    {
        // Before the story starts there is nothing to halt, and the clock setting is left alone.
        if (isPlaying)
            IntroAnimator.RealTime = !pause;
    }

    /// <summary>
    /// The animator must be created before the cast, which takes it as an argument. The second
    /// background comes last, in front of the actors.
    /// </summary>
    protected override Node Build() => Panel = Stack(
        Bg = new Image().Fit(ImageFit.Cover).Bleed(),
        NightForest.Fireflies(),
        IntroAnimator = new IntroAnimator().At(0, 0),
        cast = new IntroCast(IntroAnimator),
        Bg2 = new Image().Fit(ImageFit.Cover).Bleed());

    protected override void OnUpdate()
    {
        // The story opens with its first line, which the loading screen would still cover as it fades.
        if (isReady && !ViewManager.IsShowing<LoadingScreenView>())
            BeginStory();
        // The quit dialog can also be dismissed by its own buttons, which know nothing of the intro.
        if (!IntroAnimator.RealTime && !ViewManager.IsShowing<QuitGamePanelView>())
            OnPause(false);
    }

    private void Load<T>(string key, Action<T> use) where T : class => AddressableManager.GetData<T>(key, asset =>
    {
        if (asset != null)
            use(asset);
        else
            lacksAsset = true;
        // Failures count as well, so that a missing asset can't stall the intro: two successes and
        // one null still reach three. Counting follows the use, so the last answer finds its own
        // asset already in place.
        if (++finishAssetCount == AssetCount)
            PlayStory();
    }, async: true);

    private void PlayStory()
    {
        if (lacksAsset)
        {
            Finish();
            return;
        }

        // Only the backdrop shows for now; animator and cast stay hidden until BeginStory.
        Panel.Active = true;
        isReady = true;
    }

    private void BeginStory()
    {
        // Cleared first so that OnUpdate starts the story only once.
        isReady = false;
        IntroAnimator.Active = cast.Active = true;
        IntroAnimator.PlayAnimation(EffectAnimator.Animation, loop: false);
        isPlaying = true;
    }

    private void OnAnimationEvent(string name)
    {
        if (name == FinishEvent)
            Finish();
        else
            cast.Act(name);
    }

    private void Finish()
    {
        // The player is put on the map before the fade uncovers it.
        ViewManager.MapView.SpawnPlayer();
        // Slightly shorter than the panel's 0.6 seconds, so the story's fade is over when Leave
        // runs.
        IntroAnimator.FadeColorTo(0, 0.59f).RealTime();
        TrackEventService.TrackEvent(TutorialFunnel.Step(TutorialFunnel.IntroFinished));
        Panel.FadeTo(0, 0.6f).RealTime().OnComplete(Leave);
    }

    private void Leave()
    {
        SoundManager.PlayMusic(MusicId.Battle);
        // The images let go of their sprites before the assets are released.
        Bg.Sprite = Bg2.Sprite = null;
        foreach (var key in (string[])[BgKey, Bg2Key, StoryKey])
            AddressableManager.Release(key);
        Close();
        Destroy();
    }
}
