/*
 * Shows both wishlists for reading only, under a picture and a message. Init lets the base class
 * take the text, the resume flag and the callback, then draws the rows from the user service's
 * slots. The dialog gets no close handler, only the confirm button.
 */
using static KRV.Business.UserWishlistSlot;

namespace KRV.Views;

/// <summary>Shows the wishlists that the player starts with, before they are first edited.</summary>
public class WishlistTutorial2PanelView() : AlertWithImagePanelView("summon_wish")
{
    /// <summary>
    /// Made without a click handler, so its slots are plain icons and not buttons. The initialiser
    /// runs before the base constructor calls Build, which needs the row.
    /// </summary>
    public WishlistRow MythicalElementList { get; } = new();

    public WishlistRow LegendaryElementList { get; } = new();

    public override void Init(string alertText, bool needResume, Action? callback)
    {
        base.Init(alertText, needResume, callback);
        UpdateDisplay();
    }

    public void UpdateDisplay()
    {
        MythicalElementList.Draw(SlotRarityEnum.Mythical);
        LegendaryElementList.Draw(SlotRarityEnum.Legendary);
    }

    protected override Node Build() => Dialog("SummonWishlistText", onClose: null,
        Picture().Height(176),
        Message("WishlistDefaultsText"),
        MythicalElementList.Titled(TowerRarity.Mythical),
        LegendaryElementList.Titled(TowerRarity.Legendary),
        ConfirmButton = Button.Primary("OkText", OnConfirmButtonClick).Width(280));
}
