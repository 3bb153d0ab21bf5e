/*
 * Tells strengthening season effects from weakening ones.
 */
namespace KRV.Business;

/// <inheritdoc/>
public sealed class PvpSeasonBuff : PvpSeasonBuffRow
{
    public bool IsBuff => CanBuff(BuffType);

    /// <summary>
    /// None and the four nerf types give false, as does a value outside the enum.
    /// </summary>
    public static bool CanBuff(PvpSeasonBuffType type) =>
        type is PvpSeasonBuffType.AttackBuff or PvpSeasonBuffType.SpeedBuff or PvpSeasonBuffType.SkillSpeedBuff
            or PvpSeasonBuffType.BuffBuff;
}
