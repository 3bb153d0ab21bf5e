/*
 * Shows the result of a finished monster event and lets the player spend the remaining stones on
 * its tower. Init stores the event and the tower line, then draws everything from those two
 * fields. A summon is handed to the inherited Summon with AfterSummon as its callback, which draws
 * the tower, the balance and the buttons again from the same fields. Close stops the animations
 * and drops the sprites and the line.
 */
namespace KRV.Views;

/// <summary>
/// After a monster event: the enemies caught and stones earned, and a last summon of the event's tower with the stones
/// that are left. The summon is offered only while the stones cover it.
/// </summary>
public partial class SpEventEndPanelView : SpEventPanelView
{
    private UserTowerGroup? userTowerGroup;
    private UserEvent? userEvent;

    public void Init(UserEvent ue, Action? callback)
    {
        (cb, userEvent) = (callback, ue);
        // Must be set before the calls below, since DrawTower, UpdateSummonAmount and
        // RestartAnimation all read the field.
        userTowerGroup = LineOf(ue.Event.TowerId);
        CaughtText.Text = $"{ue.TinkinsCaught}";
        UltraStonesEarnedText.Text = $"{ue.UltraStoneEarn}";
        ImageEnemy.Sprite = ViewManager.GetEnemyRawSprite(ue.Event.EnemyId);
        SetStoneIcons(ue, ImageUltraStone1, ImageUltraStone2);
        DrawTower();
        UpdateSummonAmount();
        ReturnText.Text = Format("ReturnText", TowerName(userTowerGroup));
        RestartAnimation();
        RefreshLanguage();
    }

    public void UpdateSummonAmount()
    {
        if (userTowerGroup is not { } line || userEvent is not { } ue)
            return;
        // At the last gacha level the old amount stays in the label, unseen because the button
        // that carries it is hidden below.
        if (line.HasNextGachaLevel)
            SummonAmountText.Text = $"{line.NextPieceCount}";
        UltraStoneValueText.Text = StoneText(ue);
        // Having exactly the cost is enough: with a cost of 50, 49 stones hide the button and 50
        // show it.
        BtnSummon.Active = line.HasNextGachaLevel && ue.UltraCurrency >= line.NextPieceCount;
        // The two buttons lie on the same spot, so exactly one is active; the return message goes
        // with the summon button.
        BtnOkay.Active = !BtnSummon.Active;
        ReturnText.Active = BtnSummon.Active;
    }

    public void OnBtnSummonNowClick()
    {
        SoundManager.PlayButtonGeneral();
        if (userEvent != null && userTowerGroup != null)
            Summon(userEvent, [userTowerGroup], AfterSummon);
    }

    public void OnBtnMonsterDetailClick()
    {
        SoundManager.PlayButtonGeneral();
        if (userTowerGroup != null)
            ViewManager.TowerDetailPanelView.Shown().Init(userTowerGroup, true, true, null, false);
    }

    public override void OnCloseButtonClick() => LeaveAfterAsking();

    public void RestartAnimation()
    {
        StopAllAnimation();
        StartGlow(ImageGlow);
        StartGlitter(userTowerGroup?.IsOwned == true ? ImageKnownGlitter : ImageUnknownGlitter);
    }

    public override void Close()
    {
        StopAllAnimation();
        ImageEnemy.Sprite = ImageKnownTower.Sprite = ImageUnknownTower.Sprite = null;
        ViewManager.RemoveAllTowerRawSprite();
        ViewManager.RemoveAllEnemyRawSprite();
        // With the line gone, UpdateSummonAmount and the click handlers do no work until the next
        // Init.
        userTowerGroup = null;
        base.Close();
    }

    private void AfterSummon()
    {
        // A first summon can turn the tower from unknown to owned, so the container, the stars and
        // the choice of glitter are all worked out again.
        DrawTower();
        UpdateSummonAmount();
        RestartAnimation();
    }

    private void DrawTower()
    {
        var owned = userTowerGroup?.IsOwned == true;
        UnknownTowerContainer.Active = !owned;
        OwnedTowerContainer.Active = owned;
        ImageKnownTower.Sprite = ImageUnknownTower.Sprite = userTowerGroup == null ? null : ViewManager.GetTowerRawSprite(userTowerGroup);
        if (owned)
            ViewManager.UpdateGachaLevelStarList(userTowerGroup!.GachaLevel, ImageStars);
    }
}
