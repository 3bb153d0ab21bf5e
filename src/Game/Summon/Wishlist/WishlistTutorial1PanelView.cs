/*
 * Lays out a picture, a message and one confirm button, with no close handler given to the dialog,
 * and leaves Init and the confirm click to its base class.
 */
namespace KRV.Views;

/// <summary>Announces mythical summons and the wishlist.</summary>
public class WishlistTutorial1PanelView() : AlertWithImagePanelView("wishlist_tutorial")
{
    protected override Node Build() => Dialog("WishlistIntroTitleText", onClose: null,
        Picture(),
        Message("WishlistIntroText"),
        ConfirmButton = Button.Primary("OkText", OnConfirmButtonClick).Width(280));
}
