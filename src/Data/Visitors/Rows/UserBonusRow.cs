/*
 * Holds the bonus state that goes to the database, while UserBonus adds the remaining seconds and
 * update time, which have no column here.
 */
namespace KRV.Models.DB;

/// <summary>The stored part of <see cref="UserBonus"/>.</summary>
[Table("user_bonus")]
public class UserBonusRow : ObservableRecord, IDataAccessObject
{
    [Column("user_bonus_id"), PrimaryKey, AutoIncrement] public int UserBonusId { get; set; }
    /// <summary>
    /// Assigned through the inherited Set, as are the type and remaining waves.
    /// </summary>
    [Column("amount")] public float Amount { get; set => Set(ref field, value); }
    [Column("bonus_type")] public string BonusType { get; set => Set(ref field, value); } = "";
    [Column("remain_wave")] public int RemainWave { get; set => Set(ref field, value); }
}
