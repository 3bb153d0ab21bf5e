/*
 * Init draws the wishlist with one family singled out, finds the slot it stands on and fills the
 * grid with mythical or else legendary families. A click comes back through BtnClickCB, which
 * writes the pick to that slot and closes. Init has to run first, as it sets the rarity and slot
 * used by that write.
 */
using static KRV.Business.UserWishlistSlot;

namespace KRV.Views;

/// <summary>Picks the family for one slot of a wishlist.</summary>
public class ChooseWishListPanelView : BasePanelView
{
    private readonly List<WishlistTowerElementView> wishlistTowerElementList = [];
    private ILookup<string, UserTowerGroup>? familiesByRarity;
    private SlotRarityEnum selectedRarity;
    private int selectedSlot;
    private Action? cb;

    public WishlistRow SelectedElementList { get; } = new();

    public GridLayout Grid { get; } = Containers.Grid(columns: 3, gap: 12);

    /// <param name="onClosed">Runs whenever the chooser closes, with a pick or without.</param>
    public void Init(UserTowerGroup selectedUTG, Action? onClosed)
    {
        cb = onClosed;
        var isMythical = selectedUTG.Rarity == TowerRarity.Mythical;
        selectedRarity = isMythical ? SlotRarityEnum.Mythical : SlotRarityEnum.Legendary;
        SelectedElementList.Draw(selectedRarity, selectedUTG);
        // Slots count from 1, and the last match wins: a family on slots 2 and 4 gives 4. With no
        // match the result is 0.
        selectedSlot = Enumerable.Range(1, MaxSlot)
            .LastOrDefault(slot => SelectedElementList.FamilyOn(selectedRarity, slot) == selectedUTG);
        // Grouped on the first Init and kept for later openings.
        familiesByRarity ??= UserService.UserTowerGroupDictionary.Values.ToLookup(family => family.Rarity);
        wishlistTowerElementList.ShowEach(
            familiesByRarity[isMythical ? TowerRarity.Mythical : TowerRarity.Legendary], Grid,
            (element, family) => element.Init(family, BtnClickCB));
    }

    public void BtnClickCB(WishlistTowerElementView element)
    {
        // A cell has id 0 until its own Init binds a family.
        if (element.TowerGroupId <= 0)
            return;
        // Written before closing, because the callback may redraw the lists from the user service.
        UserService.UpdateWishlistSlot(selectedRarity, selectedSlot, element.TowerGroupId);
        Close();
    }

    public override void Close()
    {
        // The panel leaves the stack before the callback runs, so the caller finds the stack
        // without it.
        base.Close();
        cb?.Invoke();
    }

    protected override Node Build() => Dialog("WishlistChooseTitleText", OnCloseButtonClick,
        Well(SelectedElementList),
        Body("WishlistChooseHintText"),
        ScrollList(Grid));
}
