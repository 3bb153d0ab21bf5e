/*
 * Turns the figures of towers and skills into display text. The description methods fetch a
 * template, replace bracketed placeholders with numbers, most of them wrapped in a colour tag, and
 * let TidyUnits draw a following unit into the colour. A placeholder absent from a template is
 * simply not replaced, so one chain of replacements serves differently worded texts. The brackets
 * belong to the key, which keeps [AMOUNT] from matching inside [DEBUFF_AMOUNT]. The shorter
 * methods format single figures to three significant digits.
 */
namespace KRV.Managers;

// What towers and the keeper's skills do, in words with coloured numbers.
public sealed partial class ViewManager
{
    private const string PlayerSkillHighlight = "<color=#00ACB6>";
    private const string TowerHighlight = "<color=#1ED1D8>";
    private const string HighlightEnd = "</color>";
    private const int SignificantDigits = 3;

    /// <summary>A skill that is not learned yet is described by its first upgrade.</summary>
    public string GetPlayerSkillDescription(UserPlayerSkill skill)
    {
        var text = UserService.GetOtherText(OtherTextType.PlayerSkillDescription, skill.PlayerSkillId);
        // The current upgrade wins over the next one. With neither there are no numbers to insert,
        // and the text is returned as it stands.
        if ((skill.CurrentPlayerSkillUpgrade ?? skill.NextPlayerSkillUpgrade) is not { } upgrade)
            return text;

        // Seven digits are all that a float has: more would show 0.15 as 15.000001 per cent.
        return TidyUnits(text
            .Replace("[AMOUNT]", Highlight(Converters.FloatText(upgrade.Amount)))
            .Replace("[AMOUNT_PERCENTAGE]", Highlight($"{upgrade.Amount * 100:G7}"))
            .Replace("[DURATION]", Highlight($"{upgrade.Duration:G7}"))
            .Replace("[COOLDOWN]", Highlight($"{upgrade.CooldownTime}")));

        static string Highlight(string number) => PlayerSkillHighlight + number + HighlightEnd;
    }

    public string GetDPSString(UserTowerGroup group, bool forBattlePass = false)
    {
        var damage = UserService.GetDisplayBaseDPS(group, forBattlePass);
        // Anything but a buff tower shows at least 1, so 0.4 becomes 1; a buff tower keeps its
        // small value.
        return ShortNumber(group.TowerType == TowerType.Buff ? damage : Math.Max(damage, 1));
    }

    public string GetAttString(UserTowerGroup group, bool forBattlePass = false) =>
        ShortNumber(UserService.GetDisplayUserTowerBaseAttack(group, forBattlePass));

    /// <summary>The seconds between hits of a tower with this speed, in the language's unit; a tower that never hits shows 0.</summary>
    public string GetIntervalString(double speed) =>
        FormatText("AttackIntervalText", Converters.AttackTimerText(speed > 0 ? 1 / speed : 0, SignificantDigits));

    public string GetTowerAttackDescription(UserTowerGroup group, bool forBattlePass = false)
    {
        var attack = ShortNumber(UserService.GetUserTowerBaseAttack(group, forBattlePass));
        var text = UserService.GetTowerText(TowerTextType.TowerAttackDescription, group.TowerId)
            .Replace("[ATTACK]", TowerHighlight + attack + HighlightEnd);
        // A tower that cannot attack has no period to show, and skipping it here also avoids the
        // zero-speed warning.
        if (group.CurrentUserTower is { Tower.CanAttack: true })
            text = FillPeriod(text, group.Speed, group, "attack");
        return TidyUnits(text);
    }

    public string GetTowerSkillName(UserTower tower) =>
        FormatText("SkillTitleText", UserService.GetTowerText(TowerTextType.TowerSkillName, tower.TowerId));

