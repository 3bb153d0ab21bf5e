namespace Velgrith.Workshop;

// Besides answering the screen, he may be out to do something: a row of controls that he taps as each comes into reach,
// the furthest along first, until what he wanted has happened.
internal sealed partial class ScriptedPlayer
{
    private IReadOnlyList<Func<Widget?>> errand = [];
    private bool choseSkillOffer;

    /// <param name="steps">The controls on the way, in the order in which they come up.</param>
    public void RunErrand(string what, Func<bool> done, params Func<Widget?>[] steps)
    {
        errand = steps;
        try
        {
            PlayUntil(done, what);
        }
        finally
        {
            errand = [];
        }
    }

    private bool DoErrand()
    {
        for (var step = errand.Count - 1; step >= 0; step--)
        {
            // A control further down a list counts as within reach: he scrolls to it.
            if (errand[step]() is { IsLive: true } control
                && (HeadlessGame.TapPointOf(control) != null || control.GetInAncestors<ScrollView>() is { IsLive: true }))
                return Tap(control);
        }

        return false;
    }

    /// <summary>A spirit when he is offered one to place; otherwise the first skill, and no thanks when he cannot pay it.</summary>
    private Button? PowerUp(SelectBuffOrTowerView offer)
    {
        if (!offer.BtnNoThx.Active)
        {
            hasSpareSpirit = true;
            return ReachableIn(offer.LeftElementView).FirstOrDefault(IsGreen);
        }

        // A price that he cannot pay leaves the offer open; the second time he sees it, he declines.
        choseSkillOffer = !choseSkillOffer;
        return choseSkillOffer ? ReachableIn(offer.LeftElementView).FirstOrDefault(IsGreen) : Reachable(offer.BtnNoThx);
    }
}
