/*
 * Composes the names of the battle templates from the rows of towers, charm effects, enemies and
 * spells, and reports those that Templates.Find does not know. AttacksOf and SkillsOf give only
 * the endings of a tower's names, which Inspect puts after "Tower" and the id. Need does the
 * lookup for all of them.
 */
namespace Velgrith.Workshop;

/// <summary>Every attack, skill and spell that the data can fire has its battle template.</summary>
internal sealed class TemplatesCheck() : ContentCheck(CheckArea.Effects)
{
    /// <summary>
    /// This tower needs an attack for each element whatever its skill type.
    /// </summary>
    private const int RandomElementTowerId = 58;

    private static readonly string[] Elements = [ElementType.Fire, ElementType.Ice, ElementType.Lightning];

    protected override void Inspect()
    {
        foreach (var tower in Known.Towers.Values)
        {
            // A tower without a skill row is passed over, its attacks included.
            if (Known.Skills.TryGetValue(tower.TowerId, out var skill))
                Need(tower, AttacksOf(tower, skill).Concat(SkillsOf(tower, skill)).Select(part => $"Tower{tower.TowerId}{part}"));
        }

        foreach (var effect in Known.MainEffects.Values)
        {
            // ApplyValue serves as a tower id here: 12 asks for "Tower12CharmAttack".
            if (effect.EffectType == MainEffectTypeEnum.ChangeAttackEffect)
                Need(effect, [$"Tower{effect.ApplyValue}CharmAttack"]);
            if (effect.EffectType is MainEffectTypeEnum.ChangeSkillEffect or MainEffectTypeEnum.BatSkillChange)
                Need(effect, [$"Tower{effect.ApplyValue}CharmSkill"]);
        }

        var stats = Rows<EnemyWaveRow>().Concat<EnemyStats>(Rows<EnemyConfigRow>());
        // An enemy with several attacking rows is reported once, on the first.
        foreach (var breaker in stats.Where(row => row.Attack > 0).DistinctBy(row => row.EnemyId))
            Need(breaker, [$"Enemy{breaker.EnemyId}Attack"]);
        foreach (var shield in Rows<EnemySkillRow>().Where(row => row.EnemySkillType == EnemySkillType.CastShield))
            Need(shield, [$"Enemy{shield.EnemyId}Shield"]);

        int[] spells = [PlayerSkillId.AOEDamage, PlayerSkillId.AOEFreeze, PlayerSkillId.AOEIgnoreDefence];
        int[] twins = [PlayerSkillId.MasterAOEDamage, PlayerSkillId.MasterAOEFreeze, PlayerSkillId.MasterAOEIgnoreDefence];
        // The ids come from constants, not from rows, so the sheet's head takes the blame.
        Need(Sheet("seeds/player_skills"), spells.Concat(twins).Select(id => $"PlayerSkill{id}"));
    }

    private static IEnumerable<string> AttacksOf(TowerRow tower, TowerSkillRow skill)
    {
        if (tower.TowerType is TowerType.Buff or TowerType.Special)
            return [];
        var changesElement = tower.TowerId == RandomElementTowerId || skill.TowerSkillType == TowerSkillType.AntiEnemyElement;
        return changesElement ? Elements.Select(element => element + "Attack") : ["Attack"];
    }

    /// <summary>
    /// The order of the arms matters: ReplaceAllTowerToCosmic needs its impact even on a Buff
    /// tower, which the second arm would excuse. RandomDamage with an Amount of 3 needs Skill1 to
    /// Skill3, and with 0 none.
    /// </summary>
    private static IEnumerable<string> SkillsOf(TowerRow tower, TowerSkillRow skill) => skill.TowerSkillType switch
    {
        TowerSkillType.ReplaceAllTowerToCosmic => ["SkillImpact"],
        _ when tower.TowerType is TowerType.Buff or TowerType.AttBuff => [],
        TowerSkillType.LoveStun or TowerSkillType.MeltIceAllTower or TowerSkillType.UnstunAllTower => [],
        TowerSkillType.RandomDamage => Span(1, (int)skill.Amount).Select(number => $"Skill{number}"),
        TowerSkillType.StickyDamageRnd => ["Skill1", "Skill2"],
        TowerSkillType.RandomSpotWith2SkillDamage or TowerSkillType.AOERandomAttack => ["Skill", "Skill2"],
        TowerSkillType.TripleShot => Elements.Select(element => element + "Skill"),
        TowerSkillType.AntiEnemyElement => ["Skill", .. Elements.Select(element => "Skill" + element)],
        _ => ["Skill"],
    };

    private void Need(object row, IEnumerable<string> names) =>
        Cover(names, names.Where(name => Templates.Find(name) != null), row, "templates");
}
