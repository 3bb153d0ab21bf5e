/*
 * Manages the damage and coin bonuses that run for a number of waves. Each type has one lasting
 * row, which AddUserBonus overwrites and RemoveUserBonus sets to zero rather than deletes. Both go
 * through SetUserBonus under bonusLock, which also renews the totals in UserBonusDamage and
 * UserBonusEarnCoin. CompleteWave calls CountDownBonusWaves to wear the bonuses down.
 */
namespace KRV.Services;

public sealed partial class UserService
{
    private static readonly string[] BattleBonusTypes = [BonusType.DamageBuff, BonusType.EarnCoinBuff];

    private float adsRewardAmount;

    public float UserBonusDamage { get; private set; }

    public float UserBonusEarnCoin { get; set; }

    /// <summary>What the rewards of ads are multiplied by: 1, or more with the bundle that raises it.</summary>
    public float AdsRewardAmount
    {
        get
        {
            // Below 1 means not worked out yet. The result is at least 1, so later reads skip the
            // search.
            if (adsRewardAmount < 1)
            {
                var bundle = UserStoreProductBundleList.Find(
                    each => each is { StoreProduct.ProductType: ProductType.AdsRewardBundle, Purchased: true });
                adsRewardAmount = Math.Max(1, bundle?.StoreProduct.Amount ?? 0);
            }

            return adsRewardAmount;
        }
    }

    public UserBonus? GetUserBonus(string bonusType) => UserBonusList.FindBy(bonus => bonus.BonusType, bonusType);

    public float GetUserBonusAmount(string bonusType) =>
        UserBonusList.Where(bonus => bonus.BonusType == bonusType).Sum(bonus => bonus.Amount);

    public void InitUserBonus()
    {
        foreach (var bonusType in BattleBonusTypes.Where(type => GetUserBonus(type) == null))
        {
            var bonus = new UserBonus { BonusType = bonusType };
            UserBonusDao.Create(bonus);
            UserBonusList.Add(bonus);
        }

        // The loop above has made sure that both rows exist.
        UserBonusDamage = GetUserBonus(BonusType.DamageBuff)!.Amount;
        UserBonusEarnCoin = GetUserBonus(BonusType.EarnCoinBuff)!.Amount;
    }

    /// <summary>Replaces a running bonus of the same type, and commits: a bonus is only given as a reward about to be shown.</summary>
    public void AddUserBonus(Bonus bonus)
    {
        lock (bonusLock)
        {
            if (GetUserBonus(bonus.BonusType) is not { } running)
                return;

            float amount = bonus.BaseAmount;
            // The amount is what comes on top of 1, so the whole factor is multiplied: 0.5 with a
            // multiplier of 2 gives 1.5 * 2 - 1 = 2, a factor of 3 instead of 1.5.
            SetUserBonus(running, AdsRewardAmount > 1 ? (amount + 1) * AdsRewardAmount - 1 : amount, bonus.WaveCount);
        }

        SaveProgress();
    }

    public void RemoveUserBonus(UserBonus bonus)
    {
        lock (bonusLock)
            SetUserBonus(bonus, 0, 0);
    }

    /// <summary>
    /// Call it with bonusLock held. The row has to change before the total is summed from the rows.
    /// </summary>
    private void SetUserBonus(UserBonus bonus, float amount, int waveCount)
    {
        bonus.Amount = amount;
        bonus.RemainWave = waveCount;
        if (bonus.BonusType == BonusType.DamageBuff)
            UserBonusDamage = GetUserBonusAmount(bonus.BonusType);
        else if (bonus.BonusType == BonusType.EarnCoinBuff)
            UserBonusEarnCoin = GetUserBonusAmount(bonus.BonusType);
        UserBonusDao.Save(bonus);
    }

    private void CountDownBonusWaves()
    {
        // Idle rows stand at 0 and are left out. A bonus of 3 waves lasts through three clears and
        // ends on the third. Removing only zeroes the row, so the list can be walked meanwhile.
        foreach (var bonus in UserBonusList.Where(bonus => bonus.RemainWave >= 1))
        {
            if (--bonus.RemainWave == 0)
                RemoveUserBonus(bonus);
            else
                UserBonusDao.Save(bonus);
        }
    }
}
