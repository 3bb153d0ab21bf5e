/*
 * Checks what a skill leaves once it has landed: patches, blasts, spots and sigils, found through
 * DisposeList, and buffs read from the tower slots. Tests change a skill's values before casting
 * it, then run the game to just before and just after the moment when something should happen.
 * Damage is compared through Hits, which counts in units of Attack.
 */
namespace Velgrith.Game.Tests;

/// <summary>What skills leave behind them, and the companions that buff the towers.</summary>
public sealed class SkillImpactTests : ShotFixture
{
    [Fact]
    public void ABurningPatchBurstsTwiceInALoopOfOneAndAFifthSecondsAndThenLeavesTheList()
    {
        Group(16).TowerSkill!.Duration = 1.2f;
        var enemy = Enemy(2, 2);
        Finish(Cast<TowerSkillEffect>(16, null, At(2, 2)));
        // The landing hit is taken off later, so that only the bursts of the patch are compared.
        var landing = Hits(enemy);
        var patch = Assert.Single(DisposeList);
        Game.RunUntil(() => !DisposeList.Contains(patch), 5);
        // Brings the damage of one burst to the unit of Hits. With a tower attack of 200, a
        // multiplier of 0.5 and an Attack of 100, a burst counts as 1 and two bursts as 2.
        var burst = Game.Player.GetUserTowerAttack(Game.Player.GetUserTowerSlot(Group(16).CurrentUserTower), Group(16).Element)
            * Group(16).TowerSkill!.SecondAttackMultiplier / Attack;
        Assert.Equal(2 * burst, Hits(enemy) - landing, 0.2);
    }

    [Fact]
    public void AQuakeScattersAsManyBlastsAsItsAmountAndTheyStayUntilTheWaveEnds()
    {
        Group(28).TowerSkill!.Amount = 3;
        Cast<TowerSkillEffect>(28, null, At(0, 0));
        // Copied to a list of its own, so the blasts can still be checked after the clean-up has
        // taken them out of play.
        var blasts = DisposeList.OfType<TowerSkillDelayImpact>().ToList();
        Assert.Equal(3, blasts.Count);
        // Distances are in world units, hence the MapScale factors. Blasts keep about half a map
        // unit from the centre and stay within the second radius; the 0.49 and the + 1 leave room
        // for rounding.
        Assert.All(blasts, blast => Assert.InRange(blast.Position.DistanceTo(At(0, 0)), 0.49f * CommonFloat.MapScale, Group(28).TowerSkill!.SecondAttackRadius * CommonFloat.MapScale + 1));
        Game.Run(3);
        Assert.Equal(3, DisposeList.Count);
        Game.Views.TowerListView.TowerClearTargetAndDebuff();
        Assert.All(blasts, blast => Assert.False(blast.IsLive));
    }

    [Fact]
    public void ALoveSpotCharmsAtTheStartOfItsLoopAndAgainEachInterval()
    {
        var enemy = Enemy(1, 1);
        var spot = Cast<TowerSkillSpotLoveStunEffect>(1602, null, At(1, 1));
        Game.RunUntil(() => enemy.HavingDebuff(DebuffType.LoveStun), 2);
        var first = Hits(enemy);
        // Long enough for another interval to pass after the first charm, so the hits must have
        // grown.
        Game.Run(1.1f);
        Assert.True(Hits(enemy) > first);
        Finish(spot);
        Assert.Empty(DisposeList);
    }

    [Fact]
    public void AStingPoisonsStunsAndLeavesASigilThatFollowsItsEnemy()
    {
        var enemy = Enemy(2, 2);
        Finish(Cast<TowerSkillEffect>(4001, enemy, enemy.GetPosition()));
        Assert.True(enemy.HaveDamageBuff(DamageBuffType.PoisonBuff) && enemy.HavingDebuff(DebuffType.Stun));
        var sigil = Assert.IsType<TowerSkillWithTargetImpact>(Assert.Single(DisposeList));
        // The jump is four map units wide, so a sigil that stayed where it landed would be far
        // outside the limit of 1.
        enemy.Position = At(-2, 2);
        Game.Run(0.5f);
        Assert.True(sigil.Position.DistanceTo(enemy.GetPosition()) < 1);
    }

    [Fact]
    public void ABirdAndAButterflyBuffTheEndsOfTheRowThenMeetInTheMiddleAsASunWithTheBonuses()
    {
        var skill = Group(1703).TowerSkill!;
        var slots = Game.Views.TowerListView.TowerViewList.Select(view => view.UserTowerSlot).ToList();
        var carrier = Cast<TowerSkillApplyRandomBuffEffect>(1703, null, At(0, 0));
        Game.Run(0.6f);
        // The first tower has the attack buff and the third the speed buff, while the middle one
        // still has no attack buff.
        Assert.Equal((skill.AttackMultiplier, 0f, skill.SecondAttackMultiplier), (slots[0].ExtraAttackBuff, slots[1].ExtraAttackBuff, slots[2].ExtraSpeedBuff));

        Game.RunUntil(() => slots[1].ExtraAttackBuff > 0, skill.Duration + 5);
        var bonus = skill.ExtraParamterDict!;
        // BonusAttack is a percentage and BonusSpeed is not: a BonusAttack of 20 adds 0.2, whereas
        // BonusSpeed is added as it stands. The buffs at the ends must be gone by the time the
        // middle has both.
        Assert.Equal(skill.AttackMultiplier + bonus.Number("BonusAttack", 0) / 100, slots[1].ExtraAttackBuff, 0.001);
        Assert.Equal(skill.SecondAttackMultiplier + bonus.Number("BonusSpeed", 0), slots[1].ExtraSpeedBuff, 0.001);
        Assert.Equal((0f, 0f), (slots[0].ExtraAttackBuff, slots[2].ExtraSpeedBuff));

        carrier.DisposeEffect();
        Assert.All(slots, slot => Assert.Equal((0f, 0f), (slot.ExtraAttackBuff, slot.ExtraSpeedBuff)));
    }

    [Fact]
    public void ABeeSticksForAsLongAsItsDebuffAndThenReportsBack()
    {
        // Three debuff rounds of one second make the bee stay for 3 seconds. Counted from its
        // first hit, it must be silent at 2.8 and have reported by 3.2.
        var skill = Group(105).TowerSkill!;
        (skill.Duration, skill.DebuffDamageCount) = (1, 3);
        var enemy = Enemy(1, 1);
        var bee = Cast<TowerSkillStickEffect>(105, enemy, enemy.GetPosition());
        List<IDisposeTowerSkillEffect> reported = [];
        bee.SetFinishCallBack(reported.Add);
        Game.RunUntil(() => Hits(enemy) > 0, 2);
        Game.Run(2.8f);
        Assert.Empty(reported);
        Game.Run(0.4f);
        Assert.Equal([bee], reported);
    }
}
