/*
 * Shows the first claimable gift among the pending link rewards and grants it when the player
 * collects. Init fetches the pending list, keeps the gifts whose rewards can all be granted, and
 * draws the first reward of the first one. OnBtnCollect grants and saves everything at once,
 * queueing a popup per reward; CollectNextReward then plays them in order, each calling back for
 * the next. Init has to run before collecting, since it sets the gift and rewinds the popup
 * position.
 */
namespace KRV.Views;

/// <summary>The gift of a reward code that came through a link: shown, then granted one reward at a time.</summary>
public partial class DeepLinkGiftPanelView : BasePausePanelView
{
    /// <summary>
    /// DrawTower looks a rarity up here before it builds the banner's sprite name and text key from
    /// it.
    /// </summary>
    private static readonly string[] BannerRarities =
    [
        TowerRarity.Common, TowerRarity.Rare, TowerRarity.Epic, TowerRarity.Legendary, TowerRarity.Ultra, TowerRarity.Mythical,
        TowerRarity.Pirate, TowerRarity.Zodiac,
    ];

    private List<UrlReward> claimable = [];
    private int rewardPos;

    /// <summary>What was granted, to be shown in turn: a currency with its amount, or the summon results of a tower.</summary>
    private readonly List<Action<Action>> shows = [];

    public UrlReward? PreviewReward { get; private set; }

    public void Init()
    {
        (PreviewReward, rewardPos) = (null, 0);
        // The gift was set to null above, so a tap on collect before the answer arrives grants
        // nothing.
        ServerUrlRewardService.GetUrlReward(pending =>
        {
            claimable = pending.FindAll(reward => IsUrlRewardClaimable(reward.RewardList));
            PreviewReward = claimable.FirstOrDefault();
            UpdateUI();
            RefreshLanguage();
        });
    }

    /// <summary>
    /// A gift counts as a whole: an empty list, one unknown tower, one type without a currency or
    /// one amount of 0 or less rules it out. A gift of 100 gems and a tower id that UserService
    /// does not know is not claimable, though the gems alone would be.
    /// </summary>
    public bool IsUrlRewardClaimable(List<UrlRewardData> rewards) => rewards.Count > 0 && rewards.TrueForAll(reward =>
        reward.RewardType == KrvUrlRewardType.RewardTower
            ? UserService.GetTower((int)reward.RewardValue) != null
            : GetCurrencyType(reward.RewardType) != "" && reward.RewardValue > 0);

    /// <summary>
    /// Answers an empty string, not null, for a type that has no currency, towers included; callers
    /// test the length or compare with "".
    /// </summary>
    public static string GetCurrencyType(string rewardType) => rewardType switch
    {
        KrvUrlRewardType.RewardCoin => CurrencyType.Coin,
        KrvUrlRewardType.RewardGem => CurrencyType.Gem,
        KrvUrlRewardType.RewardOrb => CurrencyType.Orb,
        KrvUrlRewardType.RewardPowerStone => CurrencyType.PowerStone,
        KrvUrlRewardType.RewardEvoGem => CurrencyType.EvoGem,
        KrvUrlRewardType.RewardMythicalStone => CurrencyType.MythicalStone,
        KrvUrlRewardType.RewardIceStone => CurrencyType.EvoGemIce,
        KrvUrlRewardType.RewardFireStone => CurrencyType.EvoGemFire,
        KrvUrlRewardType.RewardLightningStone => CurrencyType.EvoGemLightning,
        _ => "",
    };

    public void UpdateUI() => DrawGift(PreviewReward);

    /// <summary>
    /// Draws the gift that an opening would show, unseen, and has worker threads paint its pictures while the gift button
    /// waits for its tap: the panel's first frame would otherwise paint its stage, frame and reward all at once.
    /// </summary>
    public void PrepareAhead(List<UrlReward> pending)
    {
        // Redrawing now would replace the gift that the player is looking at.
        if (IsShowing)
            return;
        // The test is the one Init uses, so both pick the first claimable gift of a list;
        // PreviewReward stays untouched here.
        DrawGift(pending.Find(reward => IsUrlRewardClaimable(reward.RewardList)));
        Sprite.RasteriseScreenBehind(this);
    }

