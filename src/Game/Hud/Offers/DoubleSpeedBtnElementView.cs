/*
 * Shows and flips the battle's speed, which is kept in ViewManager.GameSpeed and not here.
 * OnOffGameSpeed writes it, checks whether the game should resume and redraws through
 * RefreshGameSpeedButton. For a player without double speed, Init also sets watches, so that a
 * purchase or added time reaches GainDoubleSpeedTime.
 */
using System.Globalization;

namespace KRV.Views;

/// <summary>
/// The switch between single and double speed. A player who owns double speed flips the battle between the two; anyone
/// else is offered it.
/// </summary>
public partial class DoubleSpeedBtnElementView : BaseElementView
{
    private const float Double = 2;

    private UserStats Stats => UserService.UserStats;

    public void Init()
    {
        // An owner has no grant left to wait for, so the watches are set only while double speed
        // is not owned.
        if (!Stats.EnabledGameSpeed)
        {
            var data = UserService.UserData;
            Watch(Stats, () => Stats.EnabledGameSpeed, GainDoubleSpeedTime);
            Watch(data, () => data.TriggerAddDoubleSpeedTime, GainDoubleSpeedTime);
            Watch(data, () => data.UserDoubleSpeedAdsTimer, UpdateTimerText);
        }

        RefreshGameSpeedButton();
        UpdateTimerText();
    }

    public void RefreshGameSpeedButton()
    {
        WholeButton.Active = OnlyOnOffButton.Active = OnlyShowBundleButton.Active = TimerContainer.Active = false;
        // The whole element stays hidden until this tutorial step is finished, the same one that
        // uncovers the menu button.
        Active = UserService.IsTutorialFinished(Tutorial.Wave3LikeBubble);
        WholeButton.Active = true;
        UpdateGameSpeedOnOffAndText();
    }

    /// <summary>The moment a purchase grants double speed, the battle takes it up.</summary>
    public void GainDoubleSpeedTime()
    {
        RefreshGameSpeedButton();
        // OnOffGameSpeed is a toggle, so without the speed check a battle already at 2 would drop
        // back to 1. Without ownership only the redraw above happens.
        if (Stats.EnabledGameSpeed && ViewManager.GameSpeed < Double)
            OnOffGameSpeed();
    }

    public void OnOffGameSpeed()
    {
        // From 1 it goes to 2, and from any other speed back to 1.
        ViewManager.GameSpeed = ViewManager.GameSpeed == 1 ? Double : 1;
        ViewManager.CheckResumeGame();
        RefreshGameSpeedButton();
    }

    public void UpdateGameSpeedOnOffAndText()
    {
        var speed = ViewManager.GameSpeed;
        GameSpeed1.Active = speed == 1;
        GameSpeed2.Active = speed == Double;
        GameSpeedText.Text = speed.ToString(CultureInfo.InvariantCulture) + "x";
    }

    public void UpdateTimerText() => TimerText.Text = Converters.TimerText((int)UserService.UserData.UserDoubleSpeedAdsTimer, false);

    public void OnWholeButtonClick()
    {
        SoundManager.PlayButtonGeneral();
        // While the salesman's action is Come, a player without double speed hears the click but
        // gets no offer.
        if (Stats.EnabledGameSpeed)
            OnOffGameSpeed();
        else if (UserService.UserSalesman.ActionType != NpcActionType.Come)
            ViewManager.DoubleSpeedPackBundlePanelView.Shown().Init(noAdsBtn: true);
    }

    public void OnOnOffButtonClick()
    {
        SoundManager.PlayButtonGeneral();
        OnOffGameSpeed();
    }

    public void OnShowBundleButtonClick()
    {
        SoundManager.PlayButtonGeneral();
        var data = UserService.UserData;
        if (data.UseOld2xSpeedFlow || Stats.EnabledGameSpeed)
            return;
        // With ad time left, say 30, the extend panel opens; at 0 it is the pack bundle, with
        // noAdsBtn false where the whole button passes true.
        if (data.UserDoubleSpeedAdsTimer > 0)
            ViewManager.DoubleSpeedExtendPanelView.Shown().Init();
        else
            ViewManager.DoubleSpeedPackBundlePanelView.Shown().Init(noAdsBtn: false);
    }
}
