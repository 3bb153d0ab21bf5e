/*
 * Chooses the panel that ends a won or lost run by the type of the player's current map, and asks
 * before a run is abandoned. Both end methods switch on CurrentMap and show nothing when there is
 * no map. A loss on a map without a case of its own also counts towards the community notice,
 * whose counter is kept in the saved user stats.
 */
namespace KRV.Managers;

// Which panel ends a run, and the warning before a run is abandoned.
public sealed partial class ViewManager
{
    private const int LossesPerCommunityNotice = 3;

    private Map? CurrentMap => UserService.GetMap(Player.CurrentMapId);

    public void ShowLoseWavePanel()
    {
        switch (CurrentMap?.MapType)
        {
            case null:
                break;
            case MapType.Element:
                Shown(LoseElementWavePanelView).Init();
                break;
            case MapType.MasterChallenge:
                Shown(LoseMasterWavePanelView).Init();
                break;
            case MapType.BattlePass:
                Shown(FinishPvpMapPanelView).Init(false);
                break;
            case MapType.Zodiac:
                Shown(FinishZodiacMapPanelView).Init(false);
                break;
            // These four types share a panel only for a loss; ShowFinishMapPanel has no case for
            // them and sends them to its default.
            case MapType.Ice or MapType.Fire or MapType.Lightning or MapType.Tower:
                Shown(LoseElementalWavePanelView).Init();
                break;
            case MapType.Pirate:
                Shown(LosePirateWavePanelView).Init();
                // Set for pirate maps and the default case only; the other losses leave it as it
                // was.
                Common.TriggerLosePopup = true;
                break;
            default:
                Shown(LoseWavePanelView).Init();
                Common.TriggerLosePopup = true;
                CheckShowJoinCommunityNotice();
                break;
        }
    }

    public void ShowFinishMapPanel()
    {
        switch (CurrentMap?.MapType)
        {
            case null:
                break;
            case MapType.Element:
                // Here and in the default case the panel is initialised before it is shown; the
                // other cases call Init on what Shown returns.
                FinishElementMapPanelView.Init();
                FinishElementMapPanelView.Show(true);
                break;
            case MapType.MasterChallenge:
                Shown(FinishMasterMapPanelView).Init();
                break;
            case MapType.BattlePass:
                Shown(FinishPvpMapPanelView).Init(true);
                break;
            case MapType.Zodiac:
                Shown(FinishZodiacMapPanelView).Init(true);
                break;
            case MapType.Pirate:
                Shown(FinishPirateMapPanelView).Init(static () => { });
                break;
            default:
                FinishMapPanelView.Init();
                FinishMapPanelView.Show(true);
                break;
        }
    }

    public void CheckShowJoinCommunityNotice()
    {
        var stats = UserService.UserStats;
        // Once the player has clicked, nothing is counted or saved any more.
        if (stats.JoinCommunityClicked)
            return;
        // The counter goes 0, 1, 2; on the third loss 2 + 1 reaches the limit of 3, so the notice
        // is due and the counter returns to 0.
        var isDue = stats.JoinCommunityCounter + 1 >= LossesPerCommunityNotice;
        stats.JoinCommunityCounter = isDue ? 0 : stats.JoinCommunityCounter + 1;
        // Saved on each counted loss, and before the panel opens, so the count carries over to
        // later sessions.
        UserStatsDao.Save(stats);
        if (isDue)
            Shown(JoinCommunityNoticePanelView).Init();
    }

    /// <summary>Answers true at once, unless entering a map would throw away a run that cannot be taken up again.</summary>
    public void CheckingForEnterMap(Action<bool>? callback)
    {
        // Either condition is enough: a map type on this list, or a run that has already been lost
        // or finished. Otherwise the callback goes to the question panel, and nothing is answered
        // here.
        if (UserService.CurrentMapType is MapType.Normal or MapType.Insane or MapType.Pirate
            || Player.ActionType is GameActionType.WaveLose or GameActionType.FinishMap)
        {
            callback?.Invoke(true);
            return;
        }

        Shown(YesNoAlertPanel2View).Init(
            Text("EnteringNewMapText"), Text("EnteringNewMapWarningText"), Text("EnterText"), Text("NopeText"), callback, false);
    }
}
