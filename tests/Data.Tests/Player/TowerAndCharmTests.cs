/*
 * Checks how tower families and charms work out their values from level, mode, caps and equipped
 * charms. Family and Charm build the smallest linked set of records that these calculations need;
 * each test then changes the few numbers it is about. Family also saves what it builds, while
 * Charm leaves its result unsaved. Later changes to saved records collect in Work and reach the
 * rows at Commit, so the tests commit before they look at the table or at what is still pending.
 */
namespace Velgrith.Data.Tests;

public sealed class TowerAndCharmTests : SaveTest
{
    [Fact]
    public void ValuesFollowTheLevelOfTheMode()
    {
        var family = Family(towerIds: 1);
        var form = family.CurrentUserTower!;
        form.Tower.TowerUpgradeGroup = new TowerUpgradeGroup("");
        form.Tower.TowerUpgradeGroup.AddTowerUpgrade(new TowerUpgrade { Level = 1, Buff = 10 });
        form.Tower.TowerUpgradeGroup.AddTowerUpgrade(new TowerUpgrade { Level = 2, Buff = 20 });
        form.CurrentTowerGachaLevel = new TowerGachaLevel { BuffMultiplier = 3 };
        (form.Level, form.MasterLevel) = (35, 1);

        // 120 is 20 * 3 * 2: the buff of level 2, the gacha multiplier and the skill's
        // AttackMultiplier. Level 35 has no upgrade entry, so the last one present serves. Master
        // mode reads MasterLevel 1 instead, for 10 * 3 * 2 = 60.
        Assert.Equal(120, form.BuffValue);
        form.SetMode(UserTower.ModeEnum.Master);
        Assert.Equal((1, 60), (family.CorrectLevel, form.BuffValue));
        Assert.Equal(("", long.MaxValue), (family.UpgradeCurrencyType, family.UpgradeCurrencyAmount));
        // This is the float 0.1 widened to double, so an exact comparison with 0.1 would fail. The
        // check at level 1000 compares six decimals for the same reason.
        Assert.Equal(0.10000000149011612, family.GetDamageDropCoinBuff());
        form.MasterLevel = 1000;
        Assert.Equal(0.35, family.GetDamageDropCoinBuff(), precision: 6);
    }

    /// <summary>
    /// Below the cap a tower upgrades; at the cap it enhances if an unlock step starts there, as at
    /// 30 but not at 50. The tower's own limit, where 0 means none, stops both. Battle pass mode
    /// ignores the cap, so level 40 over a cap of 30 still upgrades until the limit of 40.
    /// </summary>
    [Theory]
    [InlineData(29, 30, 0, false, true, false)]
    [InlineData(30, 30, 0, false, false, true)]
    [InlineData(30, 30, 30, false, false, false)]
    [InlineData(50, 50, 0, false, false, false)]
    [InlineData(40, 30, 0, true, true, false)]
    [InlineData(40, 30, 40, true, false, false)]
    public void CapsDecideBetweenUpgradeAndEnhance(int level, int cap, int limit, bool pvp, bool upgrade, bool enhance)
    {
        var family = Family(towerIds: 1);
        var form = family.CurrentUserTower!;
        form.Tower.TowerUnlockLevelGroup = new TowerUnlockLevelGroup(0);
        form.Tower.TowerUnlockLevelGroup.AddTowerUnlockLevel(new TowerUnlockLevel { Level = 30, UnlockToLevel = 50 });
        (form.Level, form.SeasonLevel, form.MaxLevel, form.Tower.MaxLevel) = (level, level, cap, limit);
        // Level and SeasonLevel were given the same number, so the modes differ here by their
        // rules and not by their levels.
        form.SetMode(pvp ? UserTower.ModeEnum.BattlePass : UserTower.ModeEnum.Normal);

        Assert.Equal((upgrade, enhance), (family.CanUpgrade(), family.CanEnhance()));
    }

    [Fact]
    public void EvolvingCarriesProgressToTheNextFormAndStopsAtTheLast()
    {
        var family = Family(towerIds: [5, 25]);
        var first = family.CurrentUserTower!;
        (first.Level, first.GachaLevel, first.MasterLevel) = (40, 3, 9);

        family.Evolution();
        // Clears the first evolution out of the pending updates, so that the empty list below
        // speaks for the second call alone.
        Work.Commit();
        family.Evolution();

        Assert.Empty(Work.Updated);
        Assert.Equal(2, UserTowerGroupDao.GetAll().Single().EvolutionLevel);
        // Level and gacha level move to the next form, but the master level of 9 does not.
        Assert.True(UserTowerDao.GetAll().Last() is { TowerId: 25, Level: 40, GachaLevel: 3, MasterLevel: 0 });
    }

