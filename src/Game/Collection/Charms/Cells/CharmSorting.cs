namespace KRV.Views;

/// <summary>The orders of a charm list; HtL is high to low, LtH low to high.</summary>
public enum CharmSortingEnum
{
    None = -1,
    UpgradeHtL = 0,
    UpgradeLtH = 1,
    RarityHtL = 2,
    RarityLtH = 3,
    TypeHtL = 4,
    TypeLtH = 5,
}

/// <summary>What the sort buttons of the charm lists share: the orders, how a press turns them, and how they are lit.</summary>
public static class CharmSorting
{
    /// <summary>The first press sorts high to low, and each further press of the same button reverses.</summary>
    public static CharmSortingEnum Turn(CharmSortingEnum current, CharmSortingEnum highToLow) =>
        current == highToLow ? highToLow + 1 : highToLow;

    public static bool IsHighToLow(CharmSortingEnum sorting) => sorting >= 0 && (int)sorting % 2 == 0;

    /// <summary>The button that a sorting belongs to: 0 upgrade, 1 rarity, 2 kind; -1 for none.</summary>
    public static int ButtonOf(CharmSortingEnum sorting) => sorting == CharmSortingEnum.None ? -1 : (int)sorting / 2;

    /// <summary>A stable sort by the sorting's one key; equal keys keep their order, and None keeps them all.</summary>
    public static List<UserCharm> Sort(IEnumerable<UserCharm> charms, CharmSortingEnum sorting)
    {
        Func<UserCharm, int>? key = ButtonOf(sorting) switch
        {
            0 => charm => charm.Upgrade,
            1 => charm => (int)charm.Rarity,
            2 => charm => (int)charm.CharmType,
            _ => null,
        };
        if (key == null)
            return [.. charms];
        return IsHighToLow(sorting) ? [.. charms.OrderByDescending(key)] : [.. charms.OrderBy(key)];
    }

    /// <summary>Lights the button of the sorting with its arrow, down for high to low; every other button goes dark.</summary>
    public static void Light(IReadOnlyList<GameButton> buttons, IReadOnlyList<Image> arrows, CharmSortingEnum sorting, Sprite? up, Sprite? down,
        bool showArrow = true)
    {
        for (var i = 0; i < buttons.Count; i++)
        {
            buttons[i].Get<OnOffButton>()?.SetOff();
            arrows[i].Active = false;
        }

        var lit = ButtonOf(sorting);
        if (lit < 0 || lit >= buttons.Count)
            return;
        buttons[lit].Get<OnOffButton>()?.SetOn();
        arrows[lit].Active = showArrow;
        arrows[lit].Sprite = IsHighToLow(sorting) ? down : up;
    }

    /// <summary>A sort button that is gold while it orders the list.</summary>
    public static GameButton SortButton(string words, Action onClick) =>
        Button.Secondary(words, onClick, "icon_arrow_down").Small().Toggled(Tone.Gold, Tone.Blue);
}
