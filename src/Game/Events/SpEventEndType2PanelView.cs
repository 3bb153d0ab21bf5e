/*
 * Shows the result of a finished versus event, either one tower against another or two against a
 * third, and offers a last summon for each side. Init opens the stage and draws the form that
 * matches the event type; Buttons then gives the tower lines behind each button, from which both
 * the costs and the summons are taken. After a summon the amounts, animations and, for a duel, the
 * pictures are refreshed.
 */
namespace KRV.Views;

/// <summary>
/// After a versus event: the enemies caught and stones earned, and a last summon of either side with the stones left. A
/// button whose summon the stones do not cover is greyed and does nothing.
/// </summary>
public partial class SpEventEndType2PanelView : SpEventPanelView
{
    private UserEvent? userEvent;
    /// <summary>
    /// Held in screen order, left then right, as ShowDuel returned them. Init sets them only for a
    /// duel; Close clears them.
    /// </summary>
    private UserTowerGroup? userTowerGroupByUI1, userTowerGroupByUI2;

    public bool IsTower2OnLeft { get; init; }

    /// <summary>
    /// False while there is no event, because the null type does not equal the enum value.
    /// </summary>
    private bool IsTrio => userEvent?.Event.EventType == EventType.Versus12vs3;

    public void Init(UserEvent ue, Action? callback)
    {
        (cb, userEvent) = (callback, ue);
        var design = ue.Event;
        // The stage is opened before either form is drawn on it; Close releases it with the same
        // AddressableManager.
        Stage.Open(AddressableManager, design);
        if (IsTrio)
        {
            string Name(int towerId) => UserService.GetTowerText(TowerTextType.Name, towerId);
            ShowTrio(Stage, Summons, $"{Name(design.TowerId)}, {Name(design.TowerId2)}", Name(design.TowerId3),
                (LineOf(design.TowerId), LineOf(design.TowerId2), LineOf(design.TowerId3)));
        }
        else
        {
            (userTowerGroupByUI1, userTowerGroupByUI2) = ShowDuel(Stage, Summons, design, IsTower2OnLeft);
        }

        CaughtText.Text = $"{ue.TinkinsCaught}";
        UltraStonesEarnedText.Text = $"{ue.UltraStoneEarn}";
        ImageEnemy.Sprite = ViewManager.GetEnemyRawSprite(design.EnemyId);
        SetStoneIcons(ue, Summons.StoneIcons);
        UpdateSummonAmount();
        RestartAnimation();
        RefreshLanguage();
    }

    public void UpdateSummonAmount()
    {
        if (userEvent is not { } ue)
            return;
        // Costs are worked out afresh on each call, so a summon that raises a tower's level is
        // reflected at once.
        var (first, second) = Buttons();
        var (cost1, cost2) = (Cost(first), Cost(second));
        Summons.SummonAmount1Text.Text = $"{cost1}";
        Summons.SummonAmount2Text.Text = $"{cost2}";
        // A cost of zero counts as nothing to summon; without this test any balance would cover
        // it.
        var can1 = cost1 > 0 && ue.UltraCurrency >= cost1;
        var can2 = cost2 > 0 && ue.UltraCurrency >= cost2;
        Summons.UltraStoneValueText.Text = StoneText(ue);
        // With 30 stones and costs of 20 and 40, can1 is true and can2 false: OK is hidden, both
        // summon buttons show, the first blue and the second grey. OK appears only when neither
        // side can be summoned.
        Summons.BtnOkay.Active = !can1 && !can2;
        Summons.BtnSummon1.Active = Summons.BtnSummon2.Active = Summons.SummonRow.Active = ReturnText.Active = !Summons.BtnOkay.Active;
        Summons.BtnSummon1.Tone = can1 ? Tone.Blue : Tone.Grey;
        Summons.BtnSummon2.Tone = can2 ? Tone.Blue : Tone.Grey;
    }

    public void OnBtnSummon1Click() => SummonTowers(Buttons().First);

    public void OnBtnSummon2Click() => SummonTowers(Buttons().Second);

    /// <summary>
    /// Either button ends up here with its own lines, and AfterSummon redraws the panel once the
    /// summon calls back.
    /// </summary>
    public void SummonTowers(IReadOnlyList<UserTowerGroup> lines)
    {
        SoundManager.PlayButtonGeneral();
        if (userEvent != null)
            Summon(userEvent, lines, AfterSummon);
    }

    public override void OnCloseButtonClick() => LeaveAfterAsking();

    public void RestartAnimation() => RestartVersusAnimation(Stage, ImageKnownGlitter);

    public override void Close()
    {
        StopAllAnimation();
        Stage.Release(AddressableManager);
        ImageEnemy.Sprite = null;
        ViewManager.RemoveAllEnemyRawSprite();
        ViewManager.RemoveAllTowerRawSprite();
        userTowerGroupByUI1 = userTowerGroupByUI2 = null;
        base.Close();
    }

    private (IReadOnlyList<UserTowerGroup> First, IReadOnlyList<UserTowerGroup> Second) Buttons() =>
        ButtonLines(userEvent?.Event, userTowerGroupByUI1, userTowerGroupByUI2);

    private void AfterSummon()
    {
        UpdateSummonAmount();
        RestartAnimation();
        // Only a duel is redrawn from the two fields; for a trio Init leaves them unset.
        if (Stage.VsContainer.Active)
            DrawPair();
    }

    private void DrawPair() => Stage.ShowDuel(Raw(userTowerGroupByUI1), Raw(userTowerGroupByUI2));


}
