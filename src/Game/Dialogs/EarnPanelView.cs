namespace KRV.Views;

/// <summary>
/// The reward popup. A form that grants does so at once and commits before the popup is drawn, so the reward is kept however
/// the popup is closed and whenever the game is killed.
/// </summary>
public partial class EarnPanelView : BasePanelView
{
    private const float DegreesPerFrame = 0.6f;

    private bool _needResumeGame;
    private Action? _cb;

    public void Init(string currencyType, long amount, bool needResumeGame, Action? cb = null, bool forDisplayOnly = false)
    {
        Begin(needResumeGame, cb);
        if (!string.IsNullOrEmpty(currencyType))
        {
            ShowCurrency(CurrencyLook.Of(currencyType), Times(amount));
            if (!forDisplayOnly)
                UserService.GrantCurrency(currencyType, amount);
        }

        RefreshLanguage();
    }

    /// <summary>The stones of a live event.</summary>
    public void Init(int eventId, int amount, bool needResumeGame, Action? cb = null, bool displayOnly = false)
    {
        Begin(needResumeGame, cb);
        if (UserService.GetUserEvent(eventId) is { } userEvent)
        {
            ShowCurrency(CurrencyLook.Plain(userEvent.UltraStoneSpriteName), Times(amount));
            if (!displayOnly)
                UserService.GrantUltraStone(eventId, amount);
        }

        RefreshLanguage();
    }

    public void Init(Bonus? buffBonus, bool needResumeGame)
    {
        Begin(needResumeGame, null);
        if (buffBonus != null)
        {
            var adsMultiplier = UserService.AdsRewardAmount > 1 ? (int)UserService.AdsRewardAmount : 1;
            (BuffContainer.Active, CurrencyContainer.Active) = (true, false);
            BuffIcon.Sprite = Assets.Sprite($"icon_{buffBonus.BonusType.ToLowerInvariant()}");
            BuffAmountText.Text = $"x{(buffBonus.BaseAmount + 1) * adsMultiplier}";
            UserService.AddUserBonus(buffBonus);
        }

        RefreshLanguage();
    }

    /// <summary>Keys that the caller has added already.</summary>
    public void Init(KeyType kt, int amount, bool needResumeGame, Action? cb = null)
    {
        Begin(needResumeGame, cb);
        ShowCurrency(CurrencyLook.Plain(KeyFunction.GetKeyIconName(kt)), Times(amount));
        RefreshLanguage();
    }

    public void InitDisplayOnly(UserCharm? uc, bool needResumeGame, Action? cb = null)
    {
        Begin(needResumeGame, cb);
        if (uc != null)
            ShowCurrency(CurrencyLook.Plain(uc.IconName), "");
        RefreshLanguage();
    }

    public void OnConfirmButtonClick()
    {
        SoundManager.PlayButtonGeneral();
        CloseAndCallBack(_needResumeGame, ref _cb);
    }

    protected override void OnUpdate()
    {
        if (RotateBg.Active)
            RotateBg.LocalRotation -= DegreesPerFrame;
    }

    /// <summary>An amount as the popup writes it, short enough for any balance to stay on one line.</summary>
    public static string Times(long amount) => $"x{Converters.ShortenNumberText(amount, 0)}";

    private void Begin(bool needResumeGame, Action? cb)
    {
        (_cb, _needResumeGame) = (cb, needResumeGame);
        if (needResumeGame)
            ViewManager.PauseGame();
    }

    private void ShowCurrency(CurrencyLook look, string amount)
    {
        (CurrencyContainer.Active, BuffContainer.Active) = (true, false);
        look.Apply(CurrencyIcon, CurrencyAmountText);
        CurrencyAmountText.Text = amount;
    }
}
