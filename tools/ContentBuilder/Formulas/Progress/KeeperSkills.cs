/*
 * Writes the keeper's skills from the "player_skills" seeds, followed by a row for each of their
 * levels. CreateLevel ties a skill level to an enemy level and asks Pacing for prices and spell
 * strength there, so that skills keep up with the enemies. The one Pacing object is shared by all
 * skills and reads the general config when it is built, so those rows have to be in place first.
 */
namespace Velgrith.ContentBuilder;

/// <summary>The keeper's spells and passive skills, with every level of each.</summary>
public sealed class KeeperSkills : IFormula
{
    public void Apply(GameContent content)
    {
        var pacing = new Pacing(content);
        foreach (var (order, skill) in content.Seeds<Seed>("player_skills").Index())
        {
            // A skill with no levels still gets its row, marked as disabled. The default icon
            // applies when the seed has none, not when it is empty text.
            var row = new PlayerSkillRow
            {
                PlayerSkillId = skill.Id,
                Order = order + 1,
                Icon = skill.Icon ?? $"player_skill_{skill.Id}",
                PlayerSkillType = skill.Type,
                UnlockWave = skill.UnlockWave,
                Disabled = skill.Levels == 0,
            };
            content.Add(row, skill);
            for (var level = 1; level <= skill.Levels; level++)
            {
                var upgrade = content.Add(CreateLevel(skill, level, pacing), skill);
                // The final attack copies this skill's amount level by level, so both tables have
                // equally many levels and change together.
                if (skill.Id == PlayerSkillId.AOEDamage)
                    content.Add(new FinalAttackDamageRow { Level = level, IceSkillLevel = level, Damage = (long)upgrade.Amount });
            }
        }
    }

    private static PlayerSkillUpgradeRow CreateLevel(Seed skill, int level, Pacing pacing)
    {
        // With a pace of 5, skill level 3 is matched to enemy level 15. A pace of 0 stays at level
        // 0, where UpgradeCost is always 1.9 * 4 = 7.6.
        var enemyLevel = level * skill.Pace;
        var isSpell = skill.Type is PlayerSkillType.Active or PlayerSkillType.MasterActive;
        // Gem prices rise evenly, so a price of 20 gives 20, 40, 60. For other currencies the
        // seed's price is a multiple of a Common spirit's upgrade cost.
        var price = skill.Price * (skill.Currency == CurrencyType.Gem ? level : Pacing.UpgradeCost(enemyLevel));
        // A spell's amount is a multiple of a Tin Squire's health, so 2 deals twice that health at
        // the matched level. A passive skill adds a fixed step instead: 0.1 with a step of 0.05 is
        // 0.2 at level 3. Free waives the price of the first level alone.
        return new PlayerSkillUpgradeRow
        {
            PlayerSkillId = skill.Id,
            Level = level,
            UpgradeCurrencyType = skill.Currency,
            UpgradeCurrencyAmount = skill.Free && level == 1 ? 0 : Pacing.Tidy(price),
            Amount = isSpell
                ? Pacing.Tidy(skill.Amount * pacing.Health(enemyLevel))
                : (float)Math.Round(skill.Amount + skill.AmountStep * (level - 1), 3),
            Radius = skill.Radius,
            Duration = skill.Duration,
            CooldownTime = skill.Cooldown,
        };
    }

    /// <summary>
    /// AmountStep matters to passive skills only, and Pace to spells and to prices not in gems.
    /// </summary>
    private sealed class Seed
    {
        public int Id { get; set; }
        public string Type { get; set; } = "";
        public int UnlockWave { get; set; }
        public int Levels { get; set; }
        public string Currency { get; set; } = "";
        public double Price { get; set; }
        public double Amount { get; set; }
        public double AmountStep { get; set; }
        public int Pace { get; set; }
        public bool Free { get; set; }
        public float Radius { get; set; }
        public float Duration { get; set; }
        public int Cooldown { get; set; }
        public string? Icon { get; set; }
    }
}
