/*
 * Holds the picker's sort order and filters, and turns them into the filter for the game data and
 * a sort key. A click on a sort or filter button changes a property, whose setter stores it, then
 * updates the look of the buttons and calls UpdateSortingAndFilter. Rarity, speed and skill are
 * bit sets with one bit for each button index, and 0 counts as no filter. InitFilterSorting reads
 * the stored choices back.
 */
namespace KRV.Views;

// The sort and the filter sheet. Each choice is stored as soon as it changes, so the picker opens as it was left.
public partial class SelectTowerPanelView
{
    /// <summary>
    /// Values come in pairs, high to low on the even number and low to high on the odd one after
    /// it. IsDescending, OnBtnSortingClick and UpdateSortingUI calculate with this order. The
    /// number itself is stored, so a new order would also change what saved settings mean.
    /// </summary>
    public enum SortingEnum
    {
        None = -1,
        LevelHtL,
        LevelLtH,
        RarityHtL,
        RarityLtH,
        DMGHtL,
        DMGLtH,
    }

    private const string SortingKey = "select_tower_sorting", RarityKey = "select_tower_filter_rarity",
        SpeedKey = "select_tower_filter_speed", SkillKey = "select_tower_filter_skill", AvailKey = "select_tower_filter_am",
        ZodiacKey = "SelectTowerFilterZodiacSign";

    public int CurrentSorting { get; set => Store(ref field, value, SortingKey); }

    /// <summary>
    /// Has a name of its own so that InitFilterSorting can set a bit without going through the
    /// setter and Store.
    /// </summary>
    private int filterRarity;

    public int FilterRarity { get => filterRarity; set => Store(ref filterRarity, value, RarityKey); }

    public int FilterSpeed { get; set => Store(ref field, value, SpeedKey); }

    public int FilterSkill { get; set => Store(ref field, value, SkillKey); }

    public bool FilterAvailMonster { get; set => Store(ref field, value, AvailKey); }

    public bool FilterZodiacSign { get; set => Store(ref field, value, ZodiacKey); }

    /// <summary>
    /// None is -1, and -1 % 2 is -1 in C#, so it does not count as descending.
    /// </summary>
    private bool IsDescending => CurrentSorting % 2 == 0;

    public void OnBtnSortingClick(int index)
    {
        SoundManager.PlayButtonGeneral();
        if (index is < 0 or > 2)
            return;
        var highToLow = 2 * index;
        // A second click on the same button flips the direction, and another button starts from
        // high to low. For index 1, highToLow is 2: a current 2 becomes 3, while 3 or 0 becomes 2.
        CurrentSorting = CurrentSorting == highToLow ? highToLow + 1 : highToLow;
        UpdateSortingUI();
        UpdateSortingAndFilter();
    }

    public void OnBtnFilterClick()
    {
        SoundManager.PlayButtonGeneral();
        if (FilterContainer.Active)
        {
            CloseFilterUI();
            return;
        }

        // Stored filters have not touched the looks of these buttons yet, so they are set before
        // the sheet is shown.
        UpdateFilterUI();
        FilterContainer.Active = true;
    }

    public void OnBtnFilterCloseClick()
    {
        SoundManager.PlayButtonGeneral();
        CloseFilterUI();
    }

    public void OnBtnFilterRarityClick(int index)
    {
        SoundManager.PlayButtonGeneral();
        // XOR flips this button's bit and no other: with index 2, 5 (binary 101) becomes 1 (001),
        // and a second click brings back 5.
        FilterRarity ^= 1 << index;
        SetLook(BtnFilterRarityList, index, FilterRarity);
        UpdateSortingAndFilter();
    }

    public void OnBtnFilterSpeedClick(int index)
    {
        SoundManager.PlayButtonGeneral();
        FilterSpeed ^= 1 << index;
        SetLook(BtnFilterSpeedList, index, FilterSpeed);
        UpdateSortingAndFilter();
    }

