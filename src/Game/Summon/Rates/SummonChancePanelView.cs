/*
 * Shows the towers that one kind of summon can give, grouped by rarity under their chances. The
 * first Init creates a cell for each tower in the player's dictionary; later calls reuse them and
 * only switch sections and cells on or off for the page. The cells have to exist before
 * UpdateSections runs, so EnsureInitialized comes first. With the static import, a bare Mythical
 * means the kind of summon, and the rarity is written TowerRarity.Mythical.
 */
using static KRV.Business.GachaCurrencyTypeEnum;

namespace KRV.Views;

/// <summary>What one kind of summon can give at the player's level, and how likely each rarity is.</summary>
public class SummonChancePanelView : BasePanelView
{
    /// <summary>
    /// Also decides which rarities have a section at all: EnsureInitialized skips a family whose
    /// rarity is missing here, apart from pirates, which go under Epic.
    /// </summary>
    private static readonly string[] RarestFirst =
        [TowerRarity.Mythical, TowerRarity.Legendary, TowerRarity.Epic, TowerRarity.Rare, TowerRarity.Common];

    private readonly List<SummonChanceTowerElementView> pirateCells = [];
    private readonly List<SummonChanceTowerElementView> blockedCells = [];
    private readonly Image picture = Icon(size: 88);
    private readonly KeyedLabel remark = Body().FontSize(20).Left();
    private ScrollView list = null!;
    private bool isInitialized;

    public KeyedLabel TextSummonChanceTitle { get; } = Title();

    public Dictionary<string, RaritySection> Sections { get; } =
        RarestFirst.ToDictionary(rarity => rarity, rarity => new RaritySection(rarity));

    public void Init(GachaCurrencyTypeEnum page)
    {
        UpdateTitle(page);
        EnsureInitialized();
        UpdateSections(page);
        // The scroll view is kept between openings, so its position is set anew for every page.
        list.VerticalPosition = 1;
        RefreshLanguage();
    }

    protected override Node Build() => Dialog(TextSummonChanceTitle, OnCloseButtonClick,
        Row(Metrics.Gap, picture, remark.Grow()),
        list = ScrollList(Column(Metrics.Gap, [.. Sections.Values]).Justify(Align.Start))).Toned(Tone.Violet);

    private void UpdateTitle(GachaCurrencyTypeEnum page)
    {
        TextSummonChanceTitle.Key = page switch
        {
            Gem => "GemSummonChanceTitle",
            Mythical => "MythicalSummonChanceTitle",
            _ => "OrbSummonChanceTitle",
        };
        picture.Sprite = Assets.Sprite(SummonKindLook.Of(page).Picture);
        remark.Key = page == Mythical ? "SummonMythicalChanceHintText" : "SummonChanceHintText";
    }

    private void EnsureInitialized()
    {
        if (isInitialized)
            return;
        isInitialized = true;
        foreach (var family in UserService.UserTowerGroupDictionary.Values)
        {
            var isPirate = family.Rarity == TowerRarity.Pirate;
            if (!Sections.TryGetValue(isPirate ? TowerRarity.Epic : family.Rarity, out var section))
                continue;
            var cell = section.Grid.Add(new SummonChanceTowerElementView());
            cell.Init(family);
            // A pirate goes only into pirateCells, even when it is marked OrbGemBlock, so the rule
            // for blocked cells does not touch it.
            if (isPirate)
                pirateCells.Add(cell);
            else if (family.BlockGachaType == BlockGachaType.OrbGemBlock)
                blockedCells.Add(cell);
        }
    }

    private void UpdateSections(GachaCurrencyTypeEnum page)
    {
        var rates = UserService.GetGachaRateGroup(page, SummonRates.LevelOf(UserService));
        foreach (var rarity in Sections.Keys)
            UpdateSection(rarity, IsOnPage(rarity, page), rates);
        UpdateStandardVisibility(page);
    }

    private void UpdateSection(string rarity, bool visible, GachaRateGroup? rates)
    {
        var rate = rates?.GetGachaRate(rarity);
        // Being allowed on the page is not enough: a missing rate compares as false and a rate of
        // 0 is not above 0, so either hides the section.
        Sections[rarity].Active = visible && rate?.GRate > 0;
        Sections[rarity].SetChance(rate);
    }

    private void UpdateStandardVisibility(GachaCurrencyTypeEnum page)
    {
        // Ownership is read again on each Init. A BeforeOwn pirate stays hidden until it is owned
        // and then appears without its cell being rebuilt.
        foreach (var cell in pirateCells)
            cell.Active = cell.UserTowerGroup is not { BlockGachaType: BlockGachaType.BeforeOwn, IsOwned: false };
        // OrbGemBlock towers are listed on the mythical page only.
        foreach (var cell in blockedCells)
            cell.Active = page == Mythical;
    }

    /// <summary>
    /// The first of two tests; UpdateSection also asks for a rate above 0. The mythical rarity
    /// depends on whether the player can see mythicals at all, not on the page, so its rate decides
    /// where it appears.
    /// </summary>
    private bool IsOnPage(string rarity, GachaCurrencyTypeEnum page) => rarity switch
    {
        TowerRarity.Common => page == Orb,
        TowerRarity.Rare => page is Orb or OrbRare,
        TowerRarity.Mythical => UserService.CanShowMythical(),
        _ => true,
    };
}
