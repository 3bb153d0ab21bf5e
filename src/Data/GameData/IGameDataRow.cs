namespace KRV.Models.DB;

/// <summary>Marks the row classes of the read-only game data, as opposed to those of the save.</summary>
public interface IGameDataRow : IDataAccessObject;
