/*
 * Plays one drawn tower's card in two steps, or puts it in its final state at once. Init must come
 * first, since it stores the result and the two callbacks that the later steps read.
 * StartGlowAnimation hides the parts and drops the card in; StartGlowAnimation2 then brings in the
 * banner and the outcome, and each coroutine ends by invoking its own callback. FinalDisplay
 * reaches the same outcome through ShowOutcome, but invokes neither callback.
 */
using System.Collections;
using static KRV.Views.ResultMotion;

namespace KRV.Views;

/// <summary>One card of the summary of several summons.</summary>
public class GachaTowerMiniElementView : BaseUIView
{
    // Each part's base height on this card, to which the shift that it shares with the large stage is added.
    private const float TowerContainerOffsetY = 306;
    /// <summary>
    /// With the shared BannerY this gives 436 - 505 = -69, the banner's height inside its holder.
    /// Holding puts that holder at -104 + 69 = -35, so the banner comes out at -104 on the card.
    /// </summary>
    private const float BannerContainerOffsetY = 436;
    private const float GachaLevelUpContainerOffsetY = 300;
    private const float RewardCurrencyContainerOffsetY = 300;

    private readonly Image halo = Glow(560).At(0, 0);
    private Action? cb;
    private Action? cb2;

    public GachaInfo CurrentGachaInfo { get; private set; } = null!;

    public ResultCardFace Face { get; } = new(288, 304);

    public Widget TowerContainer { get; private set; } = null!;

    public GachaLevelStrip LevelStrip { get; } = new();

    public Widget BannerContainer { get; private set; } = null!;

    public KeyedLabel GachaLevelUpText { get; } = Outlined(size: 36).Tint(Palette.Good).Width(320);

    public IconAmount RewardCurrencyContainer { get; } = new(size: 40);

    public Widget NewTextContainer { get; } =
        new Box(Tone.Red.Pill, Words.Outlined("SummonNewText", 48, Tone.Red.TextOutline)).Size(216, 76);

    public void Init(GachaInfo gachaInfo, Action? onFirstStepEnded, Action? onSecondStepEnded)
    {
        CurrentGachaInfo = gachaInfo;
        Face.SetRarity(gachaInfo.Rarity);
        Face.TowerIcon.Sprite = ViewManager.GetTowerRawSprite(gachaInfo.UserTower);
        halo.Color = Tone.OfRarity(gachaInfo.Rarity).Top;
        // Grand is 3, so Legendary, Ultra, Zodiac and Mythical towers get the halo, while an Epic
        // one, at 2, does not.
        halo.Active = RevealFlourish.GrandeurOf(gachaInfo.Rarity) >= RevealFlourish.Grand;
        LevelStrip.Arrange(gachaInfo);
        LevelStrip.ShowBeforePiece(gachaInfo);
        ResetAnimationObject();
        (cb, cb2) = (onFirstStepEnded, onSecondStepEnded);
    }

    public void FinalDisplay()
    {
        TowerContainer.Alpha = 1;
        BannerContainer.ShowAt(BannerContainerOffsetY + BannerY);
        if (CurrentGachaInfo.IsNew)
            NewTextContainer.Alpha = 1;
        else if (ShowOutcome())
            GachaLevelUpText.Alpha = 1;
    }

    public void StartGlowAnimation()
    {
        ResetAnimationObject();
        Run(TowerPieceCountAnimation());
    }

    /// <summary>
    /// Resets nothing and does not show the card itself, so it relies on the first step having left
    /// the card in view.
    /// </summary>
    public void StartGlowAnimation2() => Run(TowerPieceCountAnimation2());

    protected override Node Build() => Stack(
        Holding(TowerContainer = Stack(halo, Face), TowerContainerOffsetY + CardY, 72),
        Holding(BannerContainer = Stack(LevelStrip), BannerContainerOffsetY + BannerY, -104),
        NewTextContainer.At(0, -96),
        Holding(GachaLevelUpText, GachaLevelUpContainerOffsetY + LineY, -176),
        Holding(RewardCurrencyContainer, RewardCurrencyContainerOffsetY + LineY, -176)).Size(332, 456).PassInput();

    private void ResetAnimationObject()
    {
        TowerContainer.Alpha = NewTextContainer.Alpha = BannerContainer.Alpha = 0;
        RewardCurrencyContainer.Alpha = GachaLevelUpText.Alpha = 0;
        LevelStrip.Active = false;
    }

    /// <returns>Whether there is a level-up line to show.</returns>
    private bool ShowOutcome()
    {
        var result = CurrentGachaInfo;
        LevelStrip.ShowBanner(result);
        if (result.HasCompensation)
        {
            // Compensation replaces both the piece count and the level-up line. The two lines rest
            // at the same height, so returning false keeps the level-up text from being shown over
            // the amount.
            RewardCurrencyContainer.Set(result.RewardCurrencyType, result.RewardCurrencyAmount, "+").Alpha = 1;
            return false;
        }

        LevelStrip.ShowAfterPiece(result);
        if (result.IsGachaLevelUp)
            GachaLevelUpText.Text = ViewManager.GetGachaLevelUpText(result.UserTower, result.IsAtMax, result.CachedGachaLevel);
        return result.IsGachaLevelUp;
    }

    private IEnumerator TowerPieceCountAnimation()
    {
        TowerContainer.ShowAt(TowerContainerOffsetY + CardY);
        // The beams start out transparent, and only the new-tower branch of the second step fades
        // them in.
        Face.RotateBg.Color = Color.White.WithAlpha(0);
        TowerContainer.ScaleTo(1, 0.3f).From(0.5f).Ease(Ease.Linear).RealTime();
        // Rises from 26 to 306 - 60 = 246, then comes down to 306 - 276 = 30.
        TowerContainer.Hop(TowerContainerOffsetY + HopY, TowerContainerOffsetY + LandingY);
        // The hop takes two halves of 0.15 seconds and the scaling 0.3, so 0.31 lets both finish
        // before the sound and the callback.
        yield return Wait.RealSeconds(0.31f);
        SoundManager.Play(SoundId.GeneralUI2);
        cb?.Invoke();
    }

    private IEnumerator TowerPieceCountAnimation2()
    {
        yield return Wait.RealSeconds(0.6f);
        BannerContainer.Enter(BannerContainerOffsetY + BannerY, fromOffset: 15);
        if (CurrentGachaInfo.IsNew)
        {
            NewTextContainer.Alpha = 1;
            NewTextContainer.ScaleTo(1, 0.2f).From(0.8f).RealTime();
            Face.RotateBg.FadeColorTo(1, 0.2f).RealTime();
        }
        else if (ShowOutcome())
        {
            GachaLevelUpText.Fade(1, 0.2f);
        }

        // Invoked as soon as the fades have been started, not when they end, so the banner is
        // still sliding in for 0.2 seconds when the caller goes on.
        cb2?.Invoke();
    }
}
