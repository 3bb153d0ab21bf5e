namespace Quarn.Data;

/// <summary>What is to happen to a row, in the order in which a commit writes them.</summary>
internal enum RowChange
{
    /// <summary>An insert under a key that the unit of work chose, written first so that no generated key can take it.</summary>
    KeyedInsert,
    Insert,
    Update,
    Delete,
}
