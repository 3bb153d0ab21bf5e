/*
 * Shows either the next upgrade step of a charm with its cost, or a plate saying that the highest
 * level is reached. Init binds the charm and its owner's callback, and UpdateCharmDisplay chooses
 * between the two containers. A click only calls the callback; the owner performs the upgrade and
 * then calls UpdateCharmDisplay, since the block does not watch the charm itself. Build must have
 * run before either, because it creates the container and the button they use.
 */
namespace KRV.Views;

/// <summary>The upgrade block of a charm: this level and the next, whether the next raises a special effect, and the cost.</summary>
public sealed class CharmUpgradeSmallDetail : BaseUIView
{
    private Action<CharmUpgradeSmallDetail>? _cb;

    public UserCharm? UserCharm { get; private set; }

    public Box NormalContainer { get; private set; } = null!;

    public KeyedLabel CurrentUpgradeText { get; } = Outlined(size: 28);

    public KeyedLabel NextUpgradeText { get; } = Outlined(size: 28).Tint(GameColor.HigherColor);

    public KeyedLabel AddSpecialEffectBonusText { get; } = Outlined(size: 18).Outline(Tone.Violet.TextOutline, 3);

    /// <summary>
    /// Created in Build; UpgradeCostText and ImageUpgradeCurrency read through it and need it to
    /// exist.
    /// </summary>
    public PriceButton UpgradeButton { get; private set; } = null!;

    public KeyedLabel UpgradeCostText => UpgradeButton.Price.Value;

    public Image ImageUpgradeCurrency => UpgradeButton.Price.Icon;

    public Box MaxContainer { get; } = new Box(Tone.Grey.Plate, Row(6, Icon("icon_crown", 40), Outlined("CharmMaxLevelText", 24)
        .Outline(Tone.Grey.TextOutline, 3))).Height(Metrics.ButtonHeight).Hidden();

    private Box BonusChip { get; set; } = null!;

    public void Init(UserCharm charm, Action<CharmUpgradeSmallDetail>? cb)
    {
        (UserCharm, _cb) = (charm, cb);
        Active = true;
        UpdateCharmDisplay();
    }

    public void UpdateCharmDisplay()
    {
        // Both containers go dark first, so exactly one lights up for a charm and neither without
        // one.
        MaxContainer.Active = NormalContainer.Active = false;
        if (UserCharm is not { } charm)
            return;
        // Returns before the code below, which reads the next level and its cost.
        if (charm.IsMeetMaxLevel)
        {
            MaxContainer.Active = true;
            return;
        }

        NormalContainer.Active = true;
        CurrentUpgradeText.Text = $"+{charm.Upgrade}";
        NextUpgradeText.Text = $"+{charm.Upgrade + 1}";
        // Asks about the level to come: at +2 the chip shows if reaching +3 raises a special
        // effect.
        BonusChip.Active = AddSpecialEffectBonusText.Active = UserCharm.HaveUpgradeSpecial(charm, charm.Upgrade + 1);
        if (AddSpecialEffectBonusText.Active)
            AddSpecialEffectBonusText.Text = $"+ {UserService.GetUIText("AddSpecialEffectBonusText")}";
        UpgradeButton.SetPrice(charm.CurrencyType, charm.NextUpgradeCost);
        // Follows SetPrice, so the plain number is what the button ends up showing.
        UpgradeCostText.Text = $"{charm.NextUpgradeCost}";
    }

    public void OnClickUpgrade()
    {
        SoundManager.PlayButtonGeneral();
        _cb?.Invoke(this);
    }

    protected override Node Build() => Stack(
        NormalContainer = new Box(Tone.Night.Plate,
            Row(Metrics.Gap,
                Column(4,
                    Row(Metrics.SmallGap, CurrentUpgradeText, Icon("icon_arrow_right", 32), NextUpgradeText),
                    BonusChip = new Box(Tone.Violet.Pill, AddSpecialEffectBonusText).Height(30).Padding(10, 0)).Grow(),
                UpgradeButton = Button.Price("CharmUpgradeText", OnClickUpgrade, CurrencyType.CharmCoin).Width(220)))
            .Padding(16, 10),
        MaxContainer);
}
