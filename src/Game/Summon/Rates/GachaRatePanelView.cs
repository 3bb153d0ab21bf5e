/*
 * Opens at the player's own summoning level and redraws the same window for each level that the
 * arrows reach. All changes go through RefreshByLevel, which stores the level, swaps the locked
 * and unlocked plates, fills the lines in RateTexts and decides which arrows remain.
 */
namespace KRV.Views;

/// <summary>The rates of every kind of summon at one summoning level, with arrows to look at the others.</summary>
public partial class GachaRatePanelView : BasePanelView
{
    private int level;

    public void Init()
    {
        RefreshByLevel(SummonRates.LevelOf(UserService));
        RefreshLanguage();
    }

    public void RefreshByLevel(int shownLevel)
    {
        level = shownLevel;
        TextSummonLv.Text = $"{level}";
        var mythicalLevel = UserService.GetConfigInt(GeneralConfigKey.UnlockMythicalSummonLv);
        LockedGachaBackground.Active = RtLContainer.Active = level < mythicalLevel;
        EtMContainer.Active = level >= mythicalLevel;
        UnlockAtSummonLvText.Text = Format("UnlockAtSummonLvText", mythicalLevel);
        foreach (var line in RateTexts)
        {
            if (UserService.GetGachaRateGroup(line.Kind, level) is not { } rates)
                continue;
            var text = line.Text;
            // A rarity without a rate gets an empty text and its row is hidden, while a rate of 0
            // still shows as "0%". A rate of 0.0125 reads "1.25%".
            text.Text = rates.GetGachaRate(line.Rarity) is { } rate ? SummonRates.Percent(rate.GRate) : "";
            text.Parent!.Active = text.Text != "";
        }

        BtnLeft.Active = level > 1;
        // The Orb table stands for all kinds here: the arrow to the right stays only while that
        // table has a next level, which is what bounds the step in OnBtnLeftRightClick.
        BtnRight.Active = UserService.GetGachaRateGroup(GachaCurrencyTypeEnum.Orb, level + 1) != null;
    }

    /// <param name="index">0 is left, 1 is right.</param>
    public void OnBtnLeftRightClick(int index)
    {
        SoundManager.PlayButtonGeneral();
        if (index == 1)
            RefreshByLevel(level + 1);
        else if (level > 1)
            RefreshByLevel(level - 1);
    }
}
