namespace KRV.Views;

/// <summary>A finished master challenge: the three parts of the score, their sum, and the energy left for another go.</summary>
public partial class FinishMasterMapPanelView : FinishMapPanelView
{
    public override void Init()
    {
        base.Init();
        var data = UserService.UserData;
        ResultTable.Show(MasterChallengeResult.Parse(data.MasterChallengeResult), data.CurrentWave);
        WatchNow(data, () => data.UserEnergy, OnUserEnergyChanged);
    }

    public void OnBtnTryAgainClick()
    {
        SoundManager.PlayButtonGeneral();
        ViewManager.SelectMap2PanelView.SelectMap(UserService.UserData.CurrentMapId);
    }

    public void OnBtnSelectMapClick() => GoToCurrentAdventureMap();

    private void OnUserEnergyChanged() => TextEnergy.Text =
        $"{UserService.UserData.UserEnergy}/{Converters.FloatText(UserService.GetGeneralConfig("MaximumEnergyCount"))}";
}
