using System.Globalization;

namespace KRV.Views;

/// <summary>What a master skill is worth now and after one more level, as the two visitors of a master challenge show it.</summary>
public static class MasterSkillValues
{
    /// <summary>Null for a skill that the visitors do not offer.</summary>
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