    [Fact]
    public void EquippedCharmsChangeTheFamily()
    {
        var family = Family(towerIds: [5, 25]);
        family.Evolution();
        var skillCharm = Charm(MainEffectTypeEnum.ChangeSkillEffect, 0);
        (skillCharm.MainEffect.ApplyType, skillCharm.MainEffect.ApplyValue) = (MainEffectApplyTypeEnum.Tower, 5);

        family.UserCharm = Charm(MainEffectTypeEnum.IncreaseSkillRangeAndRadius, 0.5f);
        family.UserWeaponCharm = Charm(MainEffectTypeEnum.IceAttackWithFreeze, 1);
        family.UserArmorCharm = skillCharm;
        // The range is 3 * (1 + 0.5) = 4.5, and the weapon charm turns Fire into Ice.
        Assert.Equal((4.5f, "Ice"), (family.SkillRange, family.Element));
        // The charm applies to tower 5, an earlier form of this family, and still changes the
        // skill of the current form 25. The attack template is not affected.
        Assert.Equal(("Tower5CharmSkill", "Tower25Attack"), (family.SkillTemplateName, family.AttackTemplateName));

        family.UserCharm = null;
        family.ChangeElement("Cosmic");
        skillCharm.MainEffect.ApplyValue = 6;
        // Taking the charm off restores the range at once. ChangeElement wins over the weapon
        // charm, which is still worn, and a charm for tower 6, which is not in this family, leaves
        // the usual skill.
        Assert.Equal((3, "Cosmic", "Tower25Skill"), (family.SkillRange, family.Element, family.SkillTemplateName));
    }

    [Fact]
    public void EveryCharmEffectMapsToTheMainAndSpecialEffectOfItsName()
    {
        Assert.All(Enum.GetValues<CharmEffectTypeEnum>(), effect =>
        {
            // One effect goes by a different name in the target enums, so it is translated before
            // the names are compared.
            var name = effect.ToString().Replace("ExtraSkillWithStun", "ExtraSubSkillWithStun");
            Assert.Equal(name, UserCharm.GetMainEffectTypeByCharmEffectType(effect).ToString());
            // The result is ignored on purpose of the comparison: for a name that the enum lacks,
            // TryParse leaves its default value, and that is what the mapping must return.
            Enum.TryParse(name, out SpecialEffectTypeEnum special);
            Assert.Equal(special, UserCharm.GetSpecialEffectTypeByCharmEffectType(effect));
        });

        var charm = Charm(MainEffectTypeEnum.StunRecovery, 1);
        charm.SpecialEffect2 = new CharmSpecialEffect { EffectType = SpecialEffectTypeEnum.StunRecovery };
        (charm.SpecialEffect1Amount, charm.SpecialEffect2Amount) = (8, 0.5f);
        // 1 from the main effect plus 0.5 from the second special effect. The 8 is left out,
        // because the first special effect is not a StunRecovery.
        Assert.Equal(1.5f, charm.GetTotalEffectAmount(CharmEffectTypeEnum.StunRecovery));
    }

    /// <summary>
    /// Percentages and counts are cut, not rounded: 0.155 shows 15 and 2.9 shows 2. The last two
    /// rows share their type with the first, so there it is the effect's id that picks seconds or a
    /// plain count.
    /// </summary>
    [Theory]
    [InlineData(MainEffectTypeEnum.FireAttackUp, 1, 0.155f, "+15%")]
    [InlineData(MainEffectTypeEnum.AddSkillStun, 146, 1.1f, "+1.1s")]
    [InlineData(MainEffectTypeEnum.ExtraAttack, 142, 2.9f, "+2")]
    [InlineData(MainEffectTypeEnum.FireAttackUp, 147, 2f, "+2s")]
    [InlineData(MainEffectTypeEnum.FireAttackUp, 148, 3f, "+3")]
    public void AMainEffectIsShownInItsUnit(MainEffectTypeEnum type, int id, float amount, string text) =>
        Assert.Equal(text, Charm(type, amount, id).GetMainEffectAmountForDisplay(-1));

