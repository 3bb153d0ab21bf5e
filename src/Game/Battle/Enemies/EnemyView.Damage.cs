/*
 * Turns an attack into lost health, lost bars and finally death. TakeDamage first asks
 * LetsThrough, then multiplies the attack by element, critical, defence, debuff and weekday
 * factors, lets a shield absorb its part, and hands the rest to Suffer. Suffer lowers the health
 * through ReduceHealth, redraws the bar, and calls Die once no bar is left. Revive fills the
 * health from the wave's row, so EnemyWave must be set before it runs.
 */
namespace KRV.Views;

// The damage formula, and the health that it takes.
public partial class EnemyView
{
    /// <summary>
    /// At this element ratio or below, a critical hit gains nothing.
    /// </summary>
    private const float WeakRatio = 0.5f;
    private const int CriticalFactor = 2;
    private const int WednesdayTowerId = 1303;
    private const int MostBarsPerHit = 100;

    private static readonly Vector2 HealOffset = new(0, -0.5f);

    /// <summary>
    /// Set by the killing hit, read when the loot is paid, and cleared right after. It stays null
    /// when the hit had no attacker.
    /// </summary>
    private UserTower? killByUserTower;

    /// <summary>What is left of the current bar.</summary>
    public double Health { get; protected set; }

    public double BaseHealth { get; private set; }

    /// <summary>The bars left, the current one included.</summary>
    public long MultiHpBar { get; protected set; }

    protected bool IgnoresElementWeakness => CurrentMap?.IgnorElementWeakness ?? false;

    private Map? CurrentMap => UserService.GetMap(UserService.UserData.CurrentMapId);

    private bool CanBeHit => !IsDead && IsWaveActive;

    private static bool IsDeveloperBuild => KRVApplicationDetails.CurrentDetails.EnableCheat;

    /// <summary>
    /// The server's weekday counts only once its time is synced; until then the answer is no,
    /// unless a developer build forces it.
    /// </summary>
    private bool IsWednesday => (IsDeveloperBuild && CommonCheat.ForceWednesday)
        || (ServerEventService.IsServerTimeSynced && ServerEventService.GetServerWeekDay() == DayOfWeek.Wednesday);

    public bool IsImmune(string? element) => Enemy.IsImmune(element);

    public virtual float GetElementAttRatio(string? element) =>
        Element.GetElementAttRatio(element, Enemy.Element, IgnoresElementWeakness);

    /// <param name="specialMessage">The key of a text to show in place of the number.</param>
    /// <param name="userTowerGroup">The attacker. Hits without one pass by shields and earn no kill.</param>
    public void TakeDamage(
        double attack, bool isCritical, bool ignoreDefence, bool fromRight, string? element,
        string? specialMessage = "", UserTowerGroup? userTowerGroup = null, bool ignoreDamageDebuff = false)
    {
        if (!CanBeHit || !LetsThrough(element))
            return;
        var ratio = GetElementAttRatio(element);
        var damage = ratio * attack;
        // An attack of 100 at ratio 1 becomes 200 as a critical, 140 after a defence of 0.3, and
        // 210 under a mark of 1.5.
        if (isCritical && ratio > WeakRatio)
            damage *= CriticalFactorOf(userTowerGroup);
        if (!ignoreDefence)
            damage *= DefenceFactor();
        if (!ignoreDamageDebuff)
            damage = Amplified(damage, element);
        // Must come before Limited, which would raise a hit of nothing to 1.
        if (damage <= 0)
            return;

        damage = Limited(damage * WeekdayFactor(userTowerGroup));
        if (userTowerGroup != null && esv is { } shield)
        {
            // False means that the shield refuses this tower altogether. Otherwise the absorbed
            // part gets its own number, and only the remainder goes on to the health.
            if (!shield.Damage(damage, userTowerGroup.TowerId, out var absorbed))
            {
                ShowImmunePopover();
                return;
            }

            ShowDamage(absorbed, isCritical, ratio);
            if ((damage -= absorbed) <= 0)
                return;
        }

        if (string.IsNullOrEmpty(specialMessage))
            ShowDamage(damage, isCritical, ratio);
        else
            ShowPopover(UserService.GetUIText(specialMessage));
        Suffer(damage, fromRight, element, userTowerGroup);
    }

    public virtual void ReduceHealth(double damage)
    {
        Health -= damage;
        // Each emptied bar passes its shortfall to the next. With bars of 100, 3 bars left and
        // Health at 30, a hit of 150 gives -120, then -20 with 2 bars, then 80 with 1. Emptying
        // the last bar leaves Health at exactly 0.
        for (var bar = 0; bar < MostBarsPerHit && Health <= 0 && MultiHpBar > 0; bar++)
            Health = --MultiHpBar == 0 ? 0 : Health + BaseHealth;
        UserService.UserData.TotalDamage += damage;
    }

