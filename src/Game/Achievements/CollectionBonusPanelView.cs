/*
 * Shows the collection bonus as a main page with three parts and a detail page for each. Init
 * resets the state and enters the main page; ChangePage then hides the page being left and fills
 * the one being entered. The main page is filled first in each opening, and the detail pages copy
 * their subtotal from its labels. Close undoes what Init did to the background and the tower
 * popover.
 */
using static KRV.Business.UserCollectionBonusGroup;

namespace KRV.Views;

/// <summary>
/// The bonus for collecting towers: the total and its three parts on the main page, and a page that breaks each part down.
/// The main page's numbers are worked out once per opening.
/// </summary>
public partial class CollectionBonusPanelView : BasePanelView
{
    private const string BackgroundKey = "shop_201_bg";

    /// <summary>
    /// The value 0 is no member of PageEnum and means that no page has been entered yet.
    /// </summary>
    private PageEnum _page;
    /// <summary>
    /// Cleared by Init, so going back from a detail page reuses the figures and a new opening works
    /// them out again.
    /// </summary>
    private bool _isMainFilled;

    public enum PageEnum
    {
        Main = 1,
        CollectionBonus = 2,
        LevelBonus = 3,
        StarBonus = 4,
    }

    public PageEnum Page => _page;

    private UserCollectionBonusGroup Bonus => UserService.UserCollectionBonusGroup;

    public void Init()
    {
        // Both start hidden because ChangePage, coming from page 0, hides nothing itself.
        MainContainer.Active = DetailContainer.Active = false;
        PopoverManager.TurnOnTowerPopoverParent(false);
        _background.Show(AddressableManager, BackgroundKey);
        _isMainFilled = false;
        _page = 0;
        ChangePage(PageEnum.Main);
        RefreshLanguage();
    }

    /// <summary>
    /// Leaving one detail page for another hides the shared container, and EnterDetail shows it
    /// again with new content.
    /// </summary>
    public void ChangePage(PageEnum page)
    {
        if (_page == PageEnum.Main)
            MainContainer.Active = false;
        else if (_page != 0)
            DetailContainer.Active = false;
        _page = page;
        if (page == PageEnum.Main)
            EnterMain();
        else
            EnterDetail(page);
    }

    public void OnBtnBonusClick(int index)
    {
        SoundManager.PlayButtonGeneral();
        if (index is >= 0 and <= 2)
            ChangePage((PageEnum)(index + 2));
    }

    public void OnBtnDPSInfoClick()
    {
        SoundManager.PlayButtonGeneral();
        ViewManager.CollectionBonusTutorialPanelView.Shown().Init(false);
    }

    /// <summary>
    /// Closes the panel from the main page; from a detail page it goes back to the main page
    /// instead.
    /// </summary>
    public override void OnCloseButtonClick()
    {
        if (_page == PageEnum.Main)
        {
            base.OnCloseButtonClick();
            return;
        }

        SoundManager.PlayButtonGeneral();
        ChangePage(PageEnum.Main);
    }

    public override void Close()
    {
        base.Close();
        _background.Release(AddressableManager);
        PopoverManager.TurnOnTowerPopoverParent(true);
    }

    private void EnterMain()
    {
        MainContainer.Active = true;
        // Set on each entry, ahead of the filled check, because a detail page replaces the title.
        BonusDialog.TitleText.Text = UserService.GetUIText("CollectionBonusText");
        if (_isMainFilled)
            return;
        // The casts drop the fraction, so 12.9 shows as 12%. The level bonus keeps up to two
        // decimals, so 12.5 shows as 12.5%.
        TotalBonusText.Text = $"{(int)Bonus.GetTotalBonus()}%";
        CollectionBonusText.Text = $"{(int)Bonus.GetTotalCollectionBonus()}%";
        LevelBonusText.Text = $"{Bonus.GetTotalLevelBonus():0.##}%";
        StarBonusText.Text = $"{(int)Bonus.GetTotalStarBonus()}%";
        _isMainFilled = true;
    }

    private void EnterDetail(PageEnum page)
    {
        DetailContainer.Active = true;
        var (icon, titleKey, subtotal) = page switch
        {
            PageEnum.CollectionBonus => ("icon_enhance_monster", "MonsterCollectionBonusText", CollectionBonusText),
            PageEnum.LevelBonus => ("icon_enhance_lv", "MonsterLevelBonusText", LevelBonusText),
            _ => ("icon_enhance_star", "MonsterStarBonusText", StarBonusText),
        };
        DetailIcon.Sprite = ViewManager.DynamicAtlas.GetSprite(icon);
        BonusDialog.TitleText.Text = UserService.GetUIText(titleKey);
        // Copies the text already on the main page, which keeps the two pages in agreement and
        // relies on EnterMain having run.
        DetailSubtotalText.Text = subtotal.Text;

        // Each line carries a name for its text key, the bonus per unit, the number of units, and
        // Sig, which picks the number format below. The first two parts have a line per rarity,
        // the star part a line per band.
        var lines = page switch
        {
            PageEnum.CollectionBonus => TowerRarity.RarityArr.Select(rarity =>
                (rarity, RarityToCollectionBonus[rarity], Bonus.GetCollectionCount(rarity), Sig: true)),
            PageEnum.LevelBonus => TowerRarity.RarityArr.Select(rarity =>
                (rarity, RarityToLevelBonus[rarity], Bonus.GetLevelCount(rarity), Sig: false)),
            _ => StarBands.Select(band => (band.ToString(), StarToStarBonus[band], Bonus.GetStarCount(band), Sig: true)),
        };
        var shown = lines.ToList();
        var unitIcon = ViewManager.DynamicAtlas.GetSprite(page == PageEnum.StarBonus ? "icon_enhance_star" : "icon_tower");
        foreach (var (index, row) in BonusDetailElementList.Index())
        {
            // Rows past the last line are hidden, so text left there by another part does not
            // show.
            row.Active = index < shown.Count;
            if (!row.Active)
                continue;
            var (name, unit, amount, sig) = shown[index];
            // On the level page, a unit of 0.25 with an amount of 5 gives 1.25 and shows as 1.25%.
            var bonus = unit * amount;
            row.Set(unitIcon, Format($"Each{name}Text", unit), $"{amount}",
                (sig ? Converters.ShortenNumberTextWithSigFit(bonus, 3) : $"{bonus:0.##}") + "%");
        }
    }
}
