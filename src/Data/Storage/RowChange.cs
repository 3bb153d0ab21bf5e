namespace Quarn.Data;

/// <summary>What is to happen to a row, in the order in which a commit writes them.</summary>
internal enum RowChange
{
    Insert,
    Update,
    Delete,
}
