/*
 * Fills a mail's row and passes its claim on to the mailbox panel. Init stores the mail, writes
 * its texts and shows the first of its merged rewards, then has the row measured again. A row can
 * be filled again for another mail, so each fill overwrites or clears what the last one left. The
 * layout must be built first, because Init switches the chip on or off.
 */
using static KRV.Services.KrvMailRewardType;
using static Quarn.MailRewardType;

namespace KRV.Views;

/// <summary>One mail: its title, its message and the reward it brings, with the button that claims it.</summary>
public partial class ServerMailElementView : BaseElementView
{
    private const float _iconScale1 = 1f, _iconScale2 = 0.8f, _iconScale3 = 0.75f;
    private static readonly Vector2 ItemPlace = new(0, 0), StandardPlace = new(0, 6);

    public MailInfo? MailInfo { get; private set; }

    public void Init(MailInfo mailInfo)
    {
        MailInfo = mailInfo;
        MailTitleText.Text = mailInfo.Title ?? "";
        MailMessageText.Text = mailInfo.Message ?? "";
        // Merging comes first so that the chip counts what is left after it: coins 100, gems 5 and
        // coins 50 become coins 150 and gems 5, shown as 150 with "+1".
        var rewards = MailRewardWords.OneForEachCurrency(mailInfo.RewardList);
        ShowReward(rewards.FirstOrDefault());
        MoreRewardsChip.Active = rewards.Count > 1;
        MoreRewardsText.Text = $"+{rewards.Count - 1}";
        // A spare row taken back far from the view may have its content off, and would keep the room of its last mail.
        MeasureAgain();
        UpdateScrollRect();
    }

    public void OnRewardButtonClick()
    {
        SoundManager.PlayButtonGeneral();
        ViewManager.ServerMailPanelView.CollectMail(this);
    }

    /// <summary>
    /// Starts from a hidden icon and an empty amount, so a mail with no reward, or a word that no
    /// branch below handles, shows neither.
    /// </summary>
    private void ShowReward(MailRewardInfo? reward)
    {
        (MailCurrencyIcon.Active, MailCurrencyAmount.Text) = (false, "");
        if (reward is not { RewardType: var word, RewardValue: var value })
            return;
        if (MailRewardWords.Currencies.TryGetValue(word, out var currency))
        {
            // This word is in the currency table, yet its row stays without icon and amount; the
            // return below covers it too.
            if (word != RewardGemNoAds)
                Standard(ViewManager.GetCurrencySprite(currency), $"{value}", CommonUIFunction.GetCurrencyColor(currency));
            return;
        }

        switch (word)
        {
            case RewardSuperMythicalStone:
                Standard(Atlas("specialsummon_mythical_super"), $"{value}",
                    CommonUIFunction.GetCurrencyColor(CurrencyType.FishStone), _iconScale3);
                break;
            // The value is the tower's number, not an amount: 12 looks up "tower_12", and a
            // general tower icon at full scale stands in when the atlas has none.
            case RewardTower:
                if (ViewManager.CharacterAndIconAtlas.GetSprite($"tower_{value}") is { } tower)
                    Item(tower, _iconScale3);
                else
                    Item(Atlas("icon_tower"), _iconScale1);
                break;
            case RewardBundle:
                Standard(Atlas("shop_1004"), UserService.GetOtherText(OtherTextType.StoreProductName, (int)value),
                    CommonUIFunction.GetCurrencyColor(CurrencyType.WeaponCoin));
                break;
            case RewardDoubleSpeed:
                Item(Atlas("shop_201"), _iconScale2);
                break;
            case RewardDoubleAdsReward:
                Item(Atlas("icon_starter_pack_701"), _iconScale2);
                break;
        }
    }

    private Sprite? Atlas(string name) => ViewManager.DynamicAtlas.GetSprite(name);

    private void Standard(Sprite? sprite, string amount, Color color, float scale = _iconScale2)
    {
        Place(sprite, StandardPlace, scale);
        (MailCurrencyAmount.Text, MailCurrencyAmount.Color) = (amount, color);
    }

    /// <summary>
    /// Writes no amount, which stays empty from the reset in ShowReward.
    /// </summary>
    private void Item(Sprite? sprite, float scale) => Place(sprite, ItemPlace, scale);

    private void Place(Sprite? sprite, Vector2 place, float scale)
    {
        (MailCurrencyIcon.Sprite, MailCurrencyIcon.Active) = (sprite, true);
        (MailCurrencyIcon.LocalPosition, MailCurrencyIcon.LocalScale) = (place, new Vector2(scale));
    }
}
