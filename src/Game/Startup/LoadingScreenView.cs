/*
 * Shows a two-frame animation, a loading text and the version while the game starts. Init sets the
 * texts and requests the frames; OnUpdate swaps them once they have arrived. PlayCloseAnimation
 * ends the screen's life, so the owner passes any work that must wait for that as its callback.
 */
namespace KRV.Views;

/// <summary>Covers the main scene until the first screen is built. It shows before there are any texts to look up.</summary>
public sealed partial class LoadingScreenView : BasePanelView
{
    private const string FirstFrameKey = "loading";
    private const string SecondFrameKey = "loading2";
    private const float FrameSeconds = 0.4f;
    private const float FadeSeconds = 1;

    private float countdown = FrameSeconds;

    public void Init()
    {
        var details = KRVApplicationDetails.CurrentDetails;
        TextVersion.Text = $"version:{details.ApplicationVersion}.{details.BundleVersionCode}";
        // Hidden until their sprites arrive, which also keeps OnUpdate from counting.
        LoadingSprite.Active = LoadingSprite2.Active = false;
        // Both frames load under the first one's key, and that key alone releases them later.
        AddressableManager.GetDatas<Sprite>(FirstFrameKey, [FirstFrameKey, SecondFrameKey], OnFramesLoaded, async: true);
        LoadingText.Text = LoadingTextFor(CommonUIFunction.GetLanguage());
        ShowFrame(first: true);
    }

    /// <summary>Fades the screen away and destroys it, then runs the work, if any, on that frame.</summary>
    public void PlayCloseAnimation(Action? whenGone = null) => Content.FadeTo(0, FadeSeconds).RealTime().OnComplete(() =>
    {
        // The sprites are dropped before their assets are released.
        LoadingSprite.Sprite = LoadingSprite2.Sprite = null;
        AddressableManager.Release(FirstFrameKey);
        Destroy();
        whenGone?.Invoke();
    });

    protected override void OnUpdate()
    {
        if (!LoadingSprite.Active && !LoadingSprite2.Active)
            return;
        countdown -= Clock.DeltaTime;
        if (countdown > 0)
            return;
        countdown = FrameSeconds;
        // An alpha of 1 means that the first frame is showing, so the second comes next; otherwise
        // the first returns. Each stays about 0.4 seconds.
        ShowFrame(first: LoadingSprite.Color.A != 1);
    }

    /// <summary>
    /// The wording is fixed in code because no text table can be read yet; an unlisted language
    /// gets English.
    /// </summary>
    private static string LoadingTextFor(string language) => language switch
    {
        Language.zhTW => "載入中...",
        Language.zhCN => "载入中...",
        Language.FR => "Chargement...",
        Language.PTBR => "Carregando...",
        Language.JP => "ロード中...",
        Language.KR => "로딩중...",
        Language.German => "Wird geladen...",
        Language.Spanish => "Cargando...",
        Language.Viet => "Đang tải...",
        Language.Ru => "Загрузка",
        _ => "Loading...",
    };

    private void OnFramesLoaded(List<Sprite>? frames)
    {
        // A null answer counts as no frames: the images stay hidden and the text stands alone.
        foreach (var frame in frames ?? [])
        {
            // Frames are matched by name, so their order in the list doesn't matter.
            var image = frame.Name == FirstFrameKey ? LoadingSprite : LoadingSprite2;
            image.Sprite = frame;
            image.Active = true;
        }
    }

    private void ShowFrame(bool first)
    {
        // Frames are switched by colour, not by Active, which OnUpdate reads as a sign that a
        // frame has loaded.
        LoadingSprite.Color = first ? Color.White : Color.Clear;
        LoadingSprite2.Color = first ? Color.Clear : Color.White;
    }
}