    /// <summary>Never restores a lost bar.</summary>
    public void TakeHealing(EnemySkill enemySkill)
    {
        if (!CanBeHit)
            return;
        EffectManager.SpawnEffect(EnemyEffectTemplates.Heal, EnemyContainer, HealOffset);
        Health = Math.Min(BaseHealth, Health + Math.Truncate(BaseHealth * enemySkill.Amount));
        UpdateHealthBar(init: false);
    }

    public void UpdateHealthBar(bool init)
    {
        // All bars share one strip: with 1 of 3 bars left and 80 of 100 health, the share is (0.8
        // + 1 - 1) / 3, about 0.27.
        var share = MultiHpBar <= 0 ? 0 : (Health / BaseHealth + MultiHpBar - 1) / Math.Max(1, EnemyWave.MultiHpBar);
        EnemyPopover?.UpdateHealthBar(share);
        // A fresh enemy shows no bar until its health next changes.
        if (init)
            EnemyPopover?.HealthContainer.Active = false;
    }

    protected void Revive()
    {
        IsDead = false;
        Health = BaseHealth = EnemyWave.Health;
        // A row with 0 bars counts as 1, for an enemy without bars would count as beaten.
        MultiHpBar = Math.Max(1, EnemyWave.MultiHpBar);
    }

    /// <summary>
    /// A charm effect of 0.25 makes the factor 2 * 1.25 = 2.5; without an attacker it is 2.
    /// </summary>
    private static float CriticalFactorOf(UserTowerGroup? attacker) =>
        CriticalFactor * (1 + Math.Max(0, attacker?.GetCharmTotalEffectAmount(CharmEffectTypeEnum.CritDamageUp) ?? 0));

    private static double Limited(double damage) =>
        Math.Min(Math.Max(1, damage), IsDeveloperBuild && CommonCheat.MaxDamage > 0 ? CommonCheat.MaxDamage : double.MaxValue);

    /// <summary>Immunities and protections, each of which shows the player why a hit did nothing.</summary>
    private bool LetsThrough(string? element)
    {
        var isImmune = IsImmune(element) || CurrentMap?.IsTowerElementImmuned(element) == true;
        // Immunity is looked at first, so an immune enemy shows the immune text even while
        // ProtectBuff would show a 0. IceProtectBuff stops all but lightning.
        if (!isImmune && ProtectBuff > 0)
            ShowDamage(0, isCritical: false, ratio: 1);
        else if (isImmune || (IceProtectBuff > 0 && element != ElementType.Lightning))
            ShowImmunePopover();
        else
            return true;
        return false;
    }

    private float DefenceFactor()
    {
        // A debuff can lift the factor above 1: 0.4 against a defence of 0.1 gives 1.3. The upper
        // bound keeps some damage: at a bound of 0.9, a defence of 0.95 still lets 0.1 through.
        var factor = Math.Max(0, 1 + DefenceDebuff - (EnemyWave.Defence + DefenceBuff));
        return Math.Max(1 - UserService.GetGeneralConfig(GeneralConfigKey.DefenceUpperBound), factor);
    }

    private double Amplified(double damage, string? element) => Marked(damage) * (1 + Math.Max(0, element switch
    {
        ElementType.Lightning => LightningDamageDebuff,
        ElementType.Ice => IceDamageDebuff,
        ElementType.Fire => FireDamageDebuff,
        _ => 0,
    }));

    /// <summary>
    /// The mark is a whole multiplier, unlike the element debuffs, which are added to 1. Zero means
    /// no mark, and must not wipe out the damage.
    /// </summary>
    private double Marked(double damage) => AmplifyDamageDebuff > 0 ? damage * AmplifyDamageDebuff : damage;

    private float WeekdayFactor(UserTowerGroup? attacker)
    {
        if (attacker?.TowerId != WednesdayTowerId || !IsWednesday)
            return 1;
        if (IsDeveloperBuild)
            Log.Info("Wednesday double attack");
        return UserService.GetGeneralConfig(GeneralConfigKey.TazmirXBuff);
    }

    private void Suffer(double damage, bool fromRight, string? element, UserTowerGroup? attacker)
    {
        ReduceHealth(damage);
        UpdateHealthBar(init: false);
        if (element == ElementType.Fire)
            CheckSetOnFire();
        StartRecoil(fromRight);
        if (MultiHpBar > 0)
            return;
        // Must be set before Die, since the loot is worked out from it later.
        killByUserTower = attacker?.CurrentUserTower;
        Die();
    }
}
