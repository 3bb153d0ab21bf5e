namespace KRV.Business;

/// <summary>The states of a run, as held in <see cref="UserDataRow.ActionType"/>.</summary>
public static class GameActionType
{
    public const string WaitForStart = "WaitForStart";
    public const string TowerSetup = "TowerSetup";
    public const string WaveActive = "WaveActive";
    public const string WaitForNpc = "WaitForNpc";
    public const string WaveLose = "WaveLose";
    public const string FinishMap = "FinishMap";
    public const string WaitForSelection = "WaitForSelection";
}
