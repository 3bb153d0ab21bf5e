/*
 * Checks what towers give one another and what enemy curses do to them: covered slots, buffs,
 * elements, stuns, freezes, slows and removal. Place sets the team and returns the first tower
 * named, and Slot fetches the others. Curses are then applied straight to a tower or through the
 * tower list, and the state is read at once and again after the game has run past their duration.
 * Wear replaces the tower's charm and refreshes the buffs, so a tower has one test charm at a
 * time.
 */
namespace Velgrith.Game.Tests;

public sealed class TowerStatusTests : TowerFixture
{
    private const int Drumble = 11;
    private const int HearthHen = 32;
    private const int NebulaWhale = 1402;
    private const int Tidehorn = 4003;

    /// <summary>
    /// Read the slots as rows 123, 456 and 789. The HearthHen covers its own slot and those
    /// touching it, corners included, and the Drumble just the four beside it. The Tidehorn covers
    /// the row after its own, so from slot 8 it covers nothing.
    /// </summary>
    [Theory]
    [InlineData(HearthHen, 1, "1245")]
    [InlineData(HearthHen, 8, "456789")]
    [InlineData(205, 4, "456")]
    [InlineData(35, 2, "5")]
    [InlineData(4010, 5, "1379")]
    [InlineData(4010, 3, "5")]
    [InlineData(Tidehorn, 2, "456")]
    [InlineData(Tidehorn, 8, "")]
    [InlineData(Drumble, 5, "2468")]
    [InlineData(37, 9, "12345678")]
    [InlineData(4009, 1, "23456789")]
    [InlineData(Pipcap, 5, "")]
    public void ATowerCoversTheSlotsOfItsPattern(int towerId, int slot, string covered)
    {
        var giver = Place((slot, towerId)).UserTowerGroup!;
        var slots = Game.Player.UserTowerSlotList.Where(it => it.BuffTowerList.Contains(giver));
        // The numbers are joined in the order of the slot list, so the expected strings run
        // upwards.
        Assert.Equal(covered, string.Concat(slots.Select(it => it.Slot)));
    }

    [Fact]
    public void AStunnedGiverLosesItsBuffButNotItsCharms()
    {
        var (giver, taker) = (Place((5, Drumble), (4, Pipcap)), Slot(4));
        Wear(giver, MainEffectTypeEnum.FullMapSpeedBuff, 2.5f);
        var buffedDps = Towers.GetTotalDPS();
        // The attack buff comes from the Drumble's pattern, which reaches slot 4 from 5, and the
        // speed from its charm. The charm's 2.5 counts as 2.
        Assert.Equal((SlotBuff.Attack | SlotBuff.Speed, 2), (taker.ShownBuffs, taker.SpeedBuff));

        giver.TakeEnemySkill(Curse(EnemySkillType.StunTower, 1));
        Assert.Equal(SlotBuff.Speed, taker.ShownBuffs);
        Assert.True(Towers.GetTotalDPS() < buffedDps);
        Game.Run(1.1f);
        // With the one-second stun over, the total must match the earlier one exactly, and the
        // giver is back at its skill animation.
        Assert.Equal((buffedDps, TowerAnimationType.SkillAttack), (Towers.GetTotalDPS(), giver.TowerAnimator.CurrentAnimation));
    }

    [Fact]
    public void TowersAreCosmicOnlyWhileTheWhaleIsAtWork()
    {
        // Tower 44 gives the fox a Fire buff to fall back on. While the whale works, Cosmic is
        // shown in its place.
        var (fox, whale) = (Place((1, CinderFox), (2, 44), (9, NebulaWhale)), Slot(9));
        Assert.Equal((ElementType.Cosmic, "cosmic_base", SlotBuff.Cosmic), Look());
        whale.TakeEnemySkill(Curse(EnemySkillType.FreezeTower));
        Assert.Equal(ElementType.Fire, fox.TowerElement);
        whale.UnFreeze();
        Assert.Equal(ElementType.Cosmic, fox.TowerElement);
        whale.RemoveTower();
        // Freezing and thawing change the fox's element without help, but after the removal the
        // test refreshes the buffs itself before looking.
        Towers.RefreshTowerBuff();
        Assert.Equal((ElementType.Fire, "tower_base", SlotBuff.Fire), Look());

        (string, string, SlotBuff) Look() => (fox.UserTowerGroup!.Element, fox.Base.Sprite!.Name, fox.ShownBuffs);
    }

