/*
 * Fires a tower's shots when its attack clip asks for them. UseTowerAttack checks the tower and
 * its target, plays the sound and lets the group's bonus type choose one way of firing;
 * UseTowerAttackRandomElement is a separate entry that draws an element for a single shot. Both
 * create shots with SpawnAttack and start them with Launch. A shot may be null when its template
 * does not exist, and the steps after it must accept that.
 */
namespace KRV.Views;

// Turns an attack event into attack objects.
public sealed partial class TowerView
{
    /// <summary>
    /// The aniIndex that takes ImpactRadius2. Index 1 has its own template too, but keeps the
    /// normal radius.
    /// </summary>
    private const int SecondAttack = 2;

    /// <summary>The tower that gambles on every shot.</summary>
    private const int GamblerTowerId = 58;

    /// <summary>
    /// Replaces the whole attack value of a lost shot; it is not a multiplier.
    /// </summary>
    private const int LostGambleDamage = 1;

    private static readonly string[] RandomElements = [ElementType.Fire, ElementType.Ice, ElementType.Lightning];

    /// <summary>
    /// Null until first read, then kept for the life of this view, so a later change of the config
    /// is not seen here.
    /// </summary>
    private float? zanthXChance;

    /// <summary>How often the gambler's shot pays off.</summary>
    public float ZanthXChance => zanthXChance ??= UserService.GetGeneralConfig(GeneralConfigKey.ZanthXChance);

    /// <summary>
    /// Worked out anew on each read. The firing methods read it once and hand the same value to all
    /// shots of a volley.
    /// </summary>
    private double AttackValue => UserService.GetUserTowerAttack(UserTowerSlot, Group.Element);

    public static string GetRandomElementNonNormal() => Rng.Pick(RandomElements);

    /// <param name="aniIndex">0 for the clip's first shot; a later one has its own template.</param>
    public void UseTowerAttack(int aniIndex)
    {
        if (UserTower is not { } tower || AttackTarget is not { CanTarget: true } target)
            return;
        SoundManager.PlayTowerAttackSound(tower);
        switch (Group.GachaLevelBonusType)
        {
            case GachaLevelBonusType.AttackLineFrequency:
                FireLine(target);
                break;
            case GachaLevelBonusType.AttackContinue:
                ContinueAttack(firstAttack: true, 0);
                break;
            case GachaLevelBonusType.AttackCircle:
                FireRow(target, tower.Tower);
                break;
            case GachaLevelBonusType.AttackMultiArrow:
                FireFan(target);
                break;
            default:
                FireShot(target, aniIndex);
                break;
        }
    }

    public void UseTowerAttackRandomElement(bool useCustom)
    {
        var element = GetRandomElementNonNormal();
        if (UserTower is not { } tower || AttackTarget is not { CanTarget: true } target)
            return;
        SoundManager.PlayTowerAttackSound(tower);
        // The gamble is drawn only for the gambler with useCustom set; other shots take the attack
        // value of the element just drawn, which also picks the template and is set on the shot.
        var value = useCustom && tower.TowerId == GamblerTowerId && !WinsGamble()
            ? LostGambleDamage
            : UserService.GetUserTowerAttack(UserTowerSlot, element);
        var shot = SpawnAttack(ShotNames.OfTower(tower.TowerId, element, "Attack"));
        shot?.ElementSet = element;
        Launch(shot, target, attackTargetPosition, value, Group.ImpactRadius);
    }

    /// <summary>
    /// With a chance of 0.25, a draw of 0.2 wins and a draw of exactly 0.25 loses.
    /// </summary>
    private bool WinsGamble() => Rng.Value < ZanthXChance;

    private void FireShot(EnemyView target, int aniIndex)
    {
        var template = ShotNames.Join(Group.AttackTemplateName, aniIndex >= 1 ? ShotNames.Number(aniIndex) : "");
        var (value, radius) = (AttackValue, aniIndex == SecondAttack ? Group.ImpactRadius2 : Group.ImpactRadius);
        // An area attack gets no target and the tower's own position as its aim, so it stays
        // centred on the tower.
        if (Group.GachaLevelBonusType == GachaLevelBonusType.AttackAOE)
            Launch(SpawnAttack(template), null, Position, value, radius);
        else
            Launch(SpawnAttack(template), target, attackTargetPosition, value, radius);

        // A second target takes the place of the cone sides; the two are not combined.
        if (Group.GachaLevelBonusType == GachaLevelBonusType.AttackTwoTarget)
            FireAtSecondTarget(template, value, radius);
        else
            FireConeSides(template, (AttackTarget?.GetPosition() ?? attackTargetPosition) - Position, value, radius);
    }

    private void FireAtSecondTarget(string template, double value, float radius)
    {
        // The search below overwrites AttackTarget, so the first one is kept and put back for the
        // tower to go on aiming at.
        var first = AttackTarget;
        UpdateTowerAttackTarget(random: true);
        if (AttackTarget is { } second)
            Launch(SpawnAttack(template), second, second.GetPosition(), value, radius);
        AttackTarget = first;
    }

    /// <summary>With the cone charm, two more shots fly as far as the first, to either side of it.</summary>
    private void FireConeSides(string template, Vector2 reach, double value, float radius)
    {
        if (!Group.HaveCharmMainEffect(MainEffectTypeEnum.ExtraConeShapeAttack))
            return;
        var degrees = Group.GetCharmMainAmount(MainEffectTypeEnum.ExtraConeShapeAttack);
        // Turning keeps the length: a reach of (100, 0) and 15 degrees end near (97, 26) and (97,
        // -26).
        Launch(SpawnAttack(template), null, Position + reach.Rotated(degrees), value, radius);
        Launch(SpawnAttack(template), null, Position + reach.Rotated(-degrees), value, radius);
    }

    private TowerAttack? SpawnAttack(string template) =>
        ShotNames.HasTemplate(template) ? EffectManager.SpawnTowerAttack(template, FirePoint, facingRight, facingBack) : null;

    /// <summary>
    /// The critical hit is asked for per shot, so one volley can mix both kinds. For a null shot
    /// nothing is evaluated.
    /// </summary>
    private void Launch(TowerAttack? shot, EnemyView? target, Vector2 aimPoint, double value, float radius) =>
        shot?.Seek(target, aimPoint, Group, value, radius, ShotOrder, UserService.IsCritical(UserTowerSlot));
}
