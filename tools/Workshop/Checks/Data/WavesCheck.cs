/*
 * Checks each wave's spawn list against the enemy rows and hero actions that belong to it. Inspect
 * covers two sources, waves set per map and waves from templates that map levels use, and passes
 * both to InspectWave with a function that looks up an enemy's action. It must fill the summoners
 * field before the first InspectWave call, which reads it.
 */
using System.Text.RegularExpressions;

namespace Velgrith.Workshop;

/// <summary>Every wave can be spawned and can end.</summary>
internal sealed partial class WavesCheck : ContentCheck
{
    private static readonly string[] Summons = [EnemySkillType.Summon, EnemySkillType.SummonForward, EnemySkillType.Summon3Way];
    private static readonly string[] Standbys = [HeroActionType.Standby, HeroActionType.StandbyTransitionIn];

    /// <summary>
    /// Ids of enemies with a summoning skill; empty until Inspect fills it.
    /// </summary>
    private HashSet<int> summoners = [];

    /// <summary>The enemies of a spawn list such as "5-101,2.5-t,1-150".</summary>
    public static IEnumerable<int> EnemiesOf(string sequence) =>
        IsWellFormed(sequence) ? EnemySequence.Parse(sequence).Where(step => step.Count > 0).Select(step => step.EnemyId) : [];

    protected override void Inspect()
    {
        summoners =
            [.. Rows<EnemySkillRow>().Where(skill => Summons.Contains(skill.EnemySkillType)).Select(skill => skill.EnemyId)];
        var stats = Rows<EnemyWaveRow>().ToLookup(row => (row.MapId, row.Wave));
        var eventMaps = Rows<UltraEnemyRateRow>().Select(rate => rate.MapId).ToHashSet();
        var eventEnemies = Known.Events.Values.Select(row => row.EnemyId).Where(id => id > 0).Distinct().ToList();
        foreach (var wave in Rows<WaveConfigRow>())
        {
            var rows = stats[(wave.MapId, wave.Wave)].ToList();
            var name = $"wave {wave.Wave} of map {wave.MapId}";
            // An enemy without a row gets a null action, which counts as walking.
            InspectWave(wave, name, wave.EnemySequence, rows, id => rows.Find(row => row.EnemyId == id)?.HeroActionType);
            if (eventMaps.Contains(wave.MapId))
                Cover(eventEnemies, rows.Select(row => row.EnemyId), wave, $"event enemies in {name}");
        }

        var templates = Rows<WaveConfigTemplateRow>().ToLookup(wave => wave.WaveConfigTemplateId);
        var configs = Rows<EnemyConfigRow>().ToLookup(row => row.MapId);
        var actions =
            Rows<HeroActionRow>().ToLookup(row => (row.WaveConfigTemplateId, row.Wave, row.HeroId), row => row.HeroActionType);
        // Levels that share both map and template would repeat the same findings, so each pair is
        // inspected once.
        foreach (var level in Rows<MapLevelRow>().DistinctBy(level => (level.MapId, level.WaveConfigTemplateId)))
        {
            var template = level.WaveConfigTemplateId;
            foreach (var wave in templates[template])
            {
                var name = $"wave {wave.Wave} of template {template}";
                // These enemy rows are keyed by map alone, so the same rows serve every wave of
                // the template.
                InspectWave(wave, name, wave.EnemySequence, configs[level.MapId],
                    id => actions[(template, wave.Wave, id)].FirstOrDefault());
            }
        }
    }

    private void InspectWave(
        object wave, string name, string sequence, IEnumerable<EnemyStats> stats, Func<int, string?> actionOf)
    {
        Require(IsWellFormed(sequence), wave, $"The spawn list of {name} is malformed: {sequence}");
        // A malformed list gives no enemies here, so it also fails the walker test below.
        var enemies = EnemiesOf(sequence).Distinct().ToList();
        // Rows with a summoner describe summoned enemies and cannot stand in for one that the list
        // spawns itself.
        Cover(enemies, stats.Where(row => row.SummonerId == 0).Select(row => row.EnemyId), wave, $"enemy rows in {name}");

        var walkers = enemies.FindAll(id => !Standbys.Contains(actionOf(id)));
        Require(walkers.Count > 0, wave, $"Nothing walks in {name}, so it never ends.");
        // Each walking summoner needs a row that carries its id as SummonerId.
        Cover(walkers.Intersect(summoners), stats.Select(row => row.SummonerId), wave, $"rows of the summoned in {name} for");
        foreach (var id in walkers)
        {
            var isStatic = Known.Enemies.GetValueOrDefault(id)?.EnemyType == EnemyType.StaticHero;
            Require(!isStatic, wave, $"Enemy {id} must stand by in {name}, or it is counted but never spawned.");
        }
    }

    /// <summary>
    /// Split keeps empty parts, so an empty list or a trailing comma is malformed.
    /// </summary>
    private static bool IsWellFormed(string sequence) => sequence.Split(',').All(Token().IsMatch);

    /// <summary>
    /// A token is a count and an enemy id, or a number and "t": "5-101" and "2.5-t" pass, "0-101"
    /// and ".5-t" do not.
    /// </summary>
    [GeneratedRegex(@"^(?:[1-9]\d*-\d+|\d+(?:\.\d+)?-t)$")]
    private static partial Regex Token();
}
