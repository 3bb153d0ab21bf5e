namespace KRV.Services;

public partial interface IUserService : IPersistenceService;

/// <summary>Loading the player's state and writing it to the save file.</summary>
public interface IPersistenceService
{
    IEnumerable<float> PreloadAsync();
    bool SetUpPlayer();

    void CommitUnitOfWork();
    void CommitDatabase();
    void ResetConnection();
}
