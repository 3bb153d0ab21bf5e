namespace KRV.Views;

/// <summary>
/// The salesman of a master challenge sells nothing: he offers two spirits to place for this run, or two master skills to
/// buy a level of. Taking one sends him away content; turning skills down sends him away sad.
/// </summary>
public partial class SelectBuffOrTowerView : VisitorPanelView
{
    protected override string ActionType => UserService.UserSalesman.ActionType;

    private SelectBuffOrTowerElementView[] Cards => [LeftElementView, RightElementView];

    public void Init(WavePowerups powerups)
    {
        if (ViewManager.IsEditMode)
            ViewManager.MainMenuView.OnCloseEditButtonClick();
        var kind = powerups.Powerup;
        if (kind == Powerup.Tower && UserService.UserTowerSlotList.All(slot => slot.UserTowerGroup != null))
            kind = Powerup.Bonus;

        var offered = kind switch
        {
            Powerup.Tower => OfferTowers(),
            Powerup.Bonus => OfferSkills(),
            _ => 0,
        };
        if (offered == 0)
        {
            // An offer with nothing in it would leave the player nothing to press: he moves on, and the wave goes on.
            UserService.UpdateSalesmanAction(NpcActionType.Leave);
            Close();
            return;
        }

        var dialog = kind == Powerup.Tower ? OtherTextType.MasterChallengeMonsterDialog : OtherTextType.MasterChallengeBuffDialog;
        DialogText.Text = UserService.GetOtherText(dialog, Rng.Range(1, 4));
        RefreshLanguage();
    }

    public void SelectTowerCB(UserTowerGroup towerGroup)
    {
        if (!IsExplaining)
            return;
        SoundManager.PlayButtonGeneral();
        UserService.UpdateSalesmanAction(NpcActionType.Leave);
        HandleClose(() =>
        {
            UserService.SetSelectedMasterChallengeUserTower(towerGroup);
            ViewManager.MainMenuView.OnOpenEditButtonClick();
        });
    }

    public void SelectPlayerSkill(UserPlayerSkill skill)
    {
        if (!IsExplaining)
            return;
        SoundManager.PlayButtonGeneral();
        if (skill.NextPlayerSkillUpgrade is not { } next || !UserService.CanSpendCurrency(next.UpgradeCurrencyType, next.UpgradeCurrencyAmount))
            return;
        MasterSkills.LevelUp(UserService, skill, spend: true);
        UserService.UpdateSalesmanAction(NpcActionType.Leave);
        HandleClose();
    }

    public void OnBtnNoThanks()
    {
        if (!IsExplaining)
            return;
        TurnDown();
        HandleClose();
    }

    public override void Close()
    {
        foreach (var card in Cards)
            card.StopAllAnimation();
        base.Close();
    }

    protected override void LeaveSadly() => UserService.UpdateSalesmanAction(NpcActionType.LeaveSadly);

    private int OfferTowers()
    {
        var data = UserService.UserData;
        var towers = UserService.Get2TowerForMasterChallenge(UserService.GetWavePowerups(data.CurrentMapId, data.CurrentWave));
        Fill(towers, (card, tower) => card.Init(tower, SelectTowerCB));
        BtnNoThx.Active = false;
        TextTitle.Key = "ChooseYourMonsterText";
        return towers.Count;
    }

    private int OfferSkills()
    {
        var skills = UserService.Get2MasterUserPlayerSkill();
        Fill(skills, (card, skill) => card.Init(skill, SelectPlayerSkill));
        BtnNoThx.Active = true;
        TextTitle.Key = "ChooseYourPowerUpText";
        return skills.Count;
    }

    /// <summary>A card without an offer is hidden rather than left showing the last visit's.</summary>
    private void Fill<T>(List<T> offers, Action<SelectBuffOrTowerElementView, T> init)
    {
        for (var i = 0; i < Cards.Length; i++)
        {
            Cards[i].Active = i < offers.Count;
            if (i < offers.Count)
                init(Cards[i], offers[i]);
        }
    }
}
