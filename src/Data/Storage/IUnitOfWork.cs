namespace Quarn.Data;

/// <summary>Collects new, changed and deleted rows and writes them in one go.</summary>
public interface IUnitOfWork
{
    SQLiteConnection? Connection { set; }

    void MarkDirty(IDataAccessObject row);

    void MarkNew(IDataAccessObject row);

    void MarkDeleted(IDataAccessObject row);

    /// <summary>Writes the pending rows, all or none. Inside an open transaction they are durable once that commits.</summary>
    void Commit();

    void Rollback();
}
