/*
 * Draws one invitation milestone as a tile and reports taps on its claim button. Init stores the
 * record and the callback, switches on either the tower or the currency half, and sets the claim
 * state from the number of accepted friends. The tile grants nothing itself: BtnClick hands the
 * row to the callback, and the owner calls UpdateClaimState to redraw it after a change.
 */
using System.Globalization;

namespace KRV.Views;

/// <summary>One invitation milestone: how many friends it takes, what it gives, and its claim button.</summary>
public class FBInviteFriendElementView : BaseElementView
{
    public const string CurrencyBg = "addfriend_reward";
    public const string TowerBg = "addfriend_reward_tower_common";
    public const string LegendaryTowerBg = "addfriend_reward_tower_legendary";

    private UserFriendInvite? _userFriendInvite;
    private Action<FBInviteFriendElementView>? _claimCB;

    /// <summary>
    /// Reads 0 until Init has stored a record.
    /// </summary>
    public int InviteAmount => _userFriendInvite?.InviteAmount ?? 0;

    /// <summary>
    /// Looked up in the record each time, so a change of its state shows at the next
    /// UpdateClaimState.
    /// </summary>
    public bool Claimed => _userFriendInvite?.State == InviteState.Claimed;

    public UserFriendInvite? UserFriendInvite => _userFriendInvite;

    public Image ImageBg { get; } = new Image(CurrencyBg).Fit(ImageFit.Stretch).Fill();

    public FlowLayout CurrencyContainer { get; private set; } = null!;

    public Image ImageRewardCurrency { get; } = Icon("icon_gem", 56);

    public KeyedLabel TextRewardCurrency { get; } = Outlined(size: 24);

    public FlowLayout TowerContainer { get; private set; } = null!;

    public Image ImageTower { get; } = Icon(size: 68);

    public KeyedLabel TextRare { get; } = Outlined(size: 18);

    public GameButton BtnClaim { get; private set; } = null!;

    public Box ImageCollectedMask { get; } = Veil("icon_tick");

    public KeyedLabel TextCount { get; } = Outlined(size: 22);

    public void Init(UserFriendInvite record, int acceptedCount, Action<FBInviteFriendElementView> claimCB)
    {
        (_userFriendInvite, _claimCB) = (record, claimCB);
        (CurrencyContainer.Active, TowerContainer.Active) = (false, false);
        TextCount.Text = record.InviteAmount.ToString(CultureInfo.InvariantCulture);
        var reward = record.FriendInvite;
        // For a tower, RewardAmount holds the tower's id; for a currency it is the quantity.
        if (reward.RewardType == FriendInviteRewardType.Tower)
            DrawTower(reward.RewardAmount);
        else
            DrawCurrency(reward.RewardType, reward.RewardAmount);
        UpdateClaimState(acceptedCount);
        RefreshLanguage();
    }

    /// <summary>
    /// The button shows only for a milestone that is reached and not yet claimed. With an
    /// InviteAmount of 5, four accepted friends hide it and five show it; once claimed, the mask
    /// takes its place.
    /// </summary>
    public void UpdateClaimState(int acceptedCount)
    {
        BtnClaim.Active = !Claimed && acceptedCount >= InviteAmount;
        ImageCollectedMask.Active = Claimed;
    }

    public override void RefreshLanguage()
    {
        base.RefreshLanguage();
        // The rarity's word is set here and not in DrawTower, so that it follows a change of
        // language. The patterns pass over currency rows and towers without data.
        if (_userFriendInvite?.FriendInvite is { RewardType: FriendInviteRewardType.Tower } reward
            && UserService.GetUserTower(reward.RewardAmount) is { Tower: { } tower })
            TextRare.Text = UserService.GetUIText(tower.Rarity + "Text");
    }

    public void BtnClick()
    {
        SoundManager.PlayButtonGeneral();
        _claimCB?.Invoke(this);
    }

    protected override Node Build() => Stack(
        ImageBg,
        Column(4,
            Row(4, Icon("icon_friends", 28), TextCount),
            Stack(
                CurrencyContainer = Column(0, ImageRewardCurrency, TextRewardCurrency),
                TowerContainer = Column(0, ImageTower, TextRare)).Height(88),
            BtnClaim = Button.Primary("ClaimText", BtnClick).Small().Width(104)).Padding(6, 8),
        ImageCollectedMask).Size(118, 212);

    private void DrawTower(int towerId)
    {
        // Without tower data both halves stay hidden, as Init left them.
        if (UserService.GetUserTower(towerId) is not { Tower: { } tower })
            return;
        ImageBg.Sprite = ViewManager.DynamicAtlas.GetSprite(tower.Rarity == TowerRarity.Legendary ? LegendaryTowerBg : TowerBg);
        if (InviteColors.OfRarity(tower.Rarity) is { } color)
            TextRare.Color = color;
        ImageTower.Sprite = ViewManager.GetTowerSprite(towerId);
        TowerContainer.Active = true;
    }

    private void DrawCurrency(string rewardType, int amount)
    {
        ImageBg.Sprite = ViewManager.DynamicAtlas.GetSprite(CurrencyBg);
        CurrencyContainer.Active = true;
        TextRewardCurrency.Text = Converters.ShortenNumberTextGameNotation(amount);
        // The number is already written, so a currency without a listed look still shows its
        // amount, with icon and colour left as they were.
        if (InviteColors.OfCurrency(rewardType) is not { } look)
            return;
        ImageRewardCurrency.Sprite = ViewManager.DynamicAtlas.GetSprite(look.Icon);
        TextRewardCurrency.Color = look.Color;
    }
}
