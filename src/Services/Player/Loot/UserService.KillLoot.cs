/*
 * Works out what a killed enemy pays. EnemyEarnCoin credits the coin itself, to a balance chosen
 * by map type, while the other methods only return an amount or a yes for the caller to grant.
 * Chances are rolled afresh at each call, so asking twice can give two answers. Bonuses come from
 * player skills and from the killer's tower group, and a null killer simply brings none.
 */
namespace KRV.Services;

public sealed partial class UserService
{
    /// <summary>Pays a kill's coin, in the currency of the map's type.</summary>
    public void EnemyEarnCoin(EnemyWave enemyWave, UserTower? killer)
    {
        // Master challenge coin only gathers in a per-wave counter, and none of the multipliers
        // below apply to it.
        if (IsMasterChallenge)
        {
            var extra = (int)(GetBoughtSkillUpgrade(PlayerSkillId.MasterCoinDrop)?.Amount ?? 0);
            UserData.TempMasterCoinForWave += enemyWave.CoinDropAmount + extra;
            return;
        }

        var skillFactor = HasPlayerSkill(PlayerSkillId.GemDoubleCoinDrop) ? 2f : 1f;
        // Bonuses multiply: a drop of 100 with the skill's 2 and an earn bonus of 0.5 gives 300,
        // and a buff of 0.2 then makes it 360.
        double coin = skillFactor * ((UserBonusEarnCoin + 1) * enemyWave.CoinDropAmount);
        if (GetCoinDropBuff(GroupOfKiller(killer)) is > 0 and var buff)
            coin *= buff + 1;

        switch (CurrentMapType)
        {
            case MapType.Pirate:
                EarnFishStone(RoundCoin(coin));
                break;
            case MapType.Zodiac:
                EarnZodiacUpgradeCoin(RoundCoin(coin));
                break;
            case MapType.BattlePass:
                // Rounded once, so the balance and the temporary counter grow by the same number.
                var paid = RoundCoin(UserData.UserPvpVipOn ? coin * PvpVipPackValue.GainUpgradeCoinRatio : coin);
                EarnPvpUpgradeCoin(paid);
                UserData.TempPvpUpgradeCoin += paid;
                break;
            default:
                EarnCoin(RoundCoin(coin));
                break;
        }
    }

    public int GetEnemyEarnOrb(EnemyWave enemyWave) => Rng.Value <= enemyWave.OrbDropChance ? enemyWave.OrbDropAmount : 0;

    public int GetEnemyEarnGem(EnemyWave enemyWave, GemGainType gainType) =>
        Rng.Value > enemyWave.GemDropChance ? 0 : GetGemsPerDrop(gainType);

    private int GetGemsPerDrop(GemGainType gainType) => gainType switch
    {
        GemGainType.PerKill => HasPlayerSkill(PlayerSkillId.GemDoubleGemDrop) ? 2 : 1,
        GemGainType.Boss => GetConfigInt(GeneralConfigKey.EnemyBossGemDrop),
        _ => 0,
    };

    public bool GetEnemyEarnEvoGem(EnemyWave enemyWave) => Rng.Value <= enemyWave.EvoGemDropChance;

    public int GetEnemyEarnPowerStone(EnemyWave enemyWave, UserTower? killer)
    {
        var stones = OnElementMapOnly(enemyWave, enemyWave.PowerStoneDrop);
        if (GroupOfKiller(killer) is not { HaveCharm: true } group)
            return stones;

        var buff = group.GetCharmTotalEffectAmount(CharmEffectTypeEnum.PowerStoneDropUp)
            + group.GetCharmTotalEffectAmount(CharmEffectTypeEnum.CoinAndPowerStoneDropUp);
        // Rounding up lets a small buff add a stone: 3 stones with 0.1 come to 3.3 and pay 4.
        return buff > 0 ? (int)MathF.Ceiling((buff + 1) * stones) : stones;
    }

    public int GetEnemyEarnPowerStone2(EnemyWave enemyWave, UserTower? killer) =>
        OnElementMapOnly(enemyWave, enemyWave.PowerStone2Drop);

    /// <summary>
    /// Halves go to the even neighbour: 2.5 pays 2 and 3.5 pays 4.
    /// </summary>
    private static long RoundCoin(double coin) => (long)Math.Round(coin, MidpointRounding.ToEven);

    private static double GetCoinDropBuff(UserTowerGroup? group)
    {
        if (group == null)
            return 0;

        var fromCharms = (double)group.GetCharmTotalEffectAmount(CharmEffectTypeEnum.CoinDropUp)
            + group.GetCharmTotalEffectAmount(CharmEffectTypeEnum.CoinAndPowerStoneDropUp);
        return fromCharms + (group.TowerSkillType == TowerSkillType.DamageDropCoin ? group.GetDamageDropCoinBuff() : 0);
    }

    /// <summary>
    /// A skill without a row gives null, and null &gt; 0 is false.
    /// </summary>
    private bool HasPlayerSkill(int playerSkillId) => GetUserPlayerSkill(playerSkillId)?.Level > 0;

    private UserTowerGroup? GroupOfKiller(UserTower? killer) =>
        killer == null ? null : GetUserTowerGroupByTowerId(killer.TowerId);

    /// <summary>
    /// Stones drop only on element maps; elsewhere, or on an unknown map, the result is 0.
    /// </summary>
    private int OnElementMapOnly(EnemyWave enemyWave, int drop) =>
        drop > 0 && GetMap(enemyWave.MapId)?.MapType == MapType.Element ? drop : 0;
}
