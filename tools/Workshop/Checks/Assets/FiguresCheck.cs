/*
 * Finds the figure of each tower and enemy by its id and reports the clips, skins and events that
 * it lacks. Find checks the clips and hands the figure on, so that the event checks run only where
 * there is one. Problems that the figure library has collected are reported at the end.
 */
namespace Velgrith.Workshop;

/// <summary>Every spirit and enemy has a figure with the skins, clips and events that the battle waits for.</summary>
internal sealed class FiguresCheck() : ContentCheck(CheckArea.Art)
{
    private static readonly string[] SharedClips = ["Idle", "IdleUI", "Stunned", "FrozenStart", "FrozenLoop", "FrozenEnd"];

    protected override void Inspect()
    {
        foreach (var tower in Known.Towers.Values)
        {
            if (Find($"tower_{tower.TowerId}", tower, ["IdleBack", "SkillAttack", "SkillAttackBack"]) is { } figure)
                InspectTower(tower, figure);
        }

        // Both tables are joined, so an enemy that attacks in either must have an Attack clip with
        // an event.
        var stats = Rows<EnemyWaveRow>().Concat<EnemyStats>(Rows<EnemyConfigRow>());
        var rockBreakers = stats.Where(row => row.Attack > 0).Select(row => row.EnemyId).ToHashSet();
        foreach (var enemy in Known.Enemies.Values)
        {
            string[] jumps = enemy.JumpCount > 0 ? ["JumpUp", "JumpHold", "JumpDown"] : [];
            var figure = Find($"enemy_{enemy.EnemyId}", enemy, ["Walk", "Die", "Belove", .. jumps]);
            if (figure != null && rockBreakers.Contains(enemy.EnemyId))
                RequireEvent(figure, "Attack", enemy);
        }

        foreach (var problem in Figures.Library.Problems)
            Require(false, new SourceLine(ContentFolder.PathOf("art"), 1), problem);
    }

    /// <summary>
    /// Returns the figure even if clips are missing, so callers can't rely on a clip being there.
    /// </summary>
    private SkeletonData? Find(string name, object row, string[] clips)
    {
        var figure = Figures.Library.Find(name);
        Require(figure != null, row, $"There is no figure '{name}'.");
        if (figure != null)
            Cover([.. SharedClips, .. clips], figure.Clips.Select(clip => clip.Name), row, $"clips of {name}");
        return figure;
    }

    private void InspectTower(TowerRow tower, SkeletonData figure)
    {
        if (tower.Rarity == TowerRarity.Zodiac)
            Cover([tower.DefaultSkin, tower.SecondSkin], figure.Skins, tower, $"skins of {figure.Name}");
        // Without a balancing row or a positive speed, the attack clips are not asked for.
        if (Known.Balancing.GetValueOrDefault(tower.TowerId) is not { Speed: > 0 } balancing)
            return;

        RequireEvent(figure, "SkillAttack", tower);
        foreach (var name in new[] { "Attack", "AttackBack" })
        {
            RequireEvent(figure, name, tower);
            // A missing clip counts as 0 s and passes here, as RequireEvent has already reported
            // it. At a Speed of 1 the clip may last 1 s at most.
            var length = figure.FindClip(name)?.Duration ?? 0;
            Require(length <= 1 / balancing.Speed, balancing, $"{name} of {figure.Name} takes {length} s, which caps its rate.");
        }
    }

    private void RequireEvent(SkeletonData figure, string clip, object row) =>
        Require(figure.FindClip(clip)?.Events.Count > 0, row, $"{clip} of {figure.Name} fires no event, so nothing happens.");
}