    /// <summary>
    /// Targets 1 to 15 are tried, so the lists also show where improvement ends: a Mythical charm
    /// gains nothing at 15, and Common and Champion charms gain nothing at all.
    /// </summary>
    [Theory]
    [InlineData(CharmRarity.Common, new int[0])]
    [InlineData(CharmRarity.Rare, new[] { 3 })]
    [InlineData(CharmRarity.Mythical, new[] { 3, 6, 9, 12 })]
    [InlineData(CharmRarity.Champion, new int[0])]
    public void SpecialEffectsImproveEveryThirdUpgrade(CharmRarity rarity, int[] upgrades) => Assert.Equal(
        upgrades, Enumerable.Range(1, 15).Where(target => UserCharm.HaveUpgradeSpecial(new() { Rarity = rarity }, target)));

    [Fact]
    public void CharmsOfOldSavesGainATypeAndKeepTheirNewMark()
    {
        // Must be set before the charms are loaded, because loading looks up the missing type. It
        // answers for any id, so the second charm stays at type 0 owing to its reference of 0.
        UserCharm.FindMythical = _ => new CharmMythical { CharmType = CharmTypeEnum.Weapon };
        Execute("INSERT INTO user_charm (ref_mythical_id, charm_type) VALUES (7, 0), (0, 0)");
        var charms = UserCharmDao.GetAll().ToList();

        Assert.Equal(["WeaponCoin", "CharmCoin"], charms.Select(charm => charm.CurrencyType));
        Work.Commit();
        // The type found while loading is only pending until the commit; without it the row would
        // still hold 0.
        Assert.Equal("2 0", Select("charm_type FROM user_charm"));

        charms[1].NewCharm = true;
        // The records are loaded anew, so the mark has come from storage. It is kept in the
        // settings under the charm's id, and clearing it removes the key.
        Assert.Equal([false, true], UserCharmDao.GetAll().Select(charm => charm.NewCharm));
        UserCharmDao.GetAll().Last().NewCharm = false;
        Assert.False(Settings.HasKey("new_charm_2"));
    }

    [Fact]
    public void TheCollectionBonusCountsEachFamilyOnce()
    {
        var bonus = new UserCollectionBonusGroup();
        var pirate = Family(towerIds: 1);
        var form = pirate.CurrentUserTower!;
        (form.Tower.Rarity, form.Level, form.GachaLevel) = (TowerRarity.Pirate, 10, 3);
        bonus.UpdateUserTowerGroup(pirate);
        (form.Level, form.GachaLevel) = (25, 5);
        bonus.UpdateUserTowerGroup(pirate);

        // The pirate family counts as Epic. The second update replaces the first, so there is one
        // family at level 25, not two with 35 levels, and its stars move from bronze to silver.
        Assert.Equal((1, 25), (bonus.GetCollectionCount(TowerRarity.Epic), bonus.GetLevelCount(TowerRarity.Epic)));
        Assert.Equal((0, 2), (bonus.GetStarCount(StarEnum.BronzeStar), bonus.GetStarCount(StarEnum.SilverStar)));
        Assert.Equal(40 + 1 + 80, bonus.GetTotalBonus());
    }

    /// <summary>
    /// Builds and saves a family with one form per id, at evolution levels 1, 2 and so on in the
    /// order given. The family starts at level 1, which makes the first id the current form. The
    /// forms share one TowerSkill, so a change to it shows in each of them.
    /// </summary>
    private static UserTowerGroup Family(params int[] towerIds)
    {
        var family = new UserTowerGroup { TowerGroupId = 1, EvolutionLevel = 1, TowerGroup = new TowerGroup(1) };
        var skill = new TowerSkill { Range = 3, AttackMultiplier = 2, ExtraParamter = """{"LevelModifier":0.25}""" };
        foreach (var (index, id) in towerIds.Index())
        {
            var tower = new Tower { TowerId = id, EvolutionLevel = index + 1, Element = "Fire" };
            var form = new UserTower { TowerId = id, GachaLevel = 1, Tower = tower, TowerSkill = skill };
            family.TowerGroup.AddTower(tower);
            family.AddUserTower(tower.EvolutionLevel, form);
            UserTowerDao.Create(form);
        }

        UserTowerGroupDao.Create(family);
        return family;
    }

    /// <summary>
    /// The amount is stored in an upgrade entry of the main effect, not in the charm, and the entry
    /// carries the same effect id.
    /// </summary>
    private static UserCharm Charm(MainEffectTypeEnum type, float amount, int effectId = 1)
    {
        var effect = new CharmMainEffect { CharmMainEffectId = effectId, EffectType = type };
        effect.UpgradeGroup.AddUpgrade(new CharmMainUpgrade { CharmMainEffectId = effectId, Amount = amount });
        return new UserCharm { MainEffect = effect };
    }
}
