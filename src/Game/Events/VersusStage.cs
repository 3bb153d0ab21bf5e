/*
 * Holds a duel layout and a trio layout on top of each other and shows one of them. Open picks the
 * layout and loads the backdrops, then ShowDuel or ShowTrio fills in the towers, and Release drops
 * pictures and sprites at closing. The name labels are written by the owning panel.
 */
using static KRV.Views.SpEventLayout;

namespace KRV.Views;

/// <summary>
/// The stage of a versus panel: two towers face each other over the event's backdrop, or, in a trio, the first two stand
/// together against the third.
/// </summary>
public sealed class VersusStage : Widget
{
    private const float Duelist = 170, Trio = 120;

    private readonly OfferPicture bottomPicture, trioPicture;

    public VersusStage(float height, Widget sparkles)
    {
        // The order of adding is the order of layers: backdrop, the two layouts, then the sparkles
        // over them. The images and labels used here exist already, as property initialisers run
        // before the constructor's body.
        Add(ImageBottom);
        // Each glow is 220 wide behind a tower of 170, so its rays show 25 beyond every edge.
        VsContainer = Add(Row(0,
            Column(4, Stack(ImageGlow1, ImageTower1.Size(Duelist)).Size(Duelist), NamePlate(TowerName1Text)).Width(200),
            VersusMark(),
            Column(4, Stack(ImageGlow2, ImageTower2.Size(Duelist)).Size(Duelist), NamePlate(TowerName2Text)).Width(200)));
        // The pair overlaps by 24: 120 + 120 - 24 = 216, which fits the column of 220. Larger
        // pictures need a wider column or more overlap.
        Vs123Container = Add(Stack(ImageEventVs123, Row(0,
            Column(4, Row(-24, ImageVs123Tower1.Size(Trio), ImageVs123Tower2.Size(Trio)), NamePlate(Vs123Tower1NameText)).Width(220),
            VersusMark(),
            Column(4, ImageVs123Tower3.Size(Trio), NamePlate(Vs123Tower2NameText)).Width(180))));
        Add(sparkles);
        (bottomPicture, trioPicture) = (new OfferPicture(ImageBottom), new OfferPicture(ImageEventVs123));
        this.Height(height);
    }

    public Image ImageBottom { get; } = Icon().Fit(ImageFit.Stretch).Fill();

    public Image ImageEventVs123 { get; } = Icon().Fit(ImageFit.Stretch).Fill();

    public Widget VsContainer { get; }

    public Widget Vs123Container { get; }

    public Image ImageGlow1 { get; } = Icon("kit_rays", 220).Tint(Palette.Gold).At(0, 0);

    public Image ImageGlow2 { get; } = Icon("kit_rays", 220).Tint(Palette.Gold).At(0, 0);

    public Image ImageTower1 { get; } = Icon();

    public Image ImageTower2 { get; } = Icon();

    public Image ImageVs123Tower1 { get; } = Icon();

    public Image ImageVs123Tower2 { get; } = Icon();

    public Image ImageVs123Tower3 { get; } = Icon();

    public KeyedLabel TowerName1Text { get; } = Outlined(size: 20);

    public KeyedLabel TowerName2Text { get; } = Outlined(size: 20);

    /// <summary>
    /// Carries the names of both towers of the pair, while Vs123Tower2NameText carries the third
    /// tower's.
    /// </summary>
    public KeyedLabel Vs123Tower1NameText { get; } = Outlined(size: 18);

    public KeyedLabel Vs123Tower2NameText { get; } = Outlined(size: 18);

    /// <summary>Shows the layout of the event's kind, over the event's own backdrop.</summary>
    public void Open(AddressableManager assets, Event design)
    {
        var isTrio = design.EventType == EventType.Versus12vs3;
        // Both pictures are requested for either kind. The trio's lies inside Vs123Container, so
        // in a duel it is hidden together with that container.
        bottomPicture.Show(assets, design.EventBg);
        trioPicture.Show(assets, "event_5_bg2");
        VsContainer.Active = !isTrio;
        Vs123Container.Active = isTrio;
    }

    /// <summary>
    /// A null sprite stands for a side without a tower line.
    /// </summary>
    public void ShowDuel(Sprite? left, Sprite? right) => (ImageTower1.Sprite, ImageTower2.Sprite) = (left, right);

    public void ShowTrio(Sprite? first, Sprite? second, Sprite? third) =>
        (ImageVs123Tower1.Sprite, ImageVs123Tower2.Sprite, ImageVs123Tower3.Sprite) = (first, second, third);

    public void Release(AddressableManager assets)
    {
        bottomPicture.Release(assets);
        trioPicture.Release(assets);
        // The images let go of their sprites here because the panel removes the raw tower sprites
        // right after this call.
        ImageTower1.Sprite = ImageTower2.Sprite = ImageVs123Tower1.Sprite = ImageVs123Tower2.Sprite = ImageVs123Tower3.Sprite = null;
    }
}
