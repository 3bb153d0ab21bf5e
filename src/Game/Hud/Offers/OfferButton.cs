namespace KRV.Views;

/// <summary>A picture at the edge of the battle, with a halo behind it and its time left beneath. It starts hidden.</summary>
public sealed class OfferButton : Button
{
    public OfferButton(Action onClick, string icon = "icon_gift") : base(onClick)
    {
        Icon = Ui.Icon(icon, 56);
        AddAll(RotateBg.At(0, 6), Icon.At(0, 6), RemainTimeText.Size(72, 22).Anchor(Anchor.Bottom));
        this.Size(68, 76).With(new ButtonScale()).Hidden();
    }

    public Image Icon { get; }

    public Image RotateBg { get; } = Ui.Icon("kit_rays", 112).Tint(Palette.Gold);

    public KeyedLabel RemainTimeText { get; } = Outlined(size: 16);

    /// <summary>The button and its halo together.</summary>
    public void SetShown(bool isShown)
    {
        Active = RotateBg.Active = isShown;
        Alpha = 1;
    }
}