    public void OnBtnFilterSkillClick(int index)
    {
        SoundManager.PlayButtonGeneral();
        FilterSkill ^= 1 << index;
        SetLook(BtnFilterSkillList, index, FilterSkill);
        UpdateSortingAndFilter();
    }

    public void OnBtnAvailMonsterClick()
    {
        SoundManager.PlayButtonGeneral();
        FilterAvailMonster = !FilterAvailMonster;
        SetLook(BtnAvailMonster, FilterAvailMonster);
        UpdateSortingAndFilter();
    }

    public void OnBtnZodiacSignClick()
    {
        SoundManager.PlayButtonGeneral();
        FilterZodiacSign = !FilterZodiacSign;
        SetLook(BtnZodiacSign, FilterZodiacSign);
        UpdateSortingAndFilter();
    }

    /// <summary>Clears every filter and keeps the sort.</summary>
    public void OnBtnResetClick()
    {
        SoundManager.PlayButtonGeneral();
        (FilterRarity, FilterSpeed, FilterSkill) = (0, 0, 0);
        (FilterAvailMonster, FilterZodiacSign) = (false, false);
        UpdateSortingAndFilter();
        UpdateFilterUI();
    }

    /// <summary>What the game data is asked for. A pirate map also takes in the guest towers of its crew's groups.</summary>
    public TowerFilter FilterTowerGroupForSQL()
    {
        List<int> excluded = [];
        if (FilterAvailMonster)
        {
            // An empty slot gives 0, which the Where drops, so only ids above 0 are excluded.
            excluded.AddRange(UserService.UserTowerSlotList.Select(slot => slot.UserTowerGroup?.TowerGroupId ?? 0).Where(id => id > 0));
            if (IsZodiacMap)
                excluded.AddRange(UtgMythicalList.Select(group => group.TowerGroupId));
        }

        // Without a Zodiac map or a season being played, the sign stays null even when its filter
        // is on.
        var season = IsZodiacMap && FilterZodiacSign ? UserService.GetCurrentPlayingZodiacSeason() : null;
        return new TowerFilter
        {
            ExcludedGroups = excluded,
            ZodiacSign = season?.ZodiacSeason.ZodiacSign,
            RarityBits = FilterRarity,
            SpeedBits = FilterSpeed,
            SkillBits = FilterSkill,
            IsPirateMap = UserService.CurrentMapType == MapType.Pirate,
        };
    }

    private void InitFilterSorting()
    {
        CurrentSorting = Settings.GetInt(SortingKey, (int)SortingEnum.LevelHtL);
        FilterRarity = Settings.GetInt(RarityKey);
        FilterSpeed = Settings.GetInt(SpeedKey);
        FilterSkill = Settings.GetInt(SkillKey);
        FilterAvailMonster = Settings.GetInt(AvailKey) > 0;
        FilterZodiacSign = Settings.GetInt(ZodiacKey) > 0;
        // Take stops before the Zodiac bit, so that button keeps the off color it already has.
        foreach (var (bit, button) in BtnFilterRarityList.Index().Take((int)FilterRarityEnum.Zodiac))
            button.Get<OnOffButton>()!.TextOffColor = CommonUIFunction.GetRarityColor(RarityOfBit(bit));

        // Only for this map, so it is not stored.
        const int Pirate = 1 << (int)FilterRarityEnum.Pirate;
        // A rarity filter of 0 is left alone, because adding one bit would turn an unfiltered list
        // into a filtered one. Assigning the field means that this step writes nothing to
        // Settings.
        if (UserService.CurrentMapType == MapType.Pirate && FilterRarity != 0 && (FilterRarity & Pirate) == 0)
            filterRarity |= Pirate;
    }