    private void DrawGift(UrlReward? gift)
    {
        // The drawing methods only switch parts on, so all of these go off first; otherwise a
        // currency drawn after a tower would show both.
        foreach (var part in (ReadOnlySpan<Widget>)
            [TowerRarityBanner, BannerCurrency, TowerContainer, CurrencyContainer, ImageEndGlow, BtnCollectNow, BtnCollectNowDisabled])
            part.Active = false;
        // Only the first reward is pictured, although collecting grants the whole list.
        var first = gift?.RewardList.FirstOrDefault();
        NoGiftIcon.Active = first == null;
        if (first is not { } reward)
        {
            BtnCollectNowDisabled.Active = true;
            return;
        }

        if (reward.RewardType == KrvUrlRewardType.RewardTower)
            DrawTower((int)reward.RewardValue);
        else if (GetCurrencyType(reward.RewardType) is { Length: > 0 } currency)
            DrawCurrency(currency, reward.RewardValue);
        else
            BtnCollectNowDisabled.Active = true;
    }

    /// <summary>
    /// Grants the whole gift and commits it before the code is marked used, so that quitting halfway loses nothing; the
    /// popups that follow only show what was already given.
    /// </summary>
    public void OnBtnCollect()
    {
        SoundManager.PlayButtonGeneral();
        if (PreviewReward is not { } gift)
            return;
        shows.Clear();
        foreach (var reward in gift.RewardList)
            CollectUrlOneReward(reward.RewardType, reward.RewardValue);
        UserService.SaveProgress();
        ServerUrlRewardService.ConfirmGetReward(gift.Code);
        Close();
        CollectNextReward();
    }

    /// <summary>
    /// Passes itself on as the callback of each popup. With two rewards it shows 0, then 1, and the
    /// third call finds position 2 equal to the count and ends the chain.
    /// </summary>
    public void CollectNextReward()
    {
        if (rewardPos < shows.Count)
            shows[rewardPos++](CollectNextReward);
    }

    /// <summary>
    /// The grant takes effect here, while its popup is only queued; a type that is neither a tower
    /// nor a known currency does neither.
    /// </summary>
    public void CollectUrlOneReward(string rewardType, long value)
    {
        if (rewardType == KrvUrlRewardType.RewardTower)
        {
            // The results are kept for the popup, so the animation shows this very grant.
            var results = UserService.GainTower((int)value);
            shows.Add(next => ViewManager.ShowGachaAnimation(results, next));
        }
        else if (GetCurrencyType(rewardType) is { Length: > 0 } currency)
        {
            UserService.EarnCurrency(currency, value);
            // The amount was credited just above, hence forDisplayOnly.
            shows.Add(next => ViewManager.EarnPanelView.Shown().Init(currency, value, needResumeGame: true, next, forDisplayOnly: true));
        }
    }

    private void DrawTower(int towerId)
    {
        if (UserService.GetTower(towerId) is not { } tower)
        {
            BtnCollectNowDisabled.Active = true;
            return;
        }

        (TowerContainer.Active, TowerRarityBanner.Active) = (true, true);
        // Sprite names take the rarity in lower case, while the banner's text key takes it
        // unchanged. The invariant form keeps the names the same under every system language.
        var rarity = tower.Rarity.ToLowerInvariant();
        var colour = CommonUIFunction.GetRarityColor(tower.Rarity);
        if (Array.IndexOf(BannerRarities, tower.Rarity) >= 0)
        {
            TowerRarityBanner.Sprite = ViewManager.DynamicAtlas.GetSprite("banner_tower_" + rarity);
            TowerRarityText.Text = UserService.GetUIText(tower.Rarity + "TowerText");
            TowerRarityText.Color = colour;
        }

        RarityBackground.Color = colour;
        TowerIcon.Sprite = ViewManager.GetTowerSprite(towerId);
        TowerRarityFrame.Sprite = ViewManager.DynamicAtlas.GetSprite("frame_tower_" + rarity);
        (ImageEndGlow.Active, BtnCollectNow.Active) = (true, true);
    }

    private void DrawCurrency(string currency, long amount)
    {
        CurrencyContainer.Active = true;
        CurrencyAmount.Text = EarnPanelView.Times(amount);
        CurrencyImage.Sprite = ViewManager.GetCurrencySprite(currency);
        (BannerCurrency.Active, ImageEndGlow.Active, BtnCollectNow.Active) = (true, true, true);
    }
}
