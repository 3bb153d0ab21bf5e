namespace KRV.Views;

/// <summary>What the result displays ask of a summon's outcome.</summary>
internal static class SummonResults
{
    extension(GachaInfo result)
    {
        public string Rarity => result.UserTower.Tower.Rarity;

        public bool HasCompensation => result.RewardCurrencyAmount >= 1;

        public bool IsAtMax => result.CachedNextTowerGachaLevel == null;

        /// <summary>An Ultra tower gains a star at once, and so has no pieces to count.</summary>
        public bool CountsPieces => result.Rarity != TowerRarity.Ultra;
    }
}
