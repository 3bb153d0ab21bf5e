namespace KRV.Views;

/// <summary>The splash: the maker's logo, then the game's, then the main scene.</summary>
public sealed class Opening : Node
{
    private const float NarrowAspect = 0.6f;
    private const float FadeInSeconds = 0.2f;
    private const float HoldSeconds = 1;
    private const float FadeOutSeconds = 0.1f;

    public Opening() => Add(new UiCanvas(Add(new Camera()),
        new Box(new BoxStyle(Color.Rgb(0x3d2f63), Color.Rgb(0x241a3f))).Bleed(),
        Image1 = new Image("logo_maker").Faded(0),
        Image2 = new Image("logo_wide").Faded(0),
        Image3 = new Image("logo_tall").Faded(0)));

    public Image Image1 { get; }

    /// <summary>The game's logo for ordinary screens.</summary>
    public Image Image2 { get; }

    /// <summary>The game's logo for narrow screens.</summary>
    public Image Image3 { get; }

    protected override void OnStart() => Tweens.Sequence(this)
        .Append(Image1.FadeTo(1, FadeInSeconds))
        .AppendInterval(HoldSeconds)
        .Append(Image1.FadeTo(0, FadeOutSeconds))
        .Append((Screen.WindowWidth < NarrowAspect * Screen.Height ? Image3 : Image2).FadeTo(1, FadeInSeconds))
        .AppendInterval(HoldSeconds)
        .OnComplete(() => Scene.Load(GameScenes.Main));
}
