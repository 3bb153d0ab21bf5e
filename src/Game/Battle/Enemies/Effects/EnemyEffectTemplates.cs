/*
 * Registers templates under the names by which enemy effects are spawned. Register stores the
 * registry first, since the helpers below add to it. Shot wraps a looping skeleton around a new
 * projectile and passes it to Cast, which registers the impact through OneShot and then the
 * projectile itself. The factories run only when an instance is needed, and there each one gets
 * its fire point and impact.
 */
namespace KRV.Views;

/// <summary>
/// The shots, shields and signs of the enemies. Each is drawn by the figure of its own name in content/art/effects/enemies,
/// and its impact by that name followed by "Impact".
/// </summary>
public sealed class EnemyEffectTemplates : ITemplateSource
{
    public const string Heal = "EnemyHealEffect";
    public const string Corpse = "EnemyDieLayingDown";
    public const string Arrival = "EnemyArrival";
    public const string Blizzard = "Enemy84SkillImpact";

    /// <summary>Follows a skill type. The flourish of a skill with an area is drawn for a radius of one map unit.</summary>
    public const string FlourishSuffix = "Flourish";

    /// <summary>Above the towers, which most shots are aimed at.</summary>
    public const int AirOrder = 700;

    public const int GroundOrder = -1;

    /// <summary>
    /// Serves as TravelSpeed of a curved flight, where it means the seconds for 500 world units. A
    /// lob over 250 units therefore takes 0.85 seconds.
    /// </summary>
    private const float LobSeconds = 1.7f;

    private static readonly int[] RockBreakers = [3, 18, 22, 28, 34, 58, 59, 76];

    /// <summary>
    /// Each type listed here gets a one-shot template named by the type and FlourishSuffix, so it
    /// needs a figure of that name.
    /// </summary>
    private static readonly string[] FlourishedSkills =
    [
        EnemySkillType.SpeedBuff, EnemySkillType.Charge, EnemySkillType.DefenceBuff, EnemySkillType.DefenceSpeedBuff,
        EnemySkillType.ChargeAndAttackBuff, EnemySkillType.ProtectBuff, EnemySkillType.IceProtectBuff, EnemySkillType.HealEnemy,
        EnemySkillType.SlowAllTower, EnemySkillType.ReplaceSpeed, EnemySkillType.FreezeHorizontalTower,
        EnemySkillType.CastShield, EnemySkillType.RecallDieLayingDown, EnemySkillType.AttackAndStunAdjacentTower,
        EnemySkillType.FireSelfExplode, EnemySkillType.FireSelfExplodeAllType, EnemySkillType.FireSelfExplodeObstacle,
        EnemySkillType.IceSelfExplode, EnemySkillType.IceSelfExplodeAllType,
        EnemySkillType.LightningSelfExplode, EnemySkillType.LightningSelfExplodeAllType,
    ];

    private TemplateRegistry templates = null!;

    public void Register(TemplateRegistry templates)
    {
        this.templates = templates;
        foreach (var enemyId in RockBreakers)
            Shot(enemyId, "Attack", () => new EnemyAttack());
        RegisterSkills();

        OneShot(Heal);
        OneShot(Arrival);
        OneShot(Blizzard);
        foreach (var skillType in FlourishedSkills)
            OneShot(skillType + FlourishSuffix);
        // A plain skeleton at ground order instead of a one-shot effect, so that the corpse lies
        // beneath what is drawn in the air.
        templates.Add(Corpse, () => Showing(new Node(), new Skeleton(Corpse).Order(GroundOrder)));
        foreach (var name in new[] { "Enemy52Shield", "Enemy72Shield" })
            templates.Add(name, () => new EnemyShieldView(new SkeletonAnimator(name)));
    }

    /// <summary>Puts art, which is in world units, into an object that measures in map units.</summary>
    internal static T Showing<T>(T holder, params ReadOnlySpan<Node> art) where T : Node
    {
        holder.Add(MapDrawing.InWorldUnits(art));
        return holder;
    }

    /// <summary>
    /// Gains 3 percent of its base speed per frame: 330 in the first, 339.9 in the second, 429 in
    /// the eleventh. It turns to face its target, unlike the lob and the drift.
    /// </summary>
    private static EnemySkillEffect Bolt() => new() { TravelSpeed = 330, Acceleration = 0.03f };

    private static EnemySkillEffect Lob() => new() { TravelSpeed = LobSeconds, Curved = true, NoRotation = true };

    private static EnemySkillEffect Drift() => new() { TravelSpeed = 300, NoRotation = true };

    /// <summary>
    /// The figure's fire point is in world units from the feet, while the offset is in map units
    /// from the waist, hence the division and the shift. A figure that cannot be loaded counts as
    /// zero, which puts the shot at the feet.
    /// </summary>
    private static Vector2 FirePointOf(int enemyId) =>
        (Figures.Load($"enemy_{enemyId}")?.FirePoint ?? default) / CommonFloat.MapScale + new Vector2(0, BaseEnemyView.FeetLevel);

    private void RegisterSkills()
    {
        foreach (var enemyId in new[] { 8, 31, 49, 61, 62 })
            Shot(enemyId, "Skill", Bolt);
        foreach (var enemyId in new[] { 9, 12, 26, 27, 33, 45, 63, 68, 76 })
            Shot(enemyId, "Skill", Lob);
        foreach (var enemyId in new[] { 32, 47, 57 })
            Shot(enemyId, "Skill", Drift);
        // One enemy has three skills with separate art, giving names such as Enemy60FireSkill.
        foreach (var pawn in new[] { "FireSkill", "IceSkill", "LightingSkill" })
            Shot(60, pawn, Lob);

        Shot(47, "SkillHidden", Bolt);
        Shot(17, "Skill", () => new EnemyBuffSkillEffect { TravelSpeed = 340, NoRotation = true });
        Shot(75, "SkillHiddenCan", () => new EnemyBuffSkillEffect { TravelSpeed = 340, NoRotation = true });
        // Uses Cast rather than Shot, because this effect shows no art of its own in flight, only
        // its impact.
        Cast(75, "SkillHiddenHeal", _ => new EnemyAnimSkillEffect { NoRotation = true });
        // Also bypasses Shot: the effect needs the animator itself to drive its phases, and adds
        // it to its own node.
        Cast(14, "Skill", name => new EnemyBuffLoopSkillEffect(new SkeletonAnimator(name).Order(AirOrder)) { TravelSpeed = 380 });
        // Added directly, so unlike the casts above it gets no fire point or impact here.
        templates.Add("Enemy90Skill", () => new EnemySummonSkillEffect(new SkeletonAnimator("Enemy90Skill").Order(GroundOrder)));
    }

    private void Shot(int enemyId, string suffix, Func<EnemyShot> create) => Cast(enemyId, suffix, name =>
        Showing(create(), new Skeleton(name).Play(EffectAnimator.Animation, loop: true).Order(AirOrder)));

    private void Cast(int enemyId, string suffix, Func<string, EnemyShot> create)
    {
        var name = $"Enemy{enemyId}{suffix}";
        // Registered before the projectile, whose factory keeps this template. For enemy 3 and
        // "Attack" the names are Enemy3Attack and Enemy3AttackImpact.
        var impact = OneShot(name + "Impact");
        templates.Add(name, () => create(name).With(shot =>
        {
            shot.FirePointOffset = FirePointOf(enemyId);
            shot.ImpactEffect = impact;
        }));
    }

    private Template? OneShot(string name)
    {
        templates.Add(name, () => Showing(new Node(), new EffectAnimator(name).Order(AirOrder)));
        return templates.Find(name);
    }
}
