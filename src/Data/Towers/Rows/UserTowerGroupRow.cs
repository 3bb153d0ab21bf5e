/*
 * Stores a player's progress with one evolution family; only EvolutionLevel is assigned through
 * Set.
 */
namespace KRV.Models.DB;

/// <summary>The stored part of <see cref="UserTowerGroup"/>.</summary>
[Table("user_tower_group")]
public class UserTowerGroupRow : ObservableRecord, IDataAccessObject
{
    [Column("tower_group_id"), PrimaryKey] public int TowerGroupId { get; set; }
    [Column("evolution_level")] public int EvolutionLevel { get; set => Set(ref field, value); }
    /// <summary>
    /// Virtual, so a derived record can put its own accessors around the stored value.
    /// </summary>
    [Column("skin")] public virtual TowerSkin Skin { get; set; }
    [Column("skin_unlocked")] public long SkinUnlocked { get; set; }
}
