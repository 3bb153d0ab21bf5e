/*
 * Shows one season reward as two tracks whose state comes from the reward and the season together.
 * Init stores both, draws the pictures through ShowReward and calls RefreshUI, which the road
 * panel calls again after a claim or when the gold pass changes. Clicks change no data here; they
 * pass the row to the callback. For a level rise the road panel takes the start and finish
 * sequences, and the start one first hides what RefreshUI has drawn.
 */
namespace KRV.Views;

/// <summary>A step of the reward road: the free reward, the level that opens it, and the gold-pass reward.</summary>
public partial class ZodiacRewardElementView : BaseElementView
{
    private const float Reveal = 0.3f;
    private static readonly Vector2 TowerScale = new(0.85f, 0.85f);

    /// <summary>
    /// The flag tells the track: false for the free reward, true for the gold-pass one.
    /// </summary>
    private Action<ZodiacRewardElementView, bool>? cb;

    public UserZodiacSeasonReward? UserZodiacSeasonReward { get; private set; }

    public UserZodiacSeason? UserZodiacSeason { get; private set; }

    /// <summary>
    /// Strictly greater, so a step with UnlockLevel 4 is still shut at level 4 and opens at 5,
    /// while UnlockLevel 0 is open from level 1. Init must have set both properties, or this
    /// throws.
    /// </summary>
    public bool IsUnlocked => UserZodiacSeason!.Level > UserZodiacSeasonReward!.ZodiacSeasonReward.UnlockLevel;

    /// <summary>A spirit waits here to be claimed, free or with the gold pass.</summary>
    public bool OffersSpirit => UserZodiacSeasonReward is { ZodiacSeasonReward: var step } reward && IsUnlocked
        && ((!reward.RewardClaimed && step.RewardType == ZodiacSeasonReward.RewardTower)
            || (UserZodiacSeason!.GoldPassOn && !reward.BattlePassRewardClaimed
                && step.BattlePassRewardType == ZodiacSeasonReward.RewardTower));

    public void Init(UserZodiacSeasonReward reward, UserZodiacSeason season, Action<ZodiacRewardElementView, bool>? callback)
    {
        (UserZodiacSeasonReward, UserZodiacSeason, cb) = (reward, season, callback);
        var atlas = ViewManager.ZodiacAtlas;
        ImageRewardFrame.Sprite = atlas.GetSprite("frame_zodiac_pass_silver");
        ImageRewardBg.Sprite = atlas.GetSprite("frame_zodiac_normal");
        ImageBattlePassRewardFrame.Sprite = atlas.GetSprite("frame_zodiac_pass_gold");
        ImageBattlePassRewardBg.Sprite = atlas.GetSprite("frame_zodiac_premium");

        var design = reward.ZodiacSeasonReward;
        ShowReward(ImageRewardIcon, TextRewardValue, design.RewardType, design.RewardValue, silverZodiac: true);
        ShowReward(ImageBattlePassRewardIcon, TextBattlePassRewardValue, design.BattlePassRewardType, design.BattlePassRewardValue,
            silverZodiac: false);
        // The step at level 0 shows a star in place of a number.
        ImageStar.Active = design.UnlockLevel == 0;
        TextPosition.Active = design.UnlockLevel != 0;
        TextPosition.Text = $"{design.UnlockLevel}";
        // A reveal killed midway can leave the bar partly scaled, and rows are reused, so each
        // Init restores the full height.
        ImageProgress.LocalScale = Vector2.One;
        RefreshUI();
        RefreshLanguage();
    }

    /// <summary>
    /// Switches everything off, then turns on what applies, so it can be called at any time. An
    /// open, unclaimed step without the pass shows the free claim button and the gold lock; with
    /// the pass the lock gives way to the gold claim button. A claimed reward shows its tick, with
    /// neither button nor lock.
    /// </summary>
    public void RefreshUI()
    {
        BtnRewardClaim.Active = BtnBattlePassRewardClaim.Active = false;
        ImageRewardTick.Active = ImageBattlePassRewardTick.Active = false;
        ImageRewardLock.Active = ImageBattlePassRewardLock.Active = false;
        if (UserZodiacSeasonReward is not { } reward || UserZodiacSeason is not { } season)
            return;
        if (!IsUnlocked)
        {
            ImageRewardLock.Active = ImageBattlePassRewardLock.Active = ImageNotArriveBg.Active = true;
            ImageProgress.Active = false;
            return;
        }

        (ImageProgress.Active, ImageNotArriveBg.Active) = (true, false);
        ImageRewardTick.Active = reward.RewardClaimed;
        BtnRewardClaim.Active = !reward.RewardClaimed;
        ImageBattlePassRewardTick.Active = reward.BattlePassRewardClaimed;
        BtnBattlePassRewardClaim.Active = !reward.BattlePassRewardClaimed && season.GoldPassOn;
        ImageBattlePassRewardLock.Active = !reward.BattlePassRewardClaimed && !season.GoldPassOn;
    }

