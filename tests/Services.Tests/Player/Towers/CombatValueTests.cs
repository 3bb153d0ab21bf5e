/*
 * Checks how a tower's attack, speed and critical chance are put together from its base values,
 * neighbours, charms, skill tree and player skills. Tables and config are filled before Start,
 * then towers are placed and the service is asked for the finished value of a slot. An unbuffed
 * fighter hits for 100 at speed 2, so most expected values can be read as percentages.
 * StartBesideHelper sets up the neighbour tests and TreeNode the skill tree ones.
 */
using KRV.Models.DB;

namespace Velgrith.Services.Tests;

public sealed class CombatValueTests : TowerFixture
{
    private const int Digits = 3;
    private const int Fighter = 1;
    private const int Helper = 2;
    private const int SecondHelper = 3;

    /// <summary>
    /// The second gacha level doubles the attack of the same tower level, 128 to 256.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 22)]
    [InlineData(3, 1, 128)]
    [InlineData(3, 2, 256)]
    public void ATowerWithoutACurveGrowsByFormula(int level, int gachaLevel, double expected)
    {
        Table(new TowerBalancingNewRow { TowerId = Fighter, AtkModifier = 2, AtkLevelModifier = 3 });
        Config((GeneralConfigKey.BaseAttack, 10), (GeneralConfigKey.AttackPower, 2));
        var form = Start().GetUserTower(Fighter)!;
        form.Level = level;
        Service.UpdateTowerGachaLevelInfo(form, gachaLevel);

        Assert.Equal(expected, Service.GetUserTowerBaseAttack(Family(Fighter)));
    }

    /// <summary>
    /// A buff of 0.5 makes 100 into 150. It fails to count when inactive, when meant for another
    /// element, when the target list leaves out the fighter, or when it raises speed.
    /// </summary>
    [Theory]
    [InlineData(TowerSkillType.AdjacentAttackBuff, ElementType.Normal, true, 150)]
    [InlineData(TowerSkillType.AdjacentAttackBuff, ElementType.Normal, false, 100)]
    [InlineData(TowerSkillType.AdjacentAttackBuffIce, ElementType.Ice, true, 150)]
    [InlineData(TowerSkillType.AdjacentAttackBuffIce, ElementType.Fire, true, 100)]
    [InlineData(TowerSkillType.AllAttackBuffLightning, ElementType.Lightning, true, 150)]
    [InlineData(TowerSkillType.TargetAttackBuff, ElementType.Normal, true, 100)]
    [InlineData(TowerSkillType.AdjacentSpeedBuff, ElementType.Normal, true, 100)]
    public void ANeighbourBuffsOnlyTheTowersThatItsSkillIsFor(string skill, string element, bool active, double expected)
    {
        var slot = StartBesideHelper(skill, element);
        // The setup switches the buff on, so the test sets its own value afterwards.
        Family(Helper).CurrentUserTower!.TowerBuffActive = active;

        Assert.Equal(expected, Service.GetUserTowerAttack(slot), Digits);
    }

    /// <summary>
    /// The charm is worth 0.2. From slot 3 the helper is adjacent to slot 1, but from slot 4 it is
    /// not. Ignoring the target list does nothing without a target buff; with one, the fighter gets
    /// 0.5 + 0.2, hence 170. AttackBuffUp scales the buff itself, 0.5 * 1.2 = 0.6, hence 160.
    /// </summary>
    [Theory]
    [InlineData(TowerSkillType.Damage, MainEffectTypeEnum.FullMapFireBuff, 2, 120)]
    [InlineData(TowerSkillType.Damage, MainEffectTypeEnum.AdjacentAttackUp, 3, 120)]
    [InlineData(TowerSkillType.Damage, MainEffectTypeEnum.AdjacentAttackUp, 4, 100)]
    [InlineData(TowerSkillType.Damage, MainEffectTypeEnum.IgnorBuffTargetList, 2, 100)]
    [InlineData(TowerSkillType.TargetAttackBuff, MainEffectTypeEnum.IgnorBuffTargetList, 2, 170)]
    [InlineData(TowerSkillType.CornerAttackBuff, MainEffectTypeEnum.AttackBuffUp, 2, 160)]
    public void ANeighboursCharmAddsToItsBuff(string skill, MainEffectTypeEnum effect, int helperSlot, double expected)
    {
        CharmEffects((effect, 0.2f));
        var slot = StartBesideHelper(skill, ElementType.Fire, helperSlot);
        Wear(Helper, effect);

        Assert.Equal(expected, Service.GetUserTowerAttack(slot), Digits);
    }

