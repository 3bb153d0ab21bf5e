/*
 * Shows the level cap a tower stands at beside the next one, and charges for raising it. Init
 * fills the card, caps, price and lock from the group's current unlock step; OnBtnEnhanceClick
 * checks the wallet, raises the cap through UserService, closes the panel and then runs the
 * callback. Init turns the tower popover parent off and Close turns it on again, so each way out
 * has to pass through Close.
 */
using System.Globalization;

namespace KRV.Views;

/// <summary>Confirms raising a tower's level cap, for the price of the cap it stands at.</summary>
public class EnhancePanelView : BasePanelView
{
    private Action? _cb;

    public UserTowerGroup? UserTowerGroup { get; private set; }

    public TowerCollectionElementView TowerCollectionElementView { get; } = new();

    public PriceButton BtnEnhance { get; private set; } = null!;

    public Box ImageLockByMap { get; private set; } = null!;

    /// <summary>
    /// Reads through BtnEnhance, which Build creates, so it can be used only after Build has run;
    /// the same goes for ImageCurrencyIcon.
    /// </summary>
    public KeyedLabel TextEnhanceValue => BtnEnhance.Price.Value;

    public Image ImageCurrencyIcon => BtnEnhance.Price.Icon;

    public KeyedLabel TextLastMaxLevel { get; } = Title();

    public KeyedLabel TextNextMaxLevel { get; } = Title().Tint(Palette.Good);

    public KeyedLabel LockText { get; } = Outlined(size: 22).Wrap();

    public void Init(UserTowerGroup utg, Action? cb)
    {
        PopoverManager.TurnOnTowerPopoverParent(false);
        (UserTowerGroup, _cb) = (utg, cb);
        TowerCollectionElementView.Init(utg, null);
        TowerCollectionElementView.ShowUnlockedState();
        if (utg.GetCurrentTowerUnlockLevel() is { } step)
        {
            TextLastMaxLevel.Text = $"{step.Level}";
            TextNextMaxLevel.Text = $"{step.UnlockToLevel}";
            var mapId = UserService.GetConfigInt(GeneralConfigKey.EnhanceUnlockFinishMapId);
            // Button and lock share one slot and are kept opposite: once the configured map is
            // finished the button shows, until then the lock does, naming that map.
            BtnEnhance.Active = UserService.IsFinishMap(mapId);
            ImageLockByMap.Active = !BtnEnhance.Active;
            LockText.Text = Format("EnhanceLockedText", UserService.GetOtherText(OtherTextType.MapName, mapId));
            if (BtnEnhance.Active)
                TextEnhanceValue.Text = step.UnlockValue.ToString(CultureInfo.InvariantCulture);
            ImageCurrencyIcon.Sprite = ViewManager.GetCurrencySprite(step.UnlockCurrencyType);
        }

        RefreshLanguage();
    }

    public void OnBtnEnhanceClick()
    {
        SoundManager.PlayButtonGeneral();
        if (UserTowerGroup is not { } group)
            return;
        var (currency, amount) = (group.GetEnhanceCurrencyType(), group.GetEnhanceCurrencyAmount());
        // A short wallet opens the not-enough panel and leaves this one open; nothing is spent and
        // the callback does not run.
        if (!UserService.CanSpendCurrency(currency, amount))
        {
            ViewManager.NotEnoughEvoPanelView.Shown().Init(currency);
            return;
        }

        UserService.EnhanceTower(group);
        // Closing first means the popover parent is back on by the time the callback runs.
        Close();
        _cb?.Invoke();
    }

    public override void Close()
    {
        base.Close();
        PopoverManager.TurnOnTowerPopoverParent(true);
    }

    public override void RefreshLanguage()
    {
        base.RefreshLanguage();
        TowerCollectionElementView.RefreshLanguage();
    }

    protected override Node Build() => Dialog("EnhanceTitleText", OnCloseButtonClick,
        Showcase(Tone.Orange, 232, TowerCollectionElementView),
        Well(
            Heading("EnhanceCapText"),
            Row(24, TextLastMaxLevel, Icon("icon_arrow_right", 56), TextNextMaxLevel)),
        Note("EnhanceHintText"),
        Stack(
            BtnEnhance = Button.Price("EnhanceText", OnBtnEnhanceClick, CurrencyType.PowerStone),
            ImageLockByMap = new Box(Tone.Grey.Plate, Row(Metrics.SmallGap, Icon("icon_lock", 48), LockText.Grow()))
                .Padding(Metrics.Gap, 4).Fill().Hidden()).Height(Metrics.ButtonHeight));
}