    public void OnBtnRewardCliamClick()
    {
        SoundManager.PlayButtonGeneral();
        cb?.Invoke(this, false);
    }

    public void OnBtnBattlePassRewardClaimClick()
    {
        // RefreshUI hides this button without the pass; the check also holds for a direct call.
        if (UserZodiacSeason?.GoldPassOn != true)
            return;
        SoundManager.PlayButtonGeneral();
        cb?.Invoke(this, true);
    }

    /// <summary>A step that the rise has just reached fills its bar, with its rewards still shut.</summary>
    public Sequence GetStartAnimationSequence()
    {
        var seq = Tweens.Sequence();
        // One claimed reward is enough to skip the reveal. The empty sequence lets the caller join
        // the result without a test.
        if (UserZodiacSeasonReward is not { RewardClaimed: false, BattlePassRewardClaimed: false } || !IsUnlocked)
            return seq;
        // These lines run as the sequence is built, not when it plays, so the row already looks
        // shut while the tweens before it run.
        BtnRewardClaim.Active = BtnBattlePassRewardClaim.Active = false;
        ImageRewardTick.Active = ImageBattlePassRewardTick.Active = ImageProgress.Active = false;
        ImageNotArriveBg.Active = true;
        ImageRewardLock.Active = false;
        ImageBattlePassRewardLock.Active = !UserZodiacSeason!.GoldPassOn;
        return seq.AppendCallback(() =>
            {
                ImageProgress.Active = true;
                ImageProgress.LocalScale = new Vector2(1, 0);
            })
            .Append(ImageProgress.ScaleYTo(1, Reveal).Ease(Ease.Linear))
            .AppendCallback(() => ImageNotArriveBg.Active = false);
    }

    /// <summary>Then its claim buttons grow in.</summary>
    public Sequence GetFinishAnimationSequence()
    {
        // Chosen when the sequence is built, so a pass bought during the animation does not add
        // the gold button to it.
        var buttons = UserZodiacSeason!.GoldPassOn ? (Widget[])[BtnRewardClaim, BtnBattlePassRewardClaim] : [BtnRewardClaim];
        var seq = Tweens.Sequence().AppendCallback(() =>
        {
            foreach (var button in buttons)
                (button.Active, button.LocalScale) = (true, Vector2.Zero);
        });
        // Joined rather than appended, so the buttons grow together.
        foreach (var button in buttons)
            seq.Join(button.ScaleTo(1, Reveal));
        return seq;
    }

    private void ShowReward(Image icon, KeyedLabel value, string type, long amount, bool silverZodiac)
    {
        // For a tower the amount is its id and not a quantity, so no number is shown.
        if (type == ZodiacSeasonReward.RewardTower)
        {
            var tower = UserService.GetTower((int)amount);
            // An unknown id clears the picture. The silver look needs both the free track and
            // Zodiac rarity; other towers look the same on either track.
            icon.Sprite = tower == null ? null
                : silverZodiac && tower.Rarity == TowerRarity.Zodiac ? ViewManager.GetSilverTowerSprite(tower.TowerId)
                : ViewManager.GetTowerSprite(tower.TowerId);
            icon.LocalScale = TowerScale;
            value.Active = false;
            return;
        }

        icon.Sprite = ViewManager.GetCurrencySprite(type);
        // Undoes the smaller tower scale that a reused row may still have.
        icon.LocalScale = Vector2.One;
        value.Active = true;
        value.Text = Converters.ShortenNumberText(amount, 0);
        value.Color = CommonUIFunction.GetCurrencyColor(type);
    }
}
