/*
 * Fits the charm to one placed tower's line and watches the speed flag on another tower, which
 * does not wear it. The charm leaves once by removal and once by a swap, and the flag must go both
 * times. The charm and its plain counterpart are searched for in the player's data by their
 * effects, so a change to the game's data can leave a search without a match, and First then
 * throws.
 */
namespace Velgrith.Game.Tests;

/// <summary>A charm whose effect reaches every tower on the map, fitted and taken off from the equip panel during a wave.</summary>
public sealed class CharmMapBuffTests : TowerFixture
{
    private CharmEquipPanelView Equip => Game.Views.CharmEquipPanelView;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryTowerShowsTheMapWideSpeedWhileTheCharmIsWorn(bool leavesBySwap)
    {
        var (giver, taker) = (Place((5, Pipcap), (1, CinderFox)), Slot(1));
        var drum = MapWideSpeedCharm();
        // The plain charm has the same type as the map-wide one, so both compete for one slot, and
        // its attack effect cannot account for a speed flag that remains.
        var plain = Game.Player.GainCharmByMainEffect(CharmRarity.Common, drum.CharmType, PlainMainEffectId());
        Open(giver.UserTowerGroup!, drum.CharmType);
        Assert.Equal(CharmEquipPanelView.State.NoCharm, Equip.CurrentState);

        Equip.CharmElementClickCB(Cell(drum));
        Assert.Same(drum, giver.UserTowerGroup!.GetCharm(drum.CharmType));
        // No frame is stepped between the tap and this check, so equipping itself has to refresh
        // the other towers' buffs.
        Assert.True(taker.ShownBuffs.HasFlag(SlotBuff.Speed));

        // A swap never passes through an empty slot in the panel, so it is tried apart from a
        // plain removal.
        if (leavesBySwap)
        {
            Equip.CharmElementClickCB(Cell(plain));
            Equip.OnClickChangeCharm();
            Assert.Same(plain, giver.UserTowerGroup!.GetCharm(drum.CharmType));
        }
        else
        {
            Equip.OnClickRemoveCharm();
        }

        Assert.False(taker.ShownBuffs.HasFlag(SlotBuff.Speed));
    }

    private UserCharm MapWideSpeedCharm()
    {
        var design = Game.Player.BossEqCharmMythicalList.Concat(Game.Player.SoulboundEqCharmMythicalList).First(design =>
            Game.Player.GetCharmMainEffect(design.MainEffectId) is { EffectType: MainEffectTypeEnum.FullMapSpeedBuff, ApplyType: MainEffectApplyTypeEnum.None });
        return Game.Player.GainMythicalCharm(design.MythicalCharmId)!;
    }

    private int PlainMainEffectId() => Game.Player.CharmMainEffectDictionary.Values.First(effect =>
        effect is { MythicalOnly: false, ApplyType: MainEffectApplyTypeEnum.None, EffectType: MainEffectTypeEnum.NormalAttackUp }).CharmMainEffectId;

    /// <summary>
    /// Scrolls to the charm's row and steps a frame before asking for its cell, so callers need not
    /// care where the charm stands in the list.
    /// </summary>
    private CharmElementView Cell(UserCharm charm)
    {
        Equip.Grid.JumpToIndex(Equip.UserCharmList.ToList().IndexOf(charm) / CharmGridRow.DialogColumns);
        Game.Step();
        return Equip.CellOf(charm) ?? throw new InvalidOperationException("not in view");
    }

    private void Open(UserTowerGroup line, CharmTypeEnum kind)
    {
        Game.Views.CharmEquipDetailPanelView.Show();
        Game.Views.CharmEquipDetailPanelView.Init(line, null);
        Game.Views.CharmEquipDetailPanelView.ShowEquipPanel(kind);
        Game.Step();
    }
}