    /// <summary>
    /// The charm is worth 0.4. Elemental charms need a hit with a fitting element, so a hit without
    /// one stays at 100. ExtraSkill adds half its amount, hence 120.
    /// </summary>
    [Theory]
    [InlineData(MainEffectTypeEnum.NormalAttackUp, null, 140)]
    [InlineData(MainEffectTypeEnum.ElementalAttackUp, null, 100)]
    [InlineData(MainEffectTypeEnum.ElementalAttackUp, ElementType.Cosmic, 140)]
    [InlineData(MainEffectTypeEnum.IceAttackUp, ElementType.Ice, 140)]
    [InlineData(MainEffectTypeEnum.IceAttackUp, ElementType.Fire, 100)]
    [InlineData(MainEffectTypeEnum.SelfAttackUp, null, 140)]
    [InlineData(MainEffectTypeEnum.ExtraSkill, null, 120)]
    public void ATowersOwnCharmCountsForTheElementOfTheHit(MainEffectTypeEnum effect, string? element, double expected)
    {
        CharmEffects((effect, 0.4f));
        Start();
        Wear(Fighter, effect);

        Assert.Equal(expected, Service.GetUserTowerAttack(Place(Fighter, 1), element), Digits);
    }

    /// <summary>
    /// First case: 200 * (1 + 0.25 + 0.25 + 0.5 + 0.25) = 450, times 1.5 for the charm and 2 for
    /// the doubling skill, is 1350. A negative extra buff counts as 0, so the second gives 200 * 2
    /// * 1.5 * 2 = 1200. A sum of exactly 0 gives 0, while one below 0 is raised to 0.1, which
    /// gives 60.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.25f, 1350)]
    [InlineData(0.5f, -9f, 1200)]
    [InlineData(-1.5f, 0, 0)]
    [InlineData(-5f, 0, 60)]
    public void BuffsAddUpAndThenCharmsAndTheDoublingSkillMultiply(float skillAmount, float extraBuff, double expected)
    {
        // Two stars double the base attack and add 0.25; so do the skill tree's 0.25.
        int[] skillIds = [PlayerSkillId.TowerAttackBuff, PlayerSkillId.GemDoubleTowerAttack];
        CharmEffects((MainEffectTypeEnum.NormalAttackUp, 0.5f));
        TreeNode(SkillNodeType.MonsterAttackBuff, 0.25f);
        Start().UnlockOrUpgradeSkillTreeNode(1);
        Service.UserPlayerSkillList.AddRange(skillIds.Select(id => new UserPlayerSkill
        {
            PlayerSkillId = id,
            Level = 1,
            IsUnlocked = true,
            CurrentPlayerSkillUpgrade = new PlayerSkillUpgrade { Amount = skillAmount },
        }));
        var slot = Place(Fighter, 1);
        // Each further copy of an owned tower adds a star.
        Service.GainTower(Fighter);
        Service.GainTower(Fighter);
        Wear(Fighter, MainEffectTypeEnum.NormalAttackUp);
        slot.ExtraAttackBuff = extraBuff;

        Assert.Equal(expected, Service.GetUserTowerAttack(slot), Digits);
        // The displayed attack stays at 1 or more even where the real one is 0.
        Assert.True(Service.GetDisplayUserTowerBaseAttack(Family(Fighter)) >= 1);
    }

