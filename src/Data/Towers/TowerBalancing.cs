/*
 * Adds parsed access to the extra parameters of a balancing row.
 */
namespace KRV.Business;

/// <inheritdoc/>
public class TowerBalancing : TowerBalancingNewRow
{
    /// <summary>
    /// Parsed on the first read and then kept, so a later change of ExtraParamter does not show. A
    /// null result is not kept and leads to another parse on the next read.
    /// </summary>
    public Dictionary<string, object?>? ExtraParamterDict => field ??= CellText.ParseParameters(ExtraParamter);
}