    /// <summary>
    /// A null clip means that the curse does not take hold. The Tidehorn guards slot 5 from slot 1,
    /// whose next row is 456, but not from slot 4, whose next row is 789; it also resists a stun
    /// itself.
    /// </summary>
    [Theory]
    [InlineData(Pipcap, Drumble, 1, EnemySkillType.FreezeTower, "FrozenStart")]
    [InlineData(Pipcap, HearthHen, 1, EnemySkillType.FreezeTower, null)]
    [InlineData(Pipcap, HearthHen, 1, EnemySkillType.DieStunTower, "Stunned")]
    [InlineData(Pipcap, Tidehorn, 1, EnemySkillType.StunTower, null)]
    [InlineData(Pipcap, Tidehorn, 4, EnemySkillType.StunTower, "Stunned")]
    [InlineData(Tidehorn, Pipcap, 1, EnemySkillType.StunTower, null)]
    [InlineData(201, Tidehorn, 1, EnemySkillType.CatCan, "Drool")]
    [InlineData(Pipcap, Drumble, 1, EnemySkillType.CatCan, null)]
    [InlineData(Pipcap, Drumble, 1, EnemySkillType.RemoveTower, null)]
    public void ACurseHoldsTheTowerForItsTimeUnlessItIsProtected(
        int towerId, int neighbourId, int neighbourSlot, string curse, string? clip)
    {
        var tower = Place((MiddleSlot, towerId), (neighbourSlot, neighbourId));
        tower.TakeEnemySkill(Curse(curse, 2));
        Assert.Equal(clip ?? TowerAnimationType.Idle, tower.TowerAnimator.CurrentAnimation);
        Game.Run(1.9f);
        // With no enemy about, a free tower has run its cooldown out by now, while a held one
        // still has some left just before its 2 seconds end.
        Assert.Equal(clip != null, tower.AttackCooldown > 0);
        Game.Run(1);
        Assert.True(tower is { Frozen: false, Stunned: false, TowerAnimator.CurrentAnimation: TowerAnimationType.Idle });
    }

    [Fact]
    public void CharmsShortenOrResistAndTheStrongestSlowCounts()
    {
        var tower = Place((MiddleSlot, Pipcap));
        Wear(tower, MainEffectTypeEnum.FreezeResistance, 1);
        tower.TakeEnemySkill(Curse(EnemySkillType.FreezeTower));
        // This charm replaces the freeze resistance, so the freeze had to be tried first.
        Wear(tower, MainEffectTypeEnum.StunRecovery, 6);
        tower.TakeEnemySkill(Curse(EnemySkillType.StunTower, 5));
        tower.TakeEnemySkill(Curse(EnemySkillType.SlowTower, 1, 0.5f));
        tower.TakeEnemySkill(Curse(EnemySkillType.SlowTower, 5, 0.3f));
        Assert.Equal((false, true, 0.5f), (tower.Frozen, tower.Stunned, tower.SpeedDebuff));
        Game.Run(1.1f);
        // The recovery charm has cut the five-second stun to 1.1 seconds or less. The slow of 0.5
        // has run out after its one second, so the weaker 0.3 beneath it now counts.
        Assert.Equal((false, 0.3f, true), (tower.Stunned, tower.SpeedDebuff, tower.SlowAnimator.Active));
        Towers.TowerClearTargetAndDebuff();
        Game.Run(0.5f);
        Assert.Equal((0, false), (tower.SpeedDebuff, tower.SlowAnimator.Active));
    }

    [Fact]
    public void AStruckColumnIsThawedByTheSunflower()
    {
        var frozen = Place((2, Pipcap), (8, CinderFox), (4, 48));
        // The scripted roll settles which line is struck: the column 2, 5, 8. Slot 5 is empty,
        // which leaves two towers to freeze, and tower 48 in slot 4 stays out of it.
        Rng.Script(1, 1);
        Towers.TakeEnemySkillVHRandom(Curse(EnemySkillType.FreezeVHTower, 60));
        Assert.Equal([2, 8], Towers.TowerViewList.Where(it => it.Frozen).Select(it => it.UserTowerSlot.Slot));
        // The freeze would last 60 seconds, so a thaw within 3 has to come from tower 48.
        Game.RunUntil(() => !frozen.Frozen && !Slot(8).Frozen, 3);
    }

    [Fact]
    public void ABanishedTowerLeavesItsSlotAndReportsOnce()
    {
        var tower = Place((MiddleSlot, Pipcap));
        // The form is kept in a local because the tower lets go of it when it is removed.
        var (form, reports) = (tower.UserTower!, 0);
        tower.SetRemoveTowerCB(() => reports++);
        Towers.TakeEnemySkillAllTower(Curse(EnemySkillType.RemoveTower, 0));
        // The second strike finds the slot already empty and must not call the callback again.
        Towers.TakeEnemySkillAllTower(Curse(EnemySkillType.RemoveTower, 0));
        Assert.Equal((null, false, false, 1), (tower.UserTower, form.CanSelect, tower.TowerAnimator.Active, reports));
    }
}
