/*
 * Runs the gains of a battle as one tween sequence over a screen's own level label and bar.
 * StartAnimation puts those back to their values from before the battle, resets the overlay and
 * queues the steps up front, with LevelSteps adding the bar's part. A run ends either in Finish,
 * which calls the callback, or in StopAnimation, which drops it. isAnimate blocks a second start,
 * while uzs and displayLevel carry what StepLevel needs when the sequence reaches it.
 */
namespace KRV.Views;

/// <summary>
/// What a zodiac battle brought, played over the lobby: the experience and stardust pop up, fly to their places, and the
/// level bar fills level by level. It runs on real time, as the lobby pauses the battle.
/// </summary>
public partial class ZodiacLevelAnimationElementView : BaseElementView
{
    private const float Fill = 0.3f;

    private bool isAnimate;
    private Action? cb;
    private UserZodiacSeason? uzs;
    private Sequence? seq;
    private int displayLevel;

    public bool IsAnimate => isAnimate;

    public void StartAnimation(Action? callback, UserZodiacSeason season, int exp, int shopCoin)
    {
        if (isAnimate)
            return;
        uzs = season;
        Active = true;
        ExpContainer.Active = exp > 0;
        ShopCoinContainer.Active = shopCoin > 0;
        TextExpValue.Text = $"+{exp}";
        TextShopCoinValue.Text = $"+{shopCoin}";
        // The screen may already show the new values, as the lobby does, so level and bar are set
        // back for the fill to start from the old ones.
        ShowFormerLevel(season);
        Reset();
        cb = callback;
        isAnimate = true;
        seq = Tweens.Sequence()
            .Append(ImageBg.FadeTo(0.7f, 0.1f))
            .Append(ExpAlphaGroup.FadeTo(1, 0.2f)).Join(ExpAlphaGroup.ScaleTo(1.2f, 0.2f))
            .Join(ShopCoinAlphaGroup.FadeTo(1, 0.2f)).Join(ShopCoinAlphaGroup.ScaleTo(1.2f, 0.2f))
            .Append(ExpAlphaGroup.ScaleTo(1, 0.05f)).Join(ShopCoinAlphaGroup.ScaleTo(1, 0.05f))
            .Append(Flash(ImageExpRotate)).Join(Flash(ImageShopCoinRotate))
            .AppendInterval(0.1f)
            .Append(TextExpValue.FadeTo(0, 0.1f)).Join(TextShopCoinValue.FadeTo(0, 0.1f))
            .Append(Fly(ImageExp, ExpTarget)).Join(ImageExp.FadeTo(0, 0.08f))
            .Join(Fly(ImageShopCoin, ShopCoinTarget)).Join(ImageShopCoin.FadeTo(0, 0.08f))
            .Append(ImageBg.FadeTo(0, 0.05f))
            .AppendCallback(PlaceTargetGlows)
            .Append(Flash(ImageExpTargetRotate)).Join(Flash(ImageShopCoinTargetRotate))
            .Append(LevelSteps(season))
            .OnComplete(Finish)
            .RealTime();
        seq.Play();
    }

    /// <summary>Ends the show early. The callback is not called, and a later battle plays its gains again.</summary>
    public void StopAnimation()
    {
        if (seq != null)
        {
            seq.Kill();
            seq = null;
            Active = false;
        }

        isAnimate = false;
        cb = null;
    }

    private void ShowFormerLevel(UserZodiacSeason season)
    {
        if (season.Level != season.PreLevel)
            TextLevel.Text = $"{season.PreLevel}";
        // A need of 0 gives the bar no range to show, so the bar is then left as it is.
        var formerNeed = season.ZodiacSeason.ZodiacLevelGroup.GetNextExp(season.PreLevel);
        if (season.Exp != season.PreExp && formerNeed > 0)
            ImageExpBar.Set(season.PreExp, formerNeed);
    }

    private void Reset()
    {
        // An earlier run leaves the icons at their targets and faded out, so both return to the
        // centre of their group.
        foreach (var icon in (Image[])[ImageExp, ImageShopCoin])
            (icon.LocalPosition, icon.Alpha) = (Vector2.Zero, 1);
        foreach (var group in (Widget[])[ExpAlphaGroup, ShopCoinAlphaGroup])
            (group.Alpha, group.LocalScale) = (0, Vector2.Zero);
        foreach (var glow in (Image[])[ImageExpRotate, ImageShopCoinRotate, ImageExpTargetRotate, ImageShopCoinTargetRotate])
            (glow.Alpha, glow.Rotation) = (0, 0);
        ImageBg.Alpha = 0;
        TextExpValue.Alpha = TextShopCoinValue.Alpha = 1;
    }

    /// <summary>
    /// The turn outlasts the fade, so a flash takes 0.3 in all, and the rays then vanish at once.
    /// </summary>
    private static Sequence Flash(Image glow) => Tweens.Sequence()
        .Append(glow.FadeTo(1, 0.1f))
        .Join(glow.RotateTo(90, 0.3f))
        .AppendCallback(() => glow.Alpha = 0);

    /// <summary>
    /// Without a target, an empty step of the same 0.1 stands in, so the sequence keeps its timing.
    /// </summary>
    private static Tween Fly(Image icon, Widget? target) =>
        target == null ? Tweens.After(0.1f, () => { }) : icon.MoveWorldTo(target.Position, 0.1f);

    /// <summary>
    /// Runs as a callback within the sequence, so the target positions are read at that moment and
    /// not while the sequence is being built.
    /// </summary>
    private void PlaceTargetGlows()
    {
        if (ExpTarget != null)
            ImageExpTargetRotate.Position = ExpTarget.Position;
        if (ShopCoinTarget != null)
            ImageShopCoinTargetRotate.Position = ShopCoinTarget.Position;
    }

    /// <summary>The bar fills once for each level gained, then to the experience inside the new level.</summary>
    private Sequence LevelSteps(UserZodiacSeason season)
    {
        var steps = Tweens.Sequence();
        var bar = ImageExpBar.Filling;
        if (season.Level == season.PreLevel)
        {
            // NextExp is 0 at the top level, where the bar is simply full; the check also avoids a
            // division by zero, and the cast keeps the fraction.
            steps.Append(bar.FillTo(season.NextExp == 0 ? 1 : (float)season.Exp / season.NextExp, Fill));
            return steps;
        }

        displayLevel = season.PreLevel;
        // From level 3 to level 5 with 40 of 100 experience, the bar fills, shows 4 and empties,
        // fills, shows 5 and empties, then fills to 0.4: three fills of 0.3 each.
        for (var level = season.PreLevel; level < season.Level; level++)
        {
            steps.Append(bar.FillTo(1, Fill));
            steps.AppendCallback(StepLevel);
        }

        if (season.NextExp > 0)
            steps.Append(bar.FillTo((float)season.Exp / season.NextExp, Fill));
        return steps;
    }

    private void StepLevel()
    {
        displayLevel++;
        // At the top level LevelSteps queues no closing fill, so the bar is left full here instead
        // of being emptied.
        if (displayLevel >= uzs!.Level && uzs.NextExp == 0)
        {
            TextLevel.Text = UserService.GetUIText("MaxText");
            ImageExpBar.Filling.FillAmount = 1;
            return;
        }

        TextLevel.Text = $"{displayLevel}";
        ImageExpBar.Filling.FillAmount = 0;
    }

    private void Finish()
    {
        // The state is cleared before the callback runs, so the callback finds the animation
        // finished and could start another.
        isAnimate = false;
        seq = null;
        Active = false;
        Interlocked.Exchange(ref cb, null)?.Invoke();
    }
}
