using KRV.Models.DB;

namespace Velgrith.Services.Tests;

/// <summary>A player past the tutorial, with short ways to lay out maps and play their waves.</summary>
public abstract class RunFixture : PlayerFixture
{
    protected static WaveConfigRow[] Waves(int mapId, int count) =>
        [.. Enumerable.Range(1, count).Select(wave => new WaveConfigRow { MapId = mapId, Wave = wave, Level = wave })];

    protected static MapRow TemplateMap(int mapId) => Change(MapOfType(mapId, MapType.Tower), map => map.UseTemplate = true);

    protected static T Change<T>(T row, Action<T> change)
    {
        change(row);
        return row;
    }

    protected static PlayerSkillUpgradeRow SkillLevel(int skillId, int level, long cost = 0, string currency = "Coin") =>
        new() { PlayerSkillId = skillId, Level = level, UpgradeCurrencyAmount = cost, UpgradeCurrencyType = currency };

    /// <summary>Sets the skills' levels, and defines each skill that they name.</summary>
    protected void Skills(string type, params PlayerSkillUpgradeRow[] levels)
    {
        Table(levels);
        Table([.. levels.Select(level => new PlayerSkillRow { PlayerSkillId = level.PlayerSkillId, PlayerSkillType = type })]);
    }

    protected void Clear(int waveCount)
    {
        for (var i = 0; i < waveCount; i++)
            Service.CompleteWave();
    }
}
