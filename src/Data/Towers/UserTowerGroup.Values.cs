/*
 * Answers questions about a tower family by reading its current form, that form's tower and its
 * skill at each call, so an evolution or a change of mode shows at once. A family without a
 * current form gets neutral values instead of an exception. Equipped charms are worked in where
 * they count: extra attacks, skill reach and template names.
 */
using System.Globalization;

namespace KRV.Business;

public sealed partial class UserTowerGroup
{
    private const string LevelModifierKey = "LevelModifier";
    private const string StarModifierKey = "StarModifier";
    /// <summary>
    /// Level 1 is the start of the curve, so 999 further levels bring the progress to 1 at level
    /// 1000.
    /// </summary>
    private const float CoinBuffLevelSpan = 999;
    private const float CoinBuffLevelExponent = 1.5f;
    private const double CoinBuffBase = 0.05f;
    private const double CoinBuffCap = 0.5;

    /// <summary>
    /// The key holds the tower id, so an evolved form gets its own entry and older entries stay
    /// correct without clearing.
    /// </summary>
    private readonly Dictionary<(int TowerId, string Kind), string> templateNames = [];

    public int TowerId => CurrentUserTower?.TowerId ?? 0;
    /// <summary>
    /// Level is the normal level whatever the mode; CorrectLevel is the one that counts in the
    /// form's present mode.
    /// </summary>
    public int Level => CurrentUserTower?.Level ?? 0;
    public int CorrectLevel => CurrentUserTower?.CorrectLevel ?? 0;
    public int MaxLevel => CurrentUserTower?.MaxLevel ?? 0;
    public int GachaLevel => CurrentUserTower?.GachaLevel ?? 0;
    public int StartGachaLevel => CurrentUserTower?.StartGachaLevel ?? 1;
    public int CurrentPieceCount => CurrentUserTower?.PieceCount ?? 0;
    /// <summary>
    /// Also 0 when there is no next summoning level; HasNextGachaLevel tells that case apart.
    /// </summary>
    public int NextPieceCount => CurrentUserTower?.NextTowerGachaLevel?.PieceCount ?? 0;
    public bool HasNextGachaLevel => CurrentUserTower?.NextTowerGachaLevel != null;
    public bool IsOwned => GachaLevel > 0;
    public bool IsEpiphany => false;
    public TowerSkill? TowerSkill => CurrentUserTower?.TowerSkill;
    public string TowerSkillType => TowerSkill?.TowerSkillType ?? "";

    public string Rarity => CurrentTower?.Rarity ?? "";
    public string TowerType => CurrentTower?.TowerType ?? "";
    public string GachaLevelBonusType => CurrentTower?.GachaLevelBonusType ?? "";
    public string DefaultSkin => CurrentTower?.DefaultSkin ?? "";
    public string SecondSkin => CurrentTower?.SecondSkin ?? "";
    public float DPSAdjust => CurrentTower?.DPSAdjust ?? 0;
    public float Speed => CurrentTower?.Speed ?? 0;
    public float Range => CurrentTower?.Range ?? 0;
    public float ImpactRadius => CurrentTower?.ImpactRadius ?? 0;
    public float ImpactRadius2 => CurrentTower?.ImpactRadius2 ?? 0;
    public float ExtraDamageMultiplier => CurrentTower?.ExtraDamageMultiplier ?? 0;
    public ExtraDamageTypeEnum ExtraDamageTargetType => CurrentTower?.ExtraDamageTargetType ?? ExtraDamageTypeEnum.None;
    public int BaseMaxLevel => CurrentTower?.BaseMaxLevel ?? 0;
    public int NextEvolutionStoneRequire => CurrentTower?.EvolutionCost ?? 0;
    public ZodiacSign ZodiacSign => CurrentTower?.ZodiacSign ?? ZodiacSign.None;
    public SpeedType SpeedType => CurrentTower?.SpeedType ?? SpeedType.Slow;
    public bool IsHot => CurrentTower?.Hot ?? false;
    public bool DefaultWishlist => CurrentTower?.DefaultWishlist ?? false;

    /// <summary>
    /// Read from evolution level 1, so these values stay the same as the family evolves.
    /// </summary>
    public int BaseTowerId => BaseForm?.TowerId ?? 0;
    public Tower? BaseTower => BaseForm?.Tower;
    public int UltraCurrencyId => Math.Max(0, BaseTower?.UltraCurrencyId ?? 0);
    public string BlockGachaType => BaseTower?.BlockGachaType ?? "";
    public Color UltraGlowColor => BaseTower?.UltraGlowColor ?? Color.White.WithAlpha(0);

