/*
 * Stores what a player has reached with one tower form, under that form's id. The setters of the
 * progress columns hand their backing field and the new value to ObservableRecord.Set, while
 * TowerId and UltCurrency are written directly. A new column that should be handled like the
 * progress columns needs the same setter form.
 */
namespace KRV.Models.DB;

/// <summary>The stored part of <see cref="UserTower"/>.</summary>
[Table("user_tower")]
public class UserTowerRow : ObservableRecord, IDataAccessObject
{
    [Column("tower_id"), PrimaryKey] public int TowerId { get; set; }
    [Column("level")] public int Level { get; set => Set(ref field, value); }
    [Column("gacha_level")] public int GachaLevel { get; set => Set(ref field, value); }
    [Column("piece_count")] public int PieceCount { get; set => Set(ref field, value); }
    [Column("is_new")] public bool IsNew { get; set => Set(ref field, value); }
    [Column("ultra_currency"), NotCopied] public int UltCurrency { get; set; }
    [Column("extra_level")] public int ExtraLevel { get; set => Set(ref field, value); }
    [Column("master_level")] public int MasterLevel { get; set => Set(ref field, value); }
    [Column("season_level")] public int SeasonLevel { get; set => Set(ref field, value); }
    /// <summary>
    /// Null by default, unlike the text columns of the design tables, which start empty.
    /// </summary>
    [Column("season_ref")] public string? SeasonRef { get; set => Set(ref field, value); }
    [Column("max_level")] public int MaxLevel { get; set => Set(ref field, value); }
    [Column("zodiac_level")] public int ZodiacLevel { get; set => Set(ref field, value); }
}
