/*
 * One cell of the chooser's grid, which is a button over a family's picture and name. Init binds
 * the family and the callback, then UpdateDisplay asks the user service whether the family is on
 * the wishlist already. OnBtnClick reads that answer back from the overlay's Active flag and hands
 * the cell itself to the callback, which takes TowerGroupId from it.
 */
namespace KRV.Views;

/// <summary>A family that may be put on the wishlist.</summary>
public class WishlistTowerElementView : BaseElementView
{
    private readonly StarRow stars = new(30);
    private readonly KeyedLabel nameText = Heading().FontSize(18).Height(26);
    private UserTowerGroup? userTowerGroup;
    private Action<WishlistTowerElementView>? cb;

    /// <summary>
    /// 0 until Init has bound a family; the chooser ignores a cell with such an id.
    /// </summary>
    public int TowerGroupId => userTowerGroup?.TowerGroupId ?? 0;

    public Image ImageRarityBg { get; } = Icon(size: 152);

    public Image ImageTower { get; } = Icon(size: 116).At(0, 8);

    /// <summary>Marks a family that is on the list already.</summary>
    public Box ImageOverlap { get; } = Veil("icon_heart").Tint(Palette.Ink.WithAlpha(0.5f)).PassInput();

    public Widget ImageHot { get; } = Chip("WishlistHotText").Anchor(Anchor.TopRight);

    public Widget GachaContainer => stars;

    public Widget UnownedText { get; } = Chip("WishlistUnownedText", Tone.Night).Pin(Anchor.Bottom, 0, 20);

    public void Init(UserTowerGroup utg, Action<WishlistTowerElementView>? onPicked)
    {
        (userTowerGroup, cb) = (utg, onPicked);
        ImageTower.Sprite = ViewManager.GetTowerSprite(utg);
        ImageRarityBg.Sprite = SummonArt.Tile(utg.Rarity);
        nameText.Text = UserService.GetTowerText(TowerTextType.Name, utg.TowerId);
        (GachaContainer.Active, UnownedText.Active) = (utg.IsOwned, !utg.IsOwned);
        // The stars are filled only for an owned family, as their row is hidden otherwise.
        if (utg.IsOwned)
            ViewManager.UpdateGachaLevelStarList(utg.GachaLevel, stars.Stars);
        ImageHot.Active = utg.IsHot;
        UpdateDisplay();
        RefreshLanguage();
    }

    /// <summary>
    /// The overlay is also the state that OnBtnClick checks, so hiding it makes the family
    /// pickable.
    /// </summary>
    public void UpdateDisplay() => ImageOverlap.Active = UserService.IsInWishlist(userTowerGroup);

    public void OnBtnClick()
    {
        // A listed family cannot be picked again: the click ends here without sound or callback.
        if (ImageOverlap.Active)
            return;
        SoundManager.PlayButtonGeneral();
        cb?.Invoke(this);
    }

    protected override Node Build() => Button.Bare(OnBtnClick, Column(
        Stack(ImageRarityBg, ImageTower, stars.Pin(Anchor.Bottom, 0, 22), UnownedText, ImageOverlap, ImageHot).Size(152),
        nameText));
}
