/*
 * Sells summons in batches and hands what was drawn to the overlay that plays it. A single summon
 * is a batch of one; the batch takes its currency and unit cost from GetGachaPrice, tests the full
 * sum against the user service and only then draws. ShowGachaAnimation reaches the same overlay
 * with no price or draw. The last two methods turn a tower's summon level into stars and a bonus
 * line, and share nothing with the sale.
 */
namespace KRV.Managers;

// Between a summon button and the user service: the price, the draw and the result overlay.
public sealed partial class ViewManager
{
    private const int MostSummonsAtOnce = 12;
    private const int StarsPerRank = 3;

    /// <summary>False, with nothing shown, when the player cannot pay.</summary>
    /// <param name="auto">Lets the overlay repeat the summon.</param>
    public bool GachaTowerPiece(string gachaType, bool auto, Action? callback) =>
        GachaTowerPieceMultiple(gachaType, auto, 1, callback);

    /// <summary>
    /// The whole batch must be affordable before the first draw: at a cost of 100, five need 500,
    /// and a player with 450 gets false and no summon. A count outside 1 to 12 throws instead.
    /// </summary>
    public bool GachaTowerPieceMultiple(string gachaType, bool auto, int times, Action? callback)
    {
        if (times is < 1 or > MostSummonsAtOnce)
            throw new InvalidOperationException("Illegal logic");
        var results = new List<GachaInfo>();
        if (GetGachaPrice(gachaType) is var (currency, cost))
        {
            if (!UserService.CanSpendCurrency(currency, cost * times))
                return false;
            // Each draw is given the price of one, not the total.
            for (var i = 0; i < times; i++)
                results.AddRange(UserService.GachaTowerPiece(currency, cost));
        }

        Shown(EarnTowerOverlayView).Init(results, false, callback, auto ? gachaType : null);
        return true;
    }

    /// <summary>What one summon of that kind costs; null for an unknown kind.</summary>
    public (string Currency, long Cost)? GetGachaPrice(string gachaType) => gachaType switch
    {
        TowerGachaType.OrbGacha => (CurrencyType.Orb, UserService.GetConfigInt("GachaOrb")),
        TowerGachaType.OrbGachaRare => (CurrencyType.Orb, UserService.GetConfigInt("GachaOrbRare")),
        TowerGachaType.GemGachaEpic => (CurrencyType.Gem, UserService.GetConfigInt("GachaGem")),
        TowerGachaType.MythicalStoneGachaMythical => (CurrencyType.MythicalStone, UserService.GetConfigInt("GachaMythicalStone")),
        _ => null,
    };

    /// <summary>Plays results that have been granted already.</summary>
    public void ShowGachaAnimation(List<GachaInfo> results, Action? callback)
    {
        Shown(TowerGachaPanelView).Init(false);
        Shown(EarnTowerOverlayView).Init(results, true, callback, null);
    }

    /// <summary>
    /// Three levels share a sprite, and the remainder by three sets the star count: level 7 shows
    /// one gold star, 8 two, 9 (remainder 0) three. The first star's visibility is left alone, and
    /// the list must hold at least three.
    /// </summary>
    public void UpdateGachaLevelStarList(int gachaLevel, IReadOnlyList<Image> stars)
    {
        var sprite = DynamicAtlas.GetSprite(gachaLevel switch
        {
            >= 4 and <= 6 => "icon_skill_silver",
            >= 7 and <= 9 => "icon_skill_gold",
            >= 10 and <= 12 => "icon_skill_moon_bronze",
            >= 13 and <= 15 => "icon_skill_moon_silver",
            >= 16 and <= 18 => "icon_skill_moon_gold",
            _ => "icon_skill_bronze",
        });
        foreach (var star in stars)
            star.Sprite = sprite;
        stars[1].Active = gachaLevel % StarsPerRank != 1;
        stars[2].Active = gachaLevel % StarsPerRank == 0;
    }

    /// <param name="gachaLevel">0 stands for the tower's own.</param>
    public string GetGachaLevelUpText(UserTower tower, bool isMax, int gachaLevel = 0)
    {
        // A null key marks special towers whose bonus is neither duration nor speed; they get an
        // empty text.
        var key = (tower.Tower.TowerType, tower.Tower.GachaLevelBonusType) switch
        {
            (TowerType.Buff, _) or (TowerType.Special, GachaLevelBonusType.SkillDuration) =>
                isMax ? "EarnTowerOverlayText7" : "EarnTowerOverlayText6",
            (TowerType.Special, GachaLevelBonusType.Speed) => isMax ? "EarnTowerOverlayText9" : "EarnTowerOverlayText8",
            (TowerType.Special, _) => null,
            _ => isMax ? "EarnTowerOverlayText5" : "EarnTowerOverlayText4",
        };
        var level = gachaLevel == 0 ? tower.GachaLevel : gachaLevel;
        var multiplier = UserService.GetTowerGachaLevelMultiplierForDisplay(tower, level);
        // The multiplier becomes a percentage gain: 1.25 gives 25.
        return key == null ? "" : FormatText(key, Converters.FloatText((multiplier - 1) * 100));
    }
}
