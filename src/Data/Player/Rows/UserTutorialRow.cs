/*
 * Stores one tutorial step's progress, with the step names linking it to its prerequisite.
 */
namespace KRV.Models.DB;

/// <summary>The stored part of <see cref="UserTutorial"/>.</summary>
[Table("user_tutorial")]
public class UserTutorialRow : ObservableRecord, IDataAccessObject
{
    [Column("user_tutorial_id"), PrimaryKey, AutoIncrement] public int UserTutorialId { get; set; }
    [Column("tutorial_name"), CacheKey] public string TutorialName { get; set; } = "";
    [Column("require_tutorial_name")] public string RequireTutorialName { get; set; } = "";
    /// <summary>
    /// Starts as an empty string, which is not TutorialActionType.None, so a comparison with None
    /// fails until a state is assigned.
    /// </summary>
    [Column("action_type")] public string ActionType { get; set => Set(ref field, value); } = "";
    [Column("recorded")] public bool Recorded { get; set; }
}
