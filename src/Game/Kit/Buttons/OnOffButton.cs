namespace KRV.Views;

/// <summary>Gives a control one of two looks. Each part is changed only when it is set.</summary>
public class OnOffButton : Component
{
    /// <summary>A kit button has a tone in place of a sprite.</summary>
    public GameButton? BaseButton { get; init; }

    public Image? BaseImage { get; init; }

    public Label? BaseText { get; init; }

    /// <summary>The label whose outline changes colour.</summary>
    public Label? BaseOutLiner { get; init; }

    public Sprite? SpriteOn { get; init; }

    public Sprite? SpriteOff { get; init; }

    public Tone ToneOn { get; init; } = Tone.Green;

    public Tone ToneOff { get; init; } = Tone.Grey;

    public Color TextOnColor { get; init; } = Color.White;

    /// <summary>Screens may recolour it, as the tower picker does with its rarities.</summary>
    public Color TextOffColor { get; set; } = Color.White;

    public Color OutlinerOnColor { get; init; } = GameColor.GreenOutline;

    public Color OutlinerOffColor { get; init; } = GameColor.GreyOutline;

    public virtual void SetOn() => Apply(ToneOn, SpriteOn, TextOnColor, OutlinerOnColor);

    public virtual void SetOff() => Apply(ToneOff, SpriteOff, TextOffColor, OutlinerOffColor);

    private void Apply(Tone tone, Sprite? sprite, Color text, Color outline)
    {
        BaseButton?.Tone = tone;
        BaseImage?.Sprite = sprite;
        BaseText?.Color = text;
        BaseOutLiner?.OutlineColor = outline;
    }
}
