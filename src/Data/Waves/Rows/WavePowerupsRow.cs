/*
 * Maps the offer and the tower bans of one wave in a master challenge; WavePowerups turns the raw
 * ban columns into answers.
 */
namespace KRV.Models.DB;

/// <summary>The offer that opens a wave of a master challenge, and the towers it must not draw.</summary>
[Table("wave_powerups")]
public class WavePowerupsRow : IGameDataRow
{
    [Column("wave_powerups_id"), PrimaryKey, AutoIncrement] public int WavePowerupsId { get; set; }
    [Column("map_id")] public int MapId { get; set; }
    [Column("wave")] public int Wave { get; set; }
    [Column("powerup")] public string Powerup { get; set; } = "";
    [Column("wave_reward")] public int WaveReward { get; set; }
    /// <summary>
    /// WavePowerups.BanList parses this text at its first read and keeps the list, so a later
    /// change here is not seen.
    /// </summary>
    [Column("ban_list")] public string BanListStr { get; set; } = "";
    /// <summary>
    /// CanBan picks one of these flags by rarity and answers true for a rarity it does not know, so
    /// a new rarity needs both a column and a case there.
    /// </summary>
    [Column("ban_common")] public bool BanCommon { get; set; }
    [Column("ban_rare")] public bool BanRare { get; set; }
    [Column("ban_epic")] public bool BanEpic { get; set; }
    [Column("ban_pirate")] public bool BanPirate { get; set; }
    [Column("ban_legendary")] public bool BanLegendary { get; set; }
    [Column("ban_ultra")] public bool BanUltra { get; set; }
    [Column("ban_mythical")] public bool BanMythical { get; set; }
    [Column("ban_zodiac")] public bool BanZodiac { get; set; }
}
