namespace KRV.Models;

/// <summary>The module of a save table whose rows can be created many at a time, with one commit.</summary>
public abstract class BatchSaveDao<TRow, TRecord> : SaveDao<TRow, TRecord>
    where TRow : class, IDataAccessObject, new()
    where TRecord : TRow, new()
{
    /// <summary>Switch on, create the records, commit the unit of work, switch off: the records then get their keys.</summary>
    public static bool IgnorAssignPid
    {
        get => IsBatching;
        set
        {
            IsBatching = value;
            IDataAccessObjectExtensionMethods.CommitNow = !value;
            if (!value)
                ReassignIgnorPid();
        }
    }

    public static void ReassignIgnorPid() => AdoptBatch();
}
