/*
 * Composes the opening film from a backdrop, the ship and a caption on the given stage, and
 * returns the sequence that moves them for the VideoPlayer to run.
 */
namespace KRV.Views;

/// <summary>The film that opens the voyage: the keeper's little ship drifts into the bay and runs aground.</summary>
public static class PirateIntroFilm
{
    private const float SailSeconds = 3.2f, HoldSeconds = 0.8f;

    public static Sequence? Play(Widget stage)
    {
        var bay = stage.Add(Icon("win_pirate_bg_back").Fit(ImageFit.Cover).Fill());
        var ship = stage.Add(new SkeletonAnimator("pirate_ship").Size(260).At(-420, -120));
        var caption = stage.Add(Outlined("PirateIntroFilmText", 32).Wrap().Width(520).Pin(Anchor.Top, 0, -220));
        ship.Init();
        ship.PlayAnimation("Idle", loop: true);
        caption.Alpha = 0;
        // Joined tweens run beside the step before them: 3.2 s of sailing with the caption fading
        // in, 0.35 s of squash and recovery, then a 0.8 s hold while the bay dims, about 4.35 s
        // together.
        return Tweens.Sequence(stage)
            .Append(caption.FadeTo(1, 0.6f))
            .Join(ship.MoveAnchoredXTo(0, SailSeconds).Ease(Ease.OutQuad))
            .Append(ship.ScaleTo(new Vector2(1.1f, 0.9f), 0.15f)).Append(ship.ScaleTo(1, 0.2f).Ease(Ease.OutBack))
            .AppendInterval(HoldSeconds)
            .Join(bay.FadeTo(0.6f, HoldSeconds));
    }
}
