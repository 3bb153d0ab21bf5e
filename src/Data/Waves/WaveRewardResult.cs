/*
 * Carries the winnings of a swept run as one total per currency, each starting at 0, plus at most
 * one charm.
 */
namespace KRV.Business;

/// <summary>What a swept run won.</summary>
public sealed class WaveRewardResult
{
    public long GainCoin { get; set; }
    public long GainGem { get; set; }
    public long GainOrb { get; set; }
    public long GainPowerStone { get; set; }
    public long GainEvoGem { get; set; }
    public long GainPowerStone2 { get; set; }
    public long GainMythicalStone { get; set; }
    public long GainArmorCoin { get; set; }
    public long GainWeaponCoin { get; set; }
    public long GainCharmCoin { get; set; }
    public long GainEvoGemFire { get; set; }
    public long GainEvoGemIce { get; set; }
    public long GainEvoGemLightning { get; set; }
    /// <summary>
    /// Null until a charm is set; a second one would replace the first, as there is no list.
    /// </summary>
    public UserCharm? GainCharm { get; set; }
}