    /// <summary>
    /// Buffs add up before they multiply the base of 2: 2 * 1.75 = 3.5. A factor of 4 is cut to 3,
    /// giving 6, and a factor of 0 is raised to 0.1, giving 0.2.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 2)]
    [InlineData(0.5f, 0.25f, 3.5f)]
    [InlineData(1.5f, 1.5f, 6)]
    [InlineData(-1, 0, 0.2f)]
    public void AttackSpeedIsCappedAtThreeTimesAndNeverStops(float treeBuff, float extraBuff, float expected)
    {
        TreeNode(SkillNodeType.MonsterAttackSpeedBuff, treeBuff);
        Config((GeneralConfigKey.CommonRarityBonus, 3));
        Start().UnlockOrUpgradeSkillTreeNode(1);
        var slot = Place(Fighter, 1);
        slot.ExtraSpeedBuff = extraBuff;

        Assert.Equal(expected, Service.GetUserTowerSpeed(slot), Digits);
        // The rarity bonus of 3 enters the damage per second, so each attack counts 100 * 3.
        Assert.Equal(300.0 * expected, Service.GetUserTowerDPS(slot), Digits);
    }

    [Fact]
    public void AStrongerSpeedTowerReplacesAllThatCameBeforeIt()
    {
        CharmEffects((MainEffectTypeEnum.FullMapSpeedBuff, 0.1f));
        var slot = StartBesideHelper(TowerSkillType.AdjacentSpeedBuff, ElementType.Normal);
        Wear(Helper, MainEffectTypeEnum.FullMapSpeedBuff);
        // The helper's 0.5 and its charm's 0.1 add up.
        Assert.Equal(0.6f, Service.GetTowerBuffSpeedBuff(slot), Digits);

        Own(SecondHelper).CurrentUserTower!.TowerBuffActive = true;
        // The second helper needs no slot on the map; being active and registered for the
        // fighter's slot is enough.
        Service.AddToBuffTowerList(Family(SecondHelper), [slot]);

        // 0.8 replaces both the earlier buff and its charm bonus, where adding them would give
        // 1.4. The skill speed follows as 0.5 * 1.8 = 0.9.
        Assert.Equal(0.8f, Service.GetTowerBuffSpeedBuff(slot), Digits);
        Assert.Equal(0.9f, Service.GetUserTowerSkillSpeed(slot), Digits);
    }

    /// <summary>
    /// The rolls stand on either side of 0.3, which is the charm's 0.2 on top of a base chance of
    /// 0.1.
    /// </summary>
    [Theory]
    [InlineData(0.29, true)]
    [InlineData(0.31, false)]
    public void ACharmRaisesTheCriticalChance(double roll, bool expected)
    {
        CharmEffects((MainEffectTypeEnum.CritRateUp, 0.2f));
        Start();
        Wear(Fighter, MainEffectTypeEnum.CritRateUp);
        var slot = Place(Fighter, 1);

        // The roll is scripted last, so that no earlier step can use it up.
        Rng.Script(roll);

        Assert.Equal(expected, Service.IsCritical(slot));
    }

    private void TreeNode(SkillNodeType type, float amount)
    {
        Table(new SkillTreeNodeRow { SkillNodeId = 1, SkillNodeType = type, TowerId = Fighter });
        // The level has no star price, so the tests can unlock the node without earning stars.
        Table(new SkillTreeLevelRow { SkillNodeId = 1, Level = 1, EffectAmount = amount });
    }

    /// <summary>The helper's buff is worth 0.5, and the second helper's 0.8.</summary>
    private UserTowerSlot StartBesideHelper(string skill, string fighterElement, int helperSlot = 2)
    {
        Towers(Form(Fighter, change: tower => tower.Element = fighterElement), Form(Helper), Form(SecondHelper));
        // The attack multipliers count double as buffs. Target "3" leaves out the fighter, which
        // the target buff cases depend on.
        Table(
            new TowerSkillNewRow { TowerId = Fighter, Speed = 0.5f },
            new TowerSkillNewRow { TowerId = Helper, TowerSkillType = skill, AttackMultiplier = 0.25f, Target = "3" },
            new TowerSkillNewRow { TowerId = SecondHelper, TowerSkillType = skill, AttackMultiplier = 0.4f });
        Start();
        Place(Helper, helperSlot).UserTowerGroup!.CurrentUserTower!.TowerBuffActive = true;
        // A buff reaches a slot through this registration, so both towers have to be placed first.
        Service.AddToBuffTowerList(Family(Helper), [Place(Fighter, 1)]);
        return Slot(1);
    }
}
