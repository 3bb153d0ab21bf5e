using KRV.Services;
using KRV.Views;

namespace Velgrith.Harness;

/// <summary>One attack or skill of the effect catalogue, and the battle in which its tower shows it.</summary>
/// <param name="Kind">"Attack", "Skill", "CharmAttack" or "CharmSkill".</param>
public sealed record EffectTrial(int TowerId, string Kind)
{
    private const int SquireId = 1;
    private const int MiddleSlot = 5;
    private const int SwoonmothId = 39;
    private const double Unkillable = 1e12;
    private const int Dawdling = 12;

    private static readonly string[] Kinds = ["CharmAttack", "CharmSkill", "Attack", "Skill"];

    private static readonly IReadOnlyList<EffectRecipe> Catalogue = EffectCatalogue.Read(PackageFolder.Root);

    public static IReadOnlyList<EffectTrial> All { get; } =
    [
        .. Catalogue
            .Where(recipe => recipe.Class.IsSubclassOf(typeof(TowerShot)))
            .Select(recipe => new EffectTrial(recipe.TowerId, KindOf(recipe)!))
            .Distinct(),
    ];

    public bool IsAttack => Kind.EndsWith("Attack", StringComparison.Ordinal);

    /// <summary>
    /// Its objects that are in play: copies of its own templates and of those they name, such as the plain attack's impact
    /// on which a charm's attack lands, and not those of a tower whose id begins with the same digits.
    /// </summary>
    public IEnumerable<BattleEffect> InPlay
    {
        get
        {
            var templates = Templates();
            return Scene.Root.FindAll<BattleEffect>().Where(effect => templates.Contains(effect.Name.Split(" #")[0]));
        }
    }

    /// <summary>Equips the charm that was made for the line and has one of the effects.</summary>
    public static void FitCharm(IUserService player, UserTowerGroup group, params MainEffectTypeEnum[] effects)
    {
        var effect = CharmMainEffectDao.GetAll().First(it => effects.Contains(it.EffectType) && it.ApplyValue == group.BaseTowerId);
        var charm = player.GainCharmByMainEffect(CharmRarity.Mythical, CharmTypeEnum.Charm, effect.CharmMainEffectId);
        if (!player.EquipCharm(group.TowerGroupId, charm.UserCharmId))
            throw new HarnessException($"Tower {group.TowerId} refuses its charm.");
    }

    /// <summary>Puts the tower in the middle of a slow crowd, with whatever else its skill waits for.</summary>
    /// <returns>The crowd.</returns>
    public List<EnemyView> Stage(HeadlessGame game)
    {
        var group = game.Player.GetUserTowerGroupByTowerId(TowerId)!;
        var skillType = group.TowerSkillType;
        var enemy = game.EnemyRow(skillType == TowerSkillType.AntiEnemyElement ? FieryEnemyId() : SquireId, Unkillable);
        enemy.MovementSpeed = Dawdling;
        var towers = new int[MiddleSlot];
        (towers[^2], towers[^1]) = (HelperId(group) ?? 0, TowerId);
        game.StartBattle(BattleSetup.Against(enemy) with { Towers = towers });

        // The tower's other move is switched off, so that whatever happens to the crowd is this one's doing.
        if (IsAttack)
            group.TowerSkill!.Speed = 0;
        else if (skillType != TowerSkillType.PoisonExplode)
            group.CurrentUserTower!.Tower.TowerBalancing.Speed = 0;
        if (Kind == "CharmAttack")
            FitCharm(game.Player, group, MainEffectTypeEnum.ChangeAttackEffect);
        if (Kind == "CharmSkill")
            FitCharm(game.Player, group, MainEffectTypeEnum.ChangeSkillEffect, MainEffectTypeEnum.BatSkillChange);
        if (skillType == TowerSkillType.SummonRock)
            game.Map.ObstacleViewList[0].TakeDamage(int.MaxValue);
        return [.. CrowdSpots().Select(spot => game.SummonAt(enemy, spot))];
    }

    /// <summary>The tower lines that the battle places: this tower's and a helper's, if its skill needs one.</summary>
    public IEnumerable<int> LinesPlaced(HeadlessGame game)
    {
        var group = game.Player.GetUserTowerGroupByTowerId(TowerId)!;
        yield return group.TowerGroupId;
        if (HelperId(group) is { } helper)
            yield return game.Player.GetUserTowerGroupByTowerId(helper)!.TowerGroupId;
    }

    /// <summary>
    /// Damage, a status or death in the crowd; or, from a skill that helps the towers instead, a mended rock or a buffed slot.
    /// </summary>
    public bool IsFelt(HeadlessGame game, IEnumerable<EnemyView> crowd)
    {
        var group = game.Player.GetUserTowerGroupByTowerId(TowerId)!;
        return crowd.Any(static enemy => enemy.IsDead || enemy.Health < enemy.BaseHealth || enemy.DebuffList.Any())
            || (group.TowerSkillType == TowerSkillType.SummonRock && !game.Map.IsObstacleDamaged())
            || game.Views.TowerListView.TowerViewList.Exists(static view => view.UserTowerSlot is { ExtraAttackBuff: > 0 } or { ExtraSpeedBuff: > 0 });
    }

    public override string ToString() => $"{TowerId} {Kind}";

    private static string? KindOf(EffectRecipe recipe) => Kinds.FirstOrDefault(recipe.Part.Contains);

    private HashSet<string> Templates()
    {
        var own = Catalogue.Where(recipe => recipe.TowerId == TowerId).ToList();
        var names = own.Where(recipe => KindOf(recipe) == Kind).Select(recipe => recipe.Name).ToHashSet();
        int before;
        do
        {
            before = names.Count;
            names.UnionWith([.. own.Where(recipe => names.Contains(recipe.Name)).SelectMany(recipe => recipe.References.Select(recipe.NameOf))]);
        }
        while (names.Count > before);

        return names;
    }

    private int? HelperId(UserTowerGroup group) =>
        group.TowerSkillType == TowerSkillType.LoveExplode && !IsAttack ? SwoonmothId : null;

    private static int FieryEnemyId() =>
        EnemyDao.GetAll().First(enemy => enemy is { Element: ElementType.Fire, EnemyType: EnemyType.Small }).EnemyId;

    private static IEnumerable<Vector2> CrowdSpots() =>
        from row in Enumerable.Range(0, MapGeometry.WaypointsPerRow)
        from x in new[] { -3.5f, -2.4f, -1.6f, 1.5f, 2.3f, 3.5f }
        select MapGeometry.Waypoint(row * MapGeometry.WaypointsPerRow + 1).WithX(x);
}
