/*
 * Computes what clearing a whole template level would pay without playing it, and can grant it.
 * The level's completion reward and each wave's drops are summed into one WaveRewardResult, using
 * the same drop rolls as live kills. SweepGains links currencies to the result's fields, both for
 * adding the completion reward and for paying out the totals.
 */
namespace KRV.Services;

public sealed partial class UserService
{
    /// <summary>What a sweep can pay, in the order that it is paid.</summary>
    private static readonly (string Currency, Func<WaveRewardResult, long> Get, Action<WaveRewardResult, long> Add)[] SweepGains =
    [
        (CurrencyType.Coin, result => result.GainCoin, (result, n) => result.GainCoin += n),
        (CurrencyType.Orb, result => result.GainOrb, (result, n) => result.GainOrb += n),
        (CurrencyType.Gem, result => result.GainGem, (result, n) => result.GainGem += n),
        (CurrencyType.EvoGem, result => result.GainEvoGem, (result, n) => result.GainEvoGem += n),
        (CurrencyType.MythicalStone, result => result.GainMythicalStone, (result, n) => result.GainMythicalStone += n),
        (CurrencyType.ArmorCoin, result => result.GainArmorCoin, (result, n) => result.GainArmorCoin += n),
        (CurrencyType.WeaponCoin, result => result.GainWeaponCoin, (result, n) => result.GainWeaponCoin += n),
        (CurrencyType.CharmCoin, result => result.GainCharmCoin, (result, n) => result.GainCharmCoin += n),
        (CurrencyType.EvoGemFire, result => result.GainEvoGemFire, (result, n) => result.GainEvoGemFire += n),
        (CurrencyType.EvoGemIce, result => result.GainEvoGemIce, (result, n) => result.GainEvoGemIce += n),
        (CurrencyType.EvoGemLightning, result => result.GainEvoGemLightning, (result, n) => result.GainEvoGemLightning += n),
    ];

    /// <summary>
    /// What a whole level of a template map would pay, with its drops rolled. A sweep that grants shows its result next, so
    /// it commits, with the key that paid for it.
    /// </summary>
    public WaveRewardResult GetWaveRewardResult(int mapId, int level, bool grant)
    {
        // A map without a template returns this empty result, even when a grant was asked for.
        var result = new WaveRewardResult();
        if (!UsesTemplate(mapId))
            return result;

        if (GetMapLevel(mapId, level) is { } rewards)
        {
            // Find returns an empty tuple when no currency matches, so Add is null and the reward
            // is skipped.
            Array.Find(SweepGains, gain => gain.Currency == rewards.LevelCompleteRewardCurrencyType)
                .Add?.Invoke(result, rewards.LevelCompleteRewardCurrencyValue);
        }

        // The charm is granted by this call itself and isn't part of SweepGains, so a preview has
        // to leave it out.
        if (grant)
            result.GainCharm = GainCharm(mapId, level);
        for (var wave = 1; wave <= GetTemplateOf(mapId, level).MaxWave; wave++)
        {
            foreach (var node in GetStandardWaveNodeList(mapId, wave, level).WaveNodeList)
                AddSweptDrops(result, node);
        }

        if (grant)
        {
            // Each total is paid once, after all waves are summed, and saved with the rest below.
            foreach (var gain in SweepGains)
                EarnCurrency(gain.Currency, gain.Get(result));
            SaveProgress();
        }

        return result;
    }

    private void AddSweptDrops(WaveRewardResult result, WaveNode node)
    {
        // Nodes without an enemy, and enemies that have a summoner, pay nothing.
        if (node.EnemyWave is not { SummonerId: 0 } enemy)
            return;

        // The cast comes before the multiplication: 3,000,000 coins times 1,000 enemies is 3
        // billion, more than an int holds.
        result.GainCoin += (long)enemy.CoinDropAmount * node.EnemyCount;
        // With no chance above zero, the loop of rolls per enemy is skipped.
        if (enemy is { OrbDropChance: <= 0, GemDropChance: <= 0, EvoGemDropChance: <= 0 })
            return;

        for (var i = 0; i < node.EnemyCount; i++)
        {
            result.GainOrb += GetEnemyEarnOrb(enemy);
            // Swept enemies use the Boss rule, so a gem drop pays the configured amount and
            // ignores the double-gem skill.
            result.GainGem += GetEnemyEarnGem(enemy, GemGainType.Boss);
            result.GainEvoGem += GetEnemyEarnEvoGem(enemy) ? 1 : 0;
        }
    }
}
