namespace Velgrith.Workshop;

// The tutorial lights up what to tap, and the keeper talks in bubbles that a tap hurries on.
internal sealed partial class ScriptedPlayer
{
    private TutorialView? lesson;
    private bool readsToTheEnd;

    private bool FollowTutorial()
    {
        if (Views.TutorialListView.Children.OfType<TutorialView>().LastOrDefault() is not { IsLive: true } overlay)
            return false;
        if (overlay != lesson)
        {
            // Some players wait for the keeper to finish; others tap him on.
            (lesson, readsToTheEnd) = (overlay, Chance(0.3));
            return true;
        }

        if (overlay.Pointer is { } pointer)
        {
            // A new spirit's card can come up over a lesson that began beneath it: he clears the card first.
            if (Views.TopPanel is EarnTowerOverlayView card && pointer.Target?.GetInAncestors<EarnTowerOverlayView>() != card)
                return false;
            if (pointer.Target is { } target)
                return Tap(target) || TapOnto(target);

            // The hand waits for a control that the plots cover: he closes them to look for it.
            return Views.IsEditMode && Tap(Shelf.CloseEditButton);
        }

        return readsToTheEnd || Tap(overlay.ContinueButton);
    }
}
