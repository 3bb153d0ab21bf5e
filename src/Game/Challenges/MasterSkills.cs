using System.Globalization;

namespace KRV.Views;

/// <summary>The master skills as the two visitors of a master challenge offer them.</summary>
public static class MasterSkills
{
    /// <summary>One more level; the rock restore mends every rock at once as it goes up.</summary>
    public static void LevelUp(IUserService player, UserPlayerSkill skill, bool spend)
    {
        player.UpgradeUserPlayerSkill(skill, spend);
        if (skill.PlayerSkillId == PlayerSkillId.MasterObstacleRestore)
            player.RestoreObstacle(0);
    }

    /// <summary>What the skill is worth now and after one more level; null for a skill that the visitors do not offer.</summary>
    public static (string Now, string Next)? Of(UserPlayerSkill skill, IReadOnlyList<ObstacleView> obstacles)
    {
        var (now, next) = (skill.CurrentPlayerSkillUpgrade?.Amount ?? 0, skill.NextPlayerSkillUpgrade?.Amount ?? 0);
        var isNew = skill.Level == 0;
        return skill.PlayerSkillId switch
        {
            >= PlayerSkillId.MasterAOEDamage and <= PlayerSkillId.MasterCoinDrop =>
                (isNew ? "0" : Whole(now), Whole(next)),
            PlayerSkillId.MasterTowerAttackBuff or PlayerSkillId.MasterEvoGemBuff =>
                (isNew ? "0" : Percent(now), Percent(next)),
            PlayerSkillId.MasterObstacleRestore =>
                (obstacles.Count(rock => !rock.IsDead()).ToString(CultureInfo.InvariantCulture),
                    obstacles.Count.ToString(CultureInfo.InvariantCulture)),
            _ => null,
        };
    }

    private static string Whole(float amount) => Converters.ShortenNumberText((long)amount, 0);

    private static string Percent(float amount) => Whole(amount * 100) + "%";
}
