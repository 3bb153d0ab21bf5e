namespace KRV.Services;

public partial interface IUserService : ISummonService;

/// <summary>Summons, and every other way in which the player is given a tower.</summary>
public interface ISummonService
{
    int MaxSummoningLevel { get; }

    /// <summary>One summon. When nothing can be drawn, the list is empty and nothing is charged.</summary>
    List<GachaInfo> GachaTowerPiece(string currencyType, long amount);
    List<GachaInfo> GainTower(int towerId);

    /// <summary>A pirate joins for good: his tower, unlocked, is on the disk when it returns.</summary>
    void GainPirate(int towerId);
    List<GachaInfo> GainUltraTower(int amount, int towerId);
    (string CurrencyType, long Amount) GachaTowerCompensation(string rarity);

    bool CanShowMythical();
    SummoningLevel? GetSummoningLevel(int level = 0);
    GachaRateGroup? GetGachaRateGroup(GachaCurrencyTypeEnum rateType, int summoningLevel);

    UserWishlistSlot? GetUserWishlistSlot(UserWishlistSlot.SlotRarityEnum slotRarity, int slot);
    bool IsInWishlist(UserTowerGroup? group);
    void UpdateWishlistSlot(UserWishlistSlot.SlotRarityEnum slotRarity, int slot, int towerGroupId);
}
