/*
 * Maps a pool of display names.
 */
namespace KRV.Models.DB;

/// <summary>A name for a simulated opponent.</summary>
[Table("pvp_fake_player_name")]
public class PvpFakePlayerNameRow : IGameDataRow
{
    [Column("pvp_fake_player_name_id"), PrimaryKey, AutoIncrement] public int PvpFakePlayerNameId { get; set; }
    /// <summary>
    /// Not the key, so the same name may be stored twice.
    /// </summary>
    [Column("fake_player_name")] public string FakePlayerName { get; set; } = "";
}
