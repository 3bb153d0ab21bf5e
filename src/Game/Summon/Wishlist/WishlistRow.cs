using static KRV.Business.UserWishlistSlot;

namespace KRV.Views;

/// <summary>The five slots of a wishlist, side by side.</summary>
/// <param name="onSlotClick">Is given the slot, from 1. With none, the row is only to look at.</param>
public sealed class WishlistRow(Action<int>? onSlotClick = null) : BaseUIView
{
    public List<SelectWishlistTowerElementView> Icons { get; } =
        [.. Enumerable.Range(0, MaxSlot).Select(_ => new SelectWishlistTowerElementView())];

    /// <param name="edited">The family to single out; the others are shaded.</param>
    public void Draw(SlotRarityEnum rarity, UserTowerGroup? edited = null)
    {
        foreach (var (index, icon) in Icons.Index())
        {
            if (FamilyOn(rarity, index + 1) is { } family)
                icon.Init(family, ignorOverlay: edited == null, selected: family == edited);
        }
    }

    public UserTowerGroup? FamilyOn(SlotRarityEnum rarity, int slot) =>
        UserService.GetUserWishlistSlot(rarity, slot) is { } record ? UserService.GetUserTowerGroup(record.TowerGroupId) : null;

    /// <summary>The row under its rarity's bar.</summary>
    public Box Titled(string rarity) =>
        Section(SectionHeader(rarity + "Text", Tone.OfRarity(rarity), Icon("icon_heart", 36)), this);

    protected override Node Build() => Row(Metrics.SmallGap, [.. Icons.Select(Slot)]);

    private Node Slot(SelectWishlistTowerElementView icon, int index) => onSlotClick == null
        ? icon
        : Button.Bare(() => onSlotClick(index + 1), icon, Icon("icon_swap", 32).Pin(Anchor.BottomRight, -10, 10));
}
