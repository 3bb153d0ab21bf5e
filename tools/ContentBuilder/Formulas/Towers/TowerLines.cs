/*
 * Joins the seeds of a line with its rarity, skill, and attack or support into the rows of each
 * form. Apply looks them up by the line's first form id, which is also the tower group, and
 * reports lines that don't fit together. A form's tower and skill rows are added first;
 * AddAttacker or AddSupporter then adds the balancing row and fills in more of the tower. Upgrade
 * set numbers come from TowerProgression, which counts tiers in the same tower_rarities sheet.
 */
namespace Velgrith.ContentBuilder;

/// <summary>Makes every form of every line of spirits: its tower, balancing and skill rows, and its shared texts.</summary>
public sealed class TowerLines : IFormula
{
    /// <summary>Attacks' worth of damage that a Common spirit deals a second, with its skill.</summary>
    private const double CommonDamage = 1.5;

    private const double EvolvedDamage = 1.5;
    private const double EvolvedSupport = 1.25;
    private const float FoeMultiplier = 2;
    private const int SummonWeight = 10;

    private static readonly string[] SharedTexts =
        [TowerTextType.TowerAttackDescription, TowerTextType.TowerSkillName, TowerTextType.TowerSkillDescription];

    public void Apply(GameContent content)
    {
        var rarities = content.Seeds<RaritySeed>("tower_rarities");
        var attacks = content.Seeds<AttackSeed>("tower_attacks").ToDictionary(seed => seed.Line);
        var supports = content.Seeds<SupportSeed>("tower_supports").ToDictionary(seed => seed.Line);
        var skills = content.Seeds<SkillSeed>("tower_skills").ToDictionary(seed => seed.Line);
        foreach (var line in content.Seeds<LineSeed>("tower_lines"))
        {
            // Forms must hold at least one id, since the first is read before the line is checked.
            var group = line.FormIds[0];
            // The tier is the rarity's position in the sheet, so moving rows there changes the
            // upgrade set numbers. It is -1 for an unknown rarity.
            var tier = rarities.FindIndex(seed => seed.Rarity == line.Rarity);
            // A line found in both sheets or in neither is refused, and the supports[group] lookup
            // below relies on that.
            var hasOneRole = attacks.ContainsKey(group) != supports.ContainsKey(group);
            if (tier < 0 || !hasOneRole || !skills.TryGetValue(group, out var skill))
            {
                content.Report(line, "A line needs a known rarity, a skill, and either an attack or a support row.");
                continue;
            }

            for (var form = 0; form < line.FormIds.Length; form++)
            {
                // Add returns the row it was given, and the role methods below go on setting its
                // fields, so pass them this object and not a copy.
                var tower = content.Add(CreateTower(line, form, rarities[tier]), line);
                content.Add(CreateSkill(tower, skill), skill);
                if (attacks.TryGetValue(group, out var attack))
                    AddAttacker(content, tower, attack, skill, rarities[tier], tier);
                else
                    AddSupporter(content, tower, supports[group], tier);
                if (form > 0)
                    ShareTexts(content, tower);
            }

            if (line.Cage > 0)
                content.Add(CreateCage(line), line);
        }
    }

    private static TowerUnlockRow CreateCage(LineSeed line) =>
        new() { TowerId = line.FormIds[0], UnlockType = TowerUnlockType.PirateMap, UnlockValue = line.Cage };

    /// <summary>
    /// EvolutionLevel counts from 1, and the last form costs 0 because it has nothing to evolve
    /// into. DebuffType, SpeedType and DPSAdjust get values that stay for supporters, while
    /// AddAttacker overwrites them.
    /// </summary>
    private static TowerRow CreateTower(LineSeed line, int form, RaritySeed rarity) => new()
    {
        TowerId = line.FormIds[form],
        TowerGroup = line.FormIds[0],
        EvolutionLevel = form + 1,
        EvolutionCost = form + 1 < line.FormIds.Length ? rarity.EvolutionCost : 0,
        EvolutionCurrency = line.Element switch
        {
            ElementType.Fire => EvolutionCurrency.FireStone,
            ElementType.Ice => EvolutionCurrency.IceStone,
            ElementType.Lightning => EvolutionCurrency.LightningStone,
            _ => EvolutionCurrency.EvolutionStone,
        },
        TowerType = line.Type,
        Rarity = line.Rarity,
        Element = line.Element,
        GachaLevelBonusType = line.Style,
        GachaWeight = SummonWeight,
        BlockGachaType = line.Block,
        UltraCurrencyId = line.Currency,
        ZodiacSign = line.Sign,
        Hot = line.Hot,
        DefaultWishlist = line.Wishlist,
        DefaultSkin = "normal",
        SecondSkin = line.Rarity == TowerRarity.Zodiac ? "epiphany" : "buff",
        DebuffType = TowerDebuffType.None,
        SpeedType = SpeedType.None,
        DPSAdjust = 1,
    };