    private void UpdateSortingUI()
    {
        foreach (var (button, arrow) in SortButtons)
        {
            SetLook(button, false);
            arrow.Active = false;
        }

        // None would give -1 / 2 = 0 below and light the first button, so it leaves here with all
        // of them off. A value of 5 gives button 2 with the arrow up.
        if (CurrentSorting is < 0 or > (int)SortingEnum.DMGLtH)
            return;
        var (chosen, chosenArrow) = SortButtons[CurrentSorting / 2];
        SetLook(chosen, true);
        chosenArrow.Active = true;
        chosenArrow.Sprite = IsDescending ? SpriteArrowDown : SpriteArrowUp;
    }

    private void UpdateFilterUI()
    {
        foreach (var (list, bits) in new[] { (BtnFilterRarityList, FilterRarity), (BtnFilterSpeedList, FilterSpeed), (BtnFilterSkillList, FilterSkill) })
        {
            for (var i = 0; i < list.Count; i++)
                SetLook(list, i, bits);
        }

        SetLook(BtnAvailMonster, FilterAvailMonster);
        SetLook(BtnZodiacSign, FilterZodiacSign);
    }

    private void UpdateFilterOnOffButton()
    {
        // The Zodiac sign counts only on a Zodiac map, as in FilterTowerGroupForSQL, so a choice
        // kept from there does not light the button on other maps.
        var isOn = FilterAvailMonster || FilterRarity != 0 || FilterSkill != 0 || FilterSpeed != 0 || (IsZodiacMap && FilterZodiacSign);
        SetLook(BtnFilterOnOff, isOn);
        FilterText.Text = UserService.GetUIText(isOn ? "FilterOnText" : "FilterOffText");
    }

    private void CloseFilterUI() => FilterContainer.Active = false;

    /// <summary>
    /// Both directions of a pair share one key, since IsDescending holds the direction. None gives
    /// null, which means no key to sort by.
    /// </summary>
    private Func<UserTowerGroup, double>? SortKey() => (SortingEnum)CurrentSorting switch
    {
        SortingEnum.LevelHtL or SortingEnum.LevelLtH => group => group.CorrectLevel,
        SortingEnum.RarityHtL or SortingEnum.RarityLtH => group => CommonUIFunction.SortByRarity(group.Rarity),
        SortingEnum.DMGHtL or SortingEnum.DMGLtH => group =>
            UserService.GetDisplayUserTowerBaseAttack(group, UserService.CurrentMapType == MapType.BattlePass),
        _ => null,
    };

    /// <summary>
    /// Three bits stand for fixed rarities; the others index RarityArr directly, so their buttons
    /// must follow the order of that array.
    /// </summary>
    private static string RarityOfBit(int bit) => bit switch
    {
        (int)FilterRarityEnum.Special => TowerRarity.Ultra,
        (int)FilterRarityEnum.Pirate => TowerRarity.Pirate,
        (int)FilterRarityEnum.Zodiac => TowerRarity.Zodiac,
        _ => TowerRarity.RarityArr[bit],
    };

    /// <summary>
    /// An index past the end of the row is ignored. With bits 5, buttons 0 and 2 are on and button
    /// 1 is off.
    /// </summary>
    private static void SetLook(IReadOnlyList<GameButton> row, int index, int bits)
    {
        if (index < row.Count)
            SetLook(row[index], (bits & (1 << index)) != 0);
    }

    private static void SetLook(GameButton button, bool on)
    {
        var look = button.Get<OnOffButton>()!;
        if (on)
            look.SetOn();
        else
            look.SetOff();
    }

    /// <summary>
    /// An unchanged value returns early, so Settings is written only when the choice really differs
    /// from the field.
    /// </summary>
    private static void Store(ref int field, int value, string key)
    {
        if (field == value)
            return;
        field = value;
        Settings.SetInt(key, value);
    }

    private static void Store(ref bool field, bool value, string key)
    {
        if (field == value)
            return;
        field = value;
        Settings.SetInt(key, value ? 1 : 0);
    }
}
