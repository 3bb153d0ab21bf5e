namespace KRV.Business;

/// <summary>One slot of the zodiac shop.</summary>
public sealed class UserZodiacShopItem : UserZodiacShopItemRow
{
    public const string MythicalCharm = "MythicalCharm";
    public const string LegendaryCharm = "LegendaryCharm";

    public override bool Purchased
    {
        set
        {
            if (value == Purchased)
                return;
            base.Purchased = value;
            Announce();
        }
    }

    /// <summary>Empties the slot without announcing anything.</summary>
    public void Reset()
    {
        base.Purchased = false;
        Amount = 0;
        StardustCost = 0;
        ItemType = "";
    }

    /// <summary>Stocks the slot, if the item is of the slot's own type.</summary>
    public void AssignZodiacShopItem(ZodiacShopItem? item)
    {
        if (item == null || item.ShopItemType != ShopItemType)
            return;
        ItemType = item.ItemType;
        StardustCost = item.StardustCost;
        Amount = item.AmountMin == item.AmountMax || IsCharm() ? item.AmountMin : Rng.Range(item.AmountMin, item.AmountMax + 1);
    }

    public bool IsCharm() => ItemType is MythicalCharm or LegendaryCharm;
}