    /// <summary>Empty for a tower without a skill.</summary>
    public string GetTowerSkillDescription(UserTowerGroup group, bool forBattlePass = false)
    {
        // Covers both a group with no current tower and a tower with no skill.
        if (group.CurrentUserTower is not { TowerSkill: { } skill } tower)
            return "";
        var text = UserService.GetTowerText(TowerTextType.TowerSkillDescription, group.TowerId)
            .Replace("[AMOUNT]", TowerNumber(skill.Amount))
            .Replace("[DEBUFF_AMOUNT]", TowerNumber(skill.DebuffAmount))
            .Replace("[ATTACK_MULTIPLIER]", TowerNumber(skill.AttackMultiplier * 100))
            .Replace("[SKILL_PERCENTAGE]", TowerNumber(SkillPercentage(group, tower, skill, forBattlePass)))
            .Replace("[AMPLIFY_DAMAGE_PERCENTAGE]", Converters.FloatText(AmplifiedDamage(tower, skill) * 100))
            .Replace("[DURATION]", TowerNumber(SkillDuration(tower, skill)));
        // This skill type carries two buffs: the first multiplier is for attack, the second for
        // speed. Both are fractions, so 0.25 is shown as 25.
        if (skill.TowerSkillType == TowerSkillType.ApplyRandomBuff)
        {
            text = text
                .Replace("[ATTACK_BUFF]", Converters.FloatText(skill.AttackMultiplier * 100))
                .Replace("[SPEED_BUFF]", Converters.FloatText(skill.SecondAttackMultiplier * 100));
        }

        // The period goes in before the units are tidied, so that "[TIME]s" at speed 0.5 becomes a
        // 2 with its "s" in the same colour.
        return TidyUnits(FillPeriod(text, skill.Speed, group, "skill"));
    }

    private static string ShortNumber(double value) => Converters.ShortenNumberTextWithSigFit(value, SignificantDigits);

    private static string TowerNumber(double value) => TowerHighlight + Converters.FloatText(value) + HighlightEnd;

    /// <summary>Moves a unit sign inside the colour of its number.</summary>
    private static string TidyUnits(string text) =>
        text.Replace(HighlightEnd + "s", "s" + HighlightEnd).Replace(HighlightEnd + "%", "%" + HighlightEnd);

    /// <summary>
    /// Speed counts actions per second, so the period is its inverse: 0.25 gives 4. At zero or
    /// below there is no period; the text is returned unchanged, with a warning logged only when
    /// cheats are enabled.
    /// </summary>
    private static string FillPeriod(string text, float speed, UserTowerGroup group, string action)
    {
        if (speed > 0)
            return text.Replace("[TIME]", TowerNumber(1 / speed));
        if (KRVApplicationDetails.CurrentDetails.EnableCheat)
            Log.Warning($"user tower {group.TowerId} has zero tower {action} speed");
        return text;
    }

    /// <summary>
    /// The multiplier counts only when the skill asks for it and the current gacha level has one
    /// above zero. A debuff of 0.2 with multiplier 1.5 gives 0.3, which the caller shows as 30.
    /// </summary>
    private static float AmplifiedDamage(UserTower tower, TowerSkill skill) =>
        skill.UseSkillMultiplierForDebuff && tower.CurrentTowerGachaLevel is { SkillMultiplier: > 0 and var multiplier }
            ? skill.DebuffAmount * multiplier
            : skill.DebuffAmount;

    private double SkillPercentage(UserTowerGroup group, UserTower tower, TowerSkill skill, bool forBattlePass)
    {
        // Returns early, so neither the buff nor the star multiplier touches this value.
        if (skill.TowerSkillType == TowerSkillType.DamageDropCoin)
            return group.GetDamageDropCoinBuff() * 100;
        // A tower not owned, or one without a gacha level, counts as 1, which leaves the product
        // unchanged.
        var buffMultiplier = group.IsOwned ? tower.CurrentTowerGachaLevel?.BuffMultiplier ?? 1 : 1;
        // The cases differ in scale: group.Buff is shown as it is for a Buff tower, while the
        // others multiply by 100. For AttBuff, 0.1 * (2 * 1.5) * 100 gives 30.
        var percentage = group.TowerType switch
        {
            TowerType.AttBuff => skill.AttackMultiplier * (group.Buff * buffMultiplier) * 100,
            TowerType.Buff => group.Buff,
            _ => UserService.GetUserTowerBaseAttack(group, forBattlePass) * skill.AttackMultiplier * 100,
        };
        return group.GachaLevelBonusType == GachaLevelBonusType.Skill ? percentage * StarMultiplier(tower) : percentage;
    }

    private float SkillDuration(UserTower tower, TowerSkill skill)
    {
        // Tested before the stuns, so a stun whose tower has this bonus is still measured by
        // Duration, times the star multiplier.
        if (tower.Tower.GachaLevelBonusType == GachaLevelBonusType.SkillDuration)
            return skill.Duration * StarMultiplier(tower);
        // For these debuffs the length in seconds is held in DebuffAmount, not in Duration.
        var stuns = skill.DebuffType is TowerDebuffType.Stun or TowerDebuffType.LoveStun or TowerDebuffType.JailStun;
        return stuns ? skill.DebuffAmount : skill.Duration;
    }

    private float StarMultiplier(UserTower tower) => UserService.GetTowerGachaLevelMultiplier(tower, 0, forAttack: true);
}
