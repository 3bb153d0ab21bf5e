namespace KRV.Views;

/// <summary>Says that a kind of key has run out, and counts down to tomorrow's refill.</summary>
public partial class NotEnoughKeyPanelView : BasePanelView
{
    private const float StepSeconds = 1;

    private long lastRemaining;
    private float timer;

    public void Init(KeyType kt)
    {
        var icon = ViewManager.DynamicAtlas.GetSprite(KeyFunction.GetKeyIconName(kt));
        (ImageBigKey.Sprite, ImageKey.Sprite) = (icon, icon);
        TextNotEnough.Text = Format("NotEnoughText", UserService.GetUIText(KeyFunction.GetKeyText(kt)));
        timer = 0;
        lastRemaining = UserService.GetKeyRemainTime(KeyType.None);
        CountDown();
        RefreshLanguage();
    }

    public void OnBtnOK()
    {
        SoundManager.PlayButtonGeneral();
        Close();
    }

    protected override void OnUpdate()
    {
        timer -= Clock.RealDeltaTime;
        if (timer > 0)
            return;
        CountDown();
        timer = StepSeconds;
    }

    // A remaining time that grew means midnight has passed, and the keys are due again.
    private void CountDown()
    {
        var remaining = UserService.GetKeyRemainTime(KeyType.None);
        if (remaining > lastRemaining)
            UserService.DailyCalcKey();
        TextKeyRemainTime.Text = Converters.UnitTimerText((int)remaining, true, 2);
        lastRemaining = remaining;
    }
}