    public int Buff => CurrentUserTower?.Buff ?? 0;
    public float CriticalChance => CurrentUserTower?.CriticalChance ?? 0;
    public int AttackFrequency => CurrentUserTower?.AttackFrequency ?? 0;
    public float AttackWaiting => CurrentUserTower?.AttackWaiting ?? 0;
    /// <summary>
    /// The addition binds before the fallback, so without a form the result is 0 even with a charm.
    /// The cast drops the fraction of the summed amounts: 1.9 adds 1.
    /// </summary>
    public int AttackCount => CurrentUserTower?.AttackCount + (int)GetCharmMainAmount(MainEffectTypeEnum.ExtraAttackCount) ?? 0;
    /// <summary>
    /// A reach bonus of 0.25 turns a range of 4 into 5. The factor uses the bonus stored by the
    /// last SetCharmMultiplier, and it also scales the developer's infinite range.
    /// </summary>
    public float SkillRange => (TowerSkill?.Range ?? 0) * SkillReachFactor;
    public float SkillImpactRadius => (TowerSkill?.ImpactRadius ?? 0) * SkillReachFactor;

    /// <summary>
    /// A fitting charm uses the base form's id, so all forms share one effect: forms 12 and 13 of a
    /// family based on 12 both give Tower12CharmAttack, otherwise Tower12Attack and Tower13Attack.
    /// </summary>
    public string AttackTemplateName => IsCorrectTargetedCharm(MainEffectTypeEnum.ChangeAttackEffect)
        ? TemplateName(BaseTowerId, "CharmAttack")
        : TemplateName(TowerId, "Attack");

    public string SkillTemplateName =>
        IsCorrectTargetedCharm(MainEffectTypeEnum.ChangeSkillEffect) ? CharmSkillTemplateName : TemplateName(TowerId, "Skill");

    public string CharmSkillTemplateName => TemplateName(BaseTowerId, "CharmSkill");

    /// <summary>
    /// None is ruled out first, because the last case would otherwise match an enemy of type None.
    /// OrcAndKing accepts either kind.
    /// </summary>
    public bool CanExtraDamage(ExtraDamageTypeEnum enemyType) => ExtraDamageTargetType switch
    {
        ExtraDamageTypeEnum.None => false,
        ExtraDamageTypeEnum.OrcAndKing when enemyType is ExtraDamageTypeEnum.Orc or ExtraDamageTypeEnum.King => true,
        var target => enemyType == target,
    };

    /// <summary>The share of extra coins that a coin-dropping skill shakes loose; it grows with level and stars.</summary>
    public double GetDamageDropCoinBuff()
    {
        // Level 500 gives (499 / 999) to the power 1.5, about 0.35, so later levels add more than
        // early ones. Without the floor at 0, level 0 would raise a negative number to a
        // fractional power and yield NaN.
        var levelProgress = MathF.Pow(Math.Max(0, CorrectLevel - 1) / CoinBuffLevelSpan, CoinBuffLevelExponent);
        var fromLevel = SkillParameter(LevelModifierKey) * levelProgress + CoinBuffBase;
        // The first star adds nothing; with a modifier of 0.02, star 4 adds 0.06. The cap applies
        // to the whole sum.
        return Math.Min(fromLevel + CoinBuffBase + (GachaLevel - 1) * SkillParameter(StarModifierKey), CoinBuffCap);
    }

    /// <summary>
    /// A missing skill, dictionary or key gives 0, as does text that is not a number. The invariant
    /// culture makes "0.5" read the same on every device.
    /// </summary>
    private double SkillParameter(string key) => TowerSkill?.ExtraParamterDict?.GetValueOrDefault(key) switch
    {
        double number => number,
        long number => number,
        string text when double.TryParse(text, CultureInfo.InvariantCulture, out var number) => number,
        _ => 0,
    };

    // Asked at every shot, so each name is built only once.
    private string TemplateName(int towerId, string kind) => CurrentUserTower == null
        ? ""
        : templateNames.GetOrAdd((TowerId: towerId, Kind: kind), key => $"Tower{key.TowerId}{key.Kind}");
}
