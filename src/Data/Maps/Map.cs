/*
 * Answers questions about a map's mode, immunity and unlock rule from the columns it inherits.
 */
namespace KRV.Business;

/// <inheritdoc/>
public sealed class Map : MapRow
{
    public bool IsNormalMap => Business.MapType.IsClassic(MapType);

    public bool HasImmune() => Immune != 0;

    /// <summary>
    /// One shared bit is enough: with Immune 5 (Ice 1 and Fire 4), Fire gives 4 and so true,
    /// Lightning gives 0 and so false.
    /// </summary>
    public bool IsImmuneBy(int bits) => (bits & Immune) > 0;

    public bool IsImmuneBy(ImmuneEnum element) => IsImmuneBy((int)element);

    /// <summary>
    /// A null or unlisted element becomes None, whose mask of 0 matches nothing, so the answer is
    /// false.
    /// </summary>
    public bool IsTowerElementImmuned(string? towerElement) => IsImmuneBy(towerElement switch
    {
        ElementType.Fire => ImmuneEnum.Fire,
        ElementType.Ice => ImmuneEnum.Ice,
        ElementType.Lightning => ImmuneEnum.Lightning,
        ElementType.Cosmic => ImmuneEnum.Cosmic,
        _ => ImmuneEnum.None,
    });

    public bool IsUnlockByTowerCount() =>
        UnlockType is MapUnlockType.TowerCount or MapUnlockType.TowerLUCount or MapUnlockType.TowerMCount;

    /// <summary>Whether closing the app in the middle of a wave loses the run.</summary>
    public bool GoToLoseWhenRestartApp() => Business.MapType.IsLostOnRestart(MapType);
}
