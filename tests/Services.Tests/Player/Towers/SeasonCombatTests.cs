/*
 * Checks a tower's attack, speed and skill speed under PvP season rows and on one zodiac calendar
 * day. The constructor fills the shared tables, a test adds its season rows, and StartOn then
 * starts the service and builds the line-up, so the rows are in place when the service starts. The
 * helper adds half the base attack to the tower in slot 1, so both tests reckon from 150, not 100.
 * Both end in AssertShotsAllocateNothing, which repeats the calculations of a shot and allows no
 * memory to be allocated.
 */
using KRV.Models.DB;

namespace Velgrith.Services.Tests;

/// <summary>What PvP seasons and the zodiac calendar do to a tower in slot 1 that has a helper beside it.</summary>
public sealed class SeasonCombatTests : TowerFixture
{
    private const int Digits = 3;
    private const int Season = 1;
    private const int Wolf = 5;
    private const int Helper = 2;
    private const int Leo = 7;
    private const int Aries = 8;

    public SeasonCombatTests()
    {
        Towers(Form(Wolf), Form(Helper), Sign(Leo, ZodiacSign.Leo), Sign(Aries, ZodiacSign.Aries));
        const string BuffSkill = TowerSkillType.AdjacentAttackBuff;
        Table(
            new TowerSkillNewRow { TowerId = Wolf, Speed = 1 },
            new TowerSkillNewRow { TowerId = Helper, TowerSkillType = BuffSkill, AttackMultiplier = 0.25f });
        // The attack settings are powers of two, so their sum shows which ones applied: 517 is 512
        // + 4 + 1. Mercury's 20 raises the helper's buff instead, and 20% of its 50 points gives
        // the 10 expected below. The wolf's 50% turns speed 2 into 3.
        Config(
            (GeneralConfigKey.ZodiacSaturnBuff, 1), (GeneralConfigKey.ZodiacMarsAtkBuff, 2),
            (GeneralConfigKey.ZodiacQuarterMoonBuff, 4), (GeneralConfigKey.ZodiacWolfBuff, 8),
            (GeneralConfigKey.ZodiacFullMoonBuff, 16), (GeneralConfigKey.ZodiacSkinBuff, 32),
            (GeneralConfigKey.ZodiacCurrentSignBuff, 64), (GeneralConfigKey.ZodiacCurrentElementBuff, 128),
            (GeneralConfigKey.ZodiacCurrentCompatibleBuff, 256), (GeneralConfigKey.ZodiacCurrentElementNormalBuff, 512),
            (GeneralConfigKey.ZodiacMercuryBuffBuff, 20), (GeneralConfigKey.ZodiacWolfSpeedBuff, 50));
    }

    /// <summary>
    /// Without a season the values are 150, 2 and 1, where 150 is 100 plus the helper's 0.25 x Buff
    /// 2. Attack amounts add to the percentage (50 + 25 gives 175), and BuffNerf takes 25 points
    /// off the helper's 50. BuffBuff on the wolf changes nothing, as the wolf gives no buff.
    /// </summary>
    [Theory]
    [InlineData(Wolf, PvpSeasonBuffType.AttackBuff, 175, 2, 1)]
    [InlineData(Wolf, PvpSeasonBuffType.AttackNerf, 125, 2, 1)]
    [InlineData(Wolf, PvpSeasonBuffType.SpeedNerf, 150, 1.5, 1)]
    [InlineData(Wolf, PvpSeasonBuffType.SkillSpeedBuff, 150, 2, 1.25)]
    [InlineData(Wolf, PvpSeasonBuffType.BuffBuff, 150, 2, 1)]
    [InlineData(Helper, PvpSeasonBuffType.BuffNerf, 125, 2, 1)]
    public void APvpSeasonShiftsOneValue(int towerId, PvpSeasonBuffType type, double attack, double speed, double skillSpeed)
    {
        Table(new PvpSeasonRow { SeasonId = Season });
        Table(new PvpSeasonBuffRow { SeasonId = Season, TowerId = towerId, BuffType = type, BuffAmount = 0.25f });
        var slot = StartOn(MapType.BattlePass, Wolf);
        // The player's season record is fetched from the running service, so its state can only be
        // set after StartOn.
        Service.GetUserPvpSeason(Season)!.SeasonState = SeasonState.Start;

        Assert.Equal(attack, Service.GetUserTowerAttack(slot), Digits);
        Assert.Equal(speed, Service.GetUserTowerSpeed(slot), Digits);
        Assert.Equal(skillSpeed, Service.GetUserTowerSkillSpeed(slot), Digits);
        AssertShotsAllocateNothing(slot);
    }