    /// <summary>
    /// Cooldown must not be 0, as it is a divisor; 8 becomes a Speed of 0.125. The seed's Target
    /// has blanks between its words, which become commas here.
    /// </summary>
    private static TowerSkillNewRow CreateSkill(TowerRow tower, SkillSeed skill) => new()
    {
        TowerId = tower.TowerId,
        TowerSkillType = skill.Type,
        AOEType = skill.Shape,
        Icon = "skill_" + skill.Icon,
        Element = tower.Element,
        Range = skill.Range,
        Speed = 1 / skill.Cooldown,
        ImpactRadius = skill.Radius,
        AttackMultiplier = skill.Multiplier,
        SecondAttackMultiplier = skill.SecondMultiplier,
        SecondAttackRadius = skill.SecondRadius,
        Amount = skill.Amount,
        Duration = skill.Duration,
        DebuffType = skill.Debuff,
        DebuffAmount = skill.DebuffAmount,
        DebuffDamageCount = skill.Ticks,
        UseSkillMultiplierForDebuff = skill.Debuff == TowerDebuffType.AmplifyDamage,
        Target = string.Join(',', SeedList.Words(skill.Target)),
        Buff = skill.Buff,
        ExtraParamter = skill.Extra,
    };

    /// <summary>
    /// Rarity and form fix the damage per second, which is then spread over the hits, so a faster
    /// spirit hits more weakly instead of growing stronger. With Power 1, Support 0 and 2 hits a
    /// second, the first form's modifier is 1.5 / 2 = 0.75 and the second's is 2.25 / 2 = 1.125.
    /// </summary>
    private static void AddAttacker(
        GameContent content, TowerRow tower, AttackSeed attack, SkillSeed skill, RaritySeed rarity, int tier)
    {
        var hitsPerSecond = attack.HitsPerSecond + skill.HitsPerSecond;
        var damage = CommonDamage * rarity.Power * (1 - attack.Support) * Math.Pow(EvolvedDamage, tower.EvolutionLevel - 1);
        var modifier = Math.Round(damage / hitsPerSecond, 3);
        // Hits per unit of attack speed, with the skill included: 2 hits a second at Speed 0.8
        // give 2.5.
        tower.DPSAdjust = (float)Math.Round(hitsPerSecond / attack.Speed, 2);
        tower.DebuffType = attack.Debuff;
        tower.AOERange = attack.Range / 2;
        // Upper bounds are exclusive, so a Speed of exactly 0.8 is Medium.
        tower.SpeedType = attack.Speed switch
        {
            < 0.5f => SpeedType.VerySlow,
            < 0.8f => SpeedType.Slow,
            < 1.2f => SpeedType.Medium,
            < 1.6f => SpeedType.Fast,
            _ => SpeedType.VeryFast,
        };
        // AttackerSet fills two columns because TowerProgression writes both its cost rows and its
        // level cap rows under that number.
        var balancing = new TowerBalancingNewRow
        {
            TowerId = tower.TowerId,
            AtkModifier = modifier,
            AtkLevelModifier = modifier * Pacing.EarlyGrowth,
            Buff = attack.Buff,
            Speed = attack.Speed,
            Range = attack.Range,
            ImpactRadius = attack.Radius,
            ImpactRadius2 = attack.Radius2,
            CriticialChance = attack.Crit,
            AttackFrequency = attack.Frequency,
            AttackWaiting = attack.Waiting,
            AttackCount = attack.Count,
            ExtraParamter = attack.Extra,
            ExtraDamageTargetType = attack.Foe,
            ExtraDamageMultiplier = attack.Foe == ExtraDamageTypeEnum.None ? 0 : FoeMultiplier,
            BaseMaxLevel = TowerProgression.FirstLevelCap,
            UpgradeCurrencySet = TowerProgression.AttackerSet(tier),
            LevelUnlockType = TowerProgression.AttackerSet(tier),
        };
        content.Add(balancing, attack);
    }

    /// <summary>
    /// Gives a supporter its own growth rows, tied to the balancing row by a GrowthType made from
    /// the tower id. LevelUnlockType is left alone, as TowerProgression makes cap rows for attacker
    /// sets only.
    /// </summary>
    private static void AddSupporter(GameContent content, TowerRow tower, SupportSeed support, int tier)
    {
        tower.NoEnhance = true;
        // With a Step of 0 all levels would be equal, so one is enough. Set this before the
        // balancing row and the loop, which both read it.
        tower.MaxLevel = support.Step > 0 ? TowerProgression.SupportLevels : 1;
        var balancing = new TowerBalancingNewRow
        {
            TowerId = tower.TowerId,
            GrowthType = $"Support{tower.TowerId}",
            BaseMaxLevel = tower.MaxLevel,
            UpgradeCurrencySet = TowerProgression.SupporterSet(tier),
        };
        content.Add(balancing, support);
        // Start 10 and Step 1 at level 5 of the second form give 14 * 1.25 = 17.5. Attack keeps
        // 17.5, while the cast cuts Buff to 17.
        var evolution = Math.Pow(EvolvedSupport, tower.EvolutionLevel - 1);
        for (var level = 1; level <= tower.MaxLevel; level++)
        {
            // Buff spirits read the percentage from Buff, Special ones from Attack.
            var percent = Math.Round((support.Start + support.Step * (level - 1)) * evolution, 1);
            var row = new TowerUpgradeRow { GrowthType = balancing.GrowthType, Level = level };
            (row.Attack, row.Buff) = (percent, (int)percent);
            content.Add(row, support);
        }
    }

    /// <summary>
    /// Copies what the first form has at this moment. A text that is missing is skipped without an
    /// error, so the first form's texts must be added earlier.
    /// </summary>
    private static void ShareTexts(GameContent content, TowerRow evolved)
    {
        foreach (var field in SharedTexts)
        {
            if (content.FindText($"Tower.{field}.{evolved.TowerGroup}") is { } text)
                content.AddText($"Tower.{field}.{evolved.TowerId}", text, evolved);
        }
    }
}
