namespace KRV.Services;

public partial interface IUserService : IProfileService;

/// <summary>The player record, the run state and the statistics.</summary>
public interface IProfileService
{
    UserData UserData { get; }
    UserStats UserStats { get; }
    void UpdateGameAction(string actionType);
}
