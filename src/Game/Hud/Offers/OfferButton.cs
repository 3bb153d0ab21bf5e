namespace KRV.Views;

/// <summary>A picture at the edge of the battle, with a halo behind it and its time left beneath. It starts hidden.</summary>
public sealed class OfferButton : Button
{
    private const float HaloDegreesPerStep = 0.5f;

    private const string DefaultIcon = "icon_gift";

    private readonly string ownIcon;

    /// <param name="icon">The button's own picture, shown while its offer has none.</param>
    public OfferButton(Action onClick, string icon = DefaultIcon) : base(onClick)
    {
        ownIcon = icon;
        Icon = Ui.Icon(icon, 56);
        AddAll(RotateBg.At(0, 6), Icon.At(0, 6), RemainTimeText.Size(72, 22).Anchor(Anchor.Bottom));
        this.Size(68, 76).With(new ButtonScale()).Hidden();
    }

    public Image Icon { get; }

    public Image RotateBg { get; } = Ui.Icon("kit_rays", 112).Tint(Palette.Gold);

    public KeyedLabel RemainTimeText { get; } = Outlined(size: 16);

    private TimeLeftText TimeLeft => field ??= new(RemainTimeText);

    /// <summary>The halo turns until the offer has been opened once.</summary>
    public bool TurnsHalo { get; set; } = true;

    /// <summary>The button, its halo and the halo's turning together.</summary>
    public void SetShown(bool isShown)
    {
        Active = RotateBg.Active = TurnsHalo = isShown;
        Alpha = 1;
    }

    /// <summary>Writes the time only when its words change, since offers count down every second of the battle.</summary>
    public void ShowTimeLeft(long seconds) => TimeLeft.Show(seconds);

    public void RelanguageTimeLeft() => TimeLeft.Relanguage();

    public void HideTimeLeft()
    {
        RemainTimeText.Text = "";
        TimeLeft.Forget();
    }

    /// <summary>What a press does besides opening the offer.</summary>
    public void StopHalo() => RotateBg.Active = TurnsHalo = false;

    /// <summary>The first of the offer's pictures that the art has, and the button's own otherwise.</summary>
    public void SetIcon(params ReadOnlySpan<string> sprites)
    {
        foreach (var sprite in sprites)
        {
            if (Assets.Find<Sprite>(sprite) is { } found)
            {
                Icon.Sprite = found;
                return;
            }
        }

        Icon.Sprite = Assets.Sprite(ownIcon);
    }

    // On the physics step, so the halo stands still while the battle is paused.
    protected override void OnFixedUpdate()
    {
        if (TurnsHalo && RotateBg.Active)
            RotateBg.LocalRotation -= HaloDegreesPerStep;
    }
}
