/*
 * Fills the large stage from one result, for the animations and for the still picture after them.
 * AssignGachaInfo is the animated way in: it calls ShowOnStage and adds particles, sound and the
 * update of the collection panel. ShowFinalDisplay calls ShowOnStage too, but then sets positions,
 * opacities and texts directly to what the long reveal would have ended with. A change to how a
 * reveal ends therefore needs the same change in ShowFinalDisplay or ShowOutcome.
 */
using static KRV.Views.ResultMotion;

namespace KRV.Views;

// What the large stage shows of one result.
public partial class EarnTowerOverlayView
{
    private const float DimDuringReveal = 0.3f;
    /// <summary>
    /// Index of the ring in MarkList, behind the four runes at 0 to 3.
    /// </summary>
    private const int LastMark = 4;
    private const float LastMarkOpacity = 0.8f;

    private static readonly Color Unseen = Color.White.WithAlpha(0);

    /// <summary>
    /// Hides the containers by opacity rather than by Active, because the reveals fade them back
    /// in.
    /// </summary>
    private void ResetAnimationObject()
    {
        MarkList.ForEach(mark => mark.Color = Unseen);
        (Swirl.Color, Swirl.Active) = (Unseen, false);
        TowerContainer.Alpha = TargetPieceContainer.Alpha = NewPieceContainer.Alpha = BannerContainer.Alpha = 0;
        RewardCurrencyContainer.Alpha = GachaLevelUpContainer.Alpha = 0;
        flourish.Clear();
    }

    private void AllMarkLight()
    {
        foreach (var (index, mark) in MarkList.Index())
            mark.Color = Color.White.WithAlpha(index == LastMark ? LastMarkOpacity : 1);
    }

    private void AssignGachaInfo(GachaInfo result)
    {
        ShowOnStage(result);
        (result.Rarity is TowerRarity.Legendary or TowerRarity.Mythical ? LegendaryExplosionEffect : ExplosionEffect).Play();
        flourish.Burst(result.Rarity);
        if (RevealFlourish.FanfareOf(result.Rarity) is { } fanfare)
            SoundManager.Play(fanfare);
        ViewManager.TowerCollectionPanelView.UpdateElementView(result.UserTower);
    }

    /// <summary>Gives every part its pictures, colours and words; the animations decide when each is seen.</summary>
    private void ShowOnStage(GachaInfo result)
    {
        // Comes first: AssignTowerSprite below reads it, and so do the Write methods later.
        currentGachaInfo = result;
        AssignTowerSprite();
        Card.SetRarity(result.Rarity);
        NewPieceSprite.Sprite = SummonArt.Piece(result.Rarity);
        NewPieceRarityFrame.Sprite = SummonArt.Frame(result.Rarity);
        TargetPieceRarityBackground.Color = CommonUIFunction.GetRarityColor(result.Rarity);
        TowerRarityBanner.Sprite = SummonArt.Ribbon(result.Rarity);
        TowerNameText.Text = UserService.GetTowerText(TowerTextType.Name, result.UserTower.TowerId);
        LevelStrip.Arrange(result);
        LevelStrip.Active = false;
    }

    private void AssignTowerSprite()
    {
        var tower = currentGachaInfo.UserTower;
        Sprite? sprite;
        // A Zodiac tower gets its picture by the skin of its group; with no group the method
        // returns and both icons keep the sprite they had.
        if (currentGachaInfo.Rarity != TowerRarity.Zodiac)
            sprite = ViewManager.GetTowerRawSprite(tower);
        else if (UserService.GetUserTowerGroupByTowerId(tower.TowerId) is not { } family)
            return;
        else if (family.Skin == TowerSkin.Skin2)
            sprite = ViewManager.GetTowerRawSprite(tower.TowerId);
        else
            sprite = ViewManager.GetSilverTowerRawSprite(tower.TowerId);
        Card.TowerIcon.Sprite = TargetPieceTowerIcon.Sprite = sprite;
    }

    private void WriteBanner(bool asNew)
    {
        // A tower at level 1 with no pieces gets the wording of a new one even when asNew is
        // false. Compensation is checked next, and what remains gets the general text.
        var key = asNew || currentGachaInfo is { CachedGachaLevel: 1, PieceCount: 0 } ? "EarnTowerOverlayText1"
            : currentGachaInfo.HasCompensation ? "EarnTowerOverlayText3"
            : "EarnTowerOverlayText2";
        // Builds the text key from the enum name, so Legendary looks up LegendaryText; renaming a
        // rarity would change the key.
        BannerText.Text = Format(key, UserService.GetUIText(currentGachaInfo.Rarity + "Text"));
    }

    private void WriteCompensation() =>
        RewardCurrencyContainer.Set(currentGachaInfo.RewardCurrencyType, currentGachaInfo.RewardCurrencyAmount, "+");

    private void WriteLevelUp() =>
        GachaLevelUpText.Text = ViewManager.GetGachaLevelUpText(currentGachaInfo.UserTower, currentGachaInfo.IsAtMax);

    private void ShowFinalDisplay(GachaInfo result)
    {
        // Runs before the new texts are written, since a count still in motion could write its
        // number over them.
        LevelStrip.Settle();
        ShowOnStage(result);
        flourish.Shine(result.Rarity);
        Swirl.Active = false;
        ImageSkipBg.Color = ImageSkipIcon.Color = Color.White;
        TowerContainer.ShowAt(CardY);
        BannerContainer.ShowAt(BannerY);
        WriteBanner(result.IsNew);
        NewPieceContainer.Alpha = TargetPieceContainer.Alpha = 0;
        BlackOverlay.Color = Color.Black.WithAlpha(DimDuringReveal);
        // A running flash would go on changing the colour set next.
        WhiteOverlay.KillTweens();
        WhiteOverlay.Color = Unseen;
        // Matches the ends of the long reveals: the beams stay lit for a new tower, and
        // PutPieceAway fades them for an owned one.
        Card.RotateBg.Color = result.IsNew ? Color.White : Unseen;
        if (!result.IsNew)
            ShowOutcome(result);
    }

    private void ShowOutcome(GachaInfo result)
    {
        TargetPieceContainer.LocalScale = Vector2.One;
        TargetPieceContainer.LocalPosition = new Vector2(0, LandingY);
        LevelStrip.ShowBanner(result);
        // Needed even without animation: a result with compensation returns below with this state,
        // while the others go on to ShowAfterPiece.
        LevelStrip.ShowBeforePiece(result);
        if (result.HasCompensation)
        {
            WriteCompensation();
            RewardCurrencyContainer.ShowAt(LineY);
            return;
        }

        LevelStrip.ShowAfterPiece(result);
        if (!result.IsGachaLevelUp)
            return;
        WriteLevelUp();
        GachaLevelUpContainer.ShowAt(LineY);
    }
}
