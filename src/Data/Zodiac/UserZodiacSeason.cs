namespace KRV.Business;

/// <summary>The player's level, pass and daily entries in one zodiac season.</summary>
public sealed class UserZodiacSeason : UserZodiacSeasonRow
{
    public ZodiacSeason ZodiacSeason { get; set; } = null!;

    /// <summary>A rise is remembered in LevelUp until the road screen has shown it.</summary>
    public override int Level
    {
        set
        {
            LevelUp |= value > Level;
            base.Level = value;
        }
    }

    public int NextExp => ZodiacSeason.ZodiacLevelGroup.GetNextExp(Level);

    public int MaxLevel => ZodiacSeason.ZodiacLevelGroup.MaxLevel;

    public void ResetDaily() => FreeEntryCount = VideoWatchedCount = 0;
}