    /// <summary>
    /// The percentages add up on the base attack of 100. Saturn's 1 reaches the wolf but not the
    /// Leo tower, and a full moon gives the wolf 8 and more speed where the Leo tower gets 16.
    /// </summary>
    [Theory]
    [InlineData(Wolf, ZodiacDailyPlanet.Venus, ZodiacMoonPhase.NewMoon, 512, 2)]
    [InlineData(Wolf, ZodiacDailyPlanet.Saturn, ZodiacMoonPhase.LastQuarter, 512 + 1 + 4, 2)]
    [InlineData(Wolf, ZodiacDailyPlanet.Mars, ZodiacMoonPhase.FullMoon, 512 + 2 + 8, 3)]
    [InlineData(Wolf, ZodiacDailyPlanet.Mercury, ZodiacMoonPhase.NewMoon, 512 + 10, 2)]
    [InlineData(Leo, ZodiacDailyPlanet.Saturn, ZodiacMoonPhase.FullMoon, 16 + 32 + 64 + 128 + 256, 2)]
    public void TheZodiacDayAddsItsBuffs(int towerId, ZodiacDailyPlanet planet, ZodiacMoonPhase moon, int percent, double speed)
    {
        Table(
            new ZodiacSeasonRow { SeasonId = Season, RefTowerId = Leo, ZodiacSign = ZodiacSign.Leo, Element = ElementType.Normal });
        Table(new ZodiacCalendarRow
        {
            SeasonId = Season,
            Month = 6,
            Date = 12,
            DailyPlanet = planet,
            MoonPhase = moon,
            Color = ZodiacColor.Gold,
        });
        var slot = StartOn(MapType.Zodiac, towerId);
        Player.CurrentZodiacSeasonId = Season;
        var season = Service.GetCurrentPlayingZodiacSeason()!;
        (season.EntryMapMonth, season.EntryMapDate) = (6, 12);
        // The skin and the Aries tower are present in the wolf rows too, which shows that the 32
        // and the 256 do not reach a common tower.
        Family(towerId).Skin = TowerSkin.Skin2;
        Place(Aries, 8);

        Assert.Equal(150 + percent, Service.GetUserTowerAttack(slot), Digits);
        Assert.Equal(speed, Service.GetUserTowerSpeed(slot), Digits);
        AssertShotsAllocateNothing(slot);
    }

    private static TowerRow Sign(int towerId, ZodiacSign sign) =>
        Form(towerId, TowerRarity.Zodiac, tower => tower.ZodiacSign = sign);

    private UserTowerSlot StartOn(string mapType, int towerId)
    {
        Table(NormalMap(1), MapOfType(2, mapType));
        Table(new SkillTreeNodeRow { SkillNodeId = 1, SkillNodeType = SkillNodeType.MonsterAttackBuff, TowerId = towerId });
        // The charm effect amounts to 0 and the skill node has no level row, so both are present
        // in the attack calculation without moving the expected numbers.
        CharmEffects((MainEffectTypeEnum.SelfAttackUp, 0));
        Start();
        Player.CurrentMapId = 2;
        Wear(towerId, MainEffectTypeEnum.SelfAttackUp);
        Place(Helper, 2).UserTowerGroup!.CurrentUserTower!.TowerBuffActive = true;
        // Standing beside the tower is not relied on here: the buff is switched on and the slot is
        // registered as its receiver by hand.
        Service.AddToBuffTowerList(Family(Helper), [Place(towerId, 1)]);
        return Slot(1);
    }

    private void AssertShotsAllocateNothing(UserTowerSlot slot)
    {
        long Shoot()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Service.GetUserTowerDPS(slot);
            Service.GetUserTowerSkillSpeed(slot);
            Service.GetTowerSkillImpactRadius(slot.UserTowerGroup);
            Service.IsCritical(slot);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // A missing setting is logged, and that would allocate.
        Config((GeneralConfigKey.CommonRarityBonus, 1), (GeneralConfigKey.ZodiacRarityBonus, 1));
        // The first round takes any one-time set-up, such as filling caches, so that only the
        // second is held to zero. The counter covers the current thread, so tests running in
        // parallel do not disturb it.
        Shoot();
        Assert.Equal(0, Shoot());
    }
}
