/*
 * Shows one design and keeps the answer to whether it is owned in ImageFlag.Active, which the
 * click handler and the row's count both read. Init sets the pictures once; UpdateDisplay can then
 * be called alone to ask UserService again.
 */
namespace KRV.Views;

/// <summary>A mythical design in the collection: in colour with a flag when owned, a black silhouette otherwise.</summary>
public sealed class CharmMythicalContainerElementView : BaseElementView
{
    public CharmMythical? CharmMythical { get; private set; }

    private const float IconSize = 84;

    public Image ImageCharm { get; } = Icon(size: 60).Anchor(Anchor.Center);

    public Image ImageCharmIcon { get; } = Icon(size: 26).Anchor(Anchor.BottomLeft, 2, 2);

    public Image ImageFlag { get; } = Icon("icon_flag", 30).Anchor(Anchor.TopRight, 4, 4);

    public void Init(CharmMythical design)
    {
        CharmMythical = design;
        ImageCharm.Sprite = Assets.Sprite(design.IconName);
        // A type without an icon leaves the small picture's sprite as it was.
        if (CharmKinds.Icon(design.CharmType) is { } kind)
            ImageCharmIcon.Sprite = ViewManager.DynamicAtlas.GetSprite(kind);
        UpdateDisplay();
    }

    public void UpdateDisplay()
    {
        // Before Init there is no design, which counts as not owned.
        var owned = CharmMythical is { } design && UserService.HaveMythicalCharm(design.MythicalCharmId);
        ImageCharm.Color = owned ? Color.White : Color.Black;
        ImageFlag.Active = owned;
    }

    public void OnBtnClick()
    {
        // The flag stands for ownership here, so a tap on a silhouette does nothing, not even the
        // button sound.
        if (!ImageFlag.Active || CharmMythical is not { } design)
            return;
        SoundManager.PlayButtonGeneral();
        ViewManager.CharmMythicalRawDetailPanelView.Shown().Init(design);
    }

    protected override Node Build() => Button.Bare(OnBtnClick,
        new RarityTile(ImageCharm, ImageCharmIcon, ImageFlag).Size(IconSize).With(tile => tile.SetRarity(TowerRarity.Mythical)));
}
