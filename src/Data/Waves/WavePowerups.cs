namespace KRV.Business;

/// <inheritdoc/>
public sealed class WavePowerups : WavePowerupsRow
{
    public List<int> BanList => field ??= [.. CellText.ParseIds(BanListStr)];

    /// <summary>Whether towers of a rarity are banned from the offer. An unknown rarity is.</summary>
    public bool CanBan(string? rarity) => rarity switch
    {
        TowerRarity.Common => BanCommon,
        TowerRarity.Rare => BanRare,
        TowerRarity.Epic => BanEpic,
        TowerRarity.Legendary => BanLegendary,
        TowerRarity.Pirate => BanPirate,
        TowerRarity.Ultra => BanUltra,
        TowerRarity.Mythical => BanMythical,
        TowerRarity.Zodiac => BanZodiac,
        _ => true,
    };
}

/// <summary>The offers of one master challenge, by wave.</summary>
public sealed class WavePowerupsGroup(int mapId)
{
    private readonly Dictionary<int, WavePowerups> byWave = [];

    public int MapId => mapId;

    public void AddWavePowerupsGroup(WavePowerups row) => byWave[row.Wave] = row;

    public WavePowerups? GetWavePowerups(int wave) => byWave.GetValueOrDefault(wave);
}
