namespace Quarn.Data;

/// <summary>Marks a row class of a save table or of a game-data table.</summary>
public interface IDataAccessObject;
