/*
 * Gives a row of towers the sun buff through the phases of its base class. InitBuffObject sets up
 * three suns, OnEnterTransitionIn places them on the row's towers, OnEnterLoop grants the buff and
 * bonuses, and OnLeaveLoop revokes the buff. Sun number i belongs to slot i of the row throughout.
 */
namespace KRV.Views;

/// <summary>A charm's buff carrier: a sun on each tower of the row at once, which stays until its tower ends it.</summary>
public sealed class TowerQuetzalcoatlCharmSkillEffect : TowerSkillApplyRandomBuffEffect
{
    private int targetRow;

    protected override void InitBuffObject(int targetRow)
    {
        // Kept because RowView needs it in every later phase. The bird and butterfly containers
        // serve as suns too: BuffEnum.Sun gives all three the sun's clips.
        this.targetRow = targetRow;
        BuffObjectList =
        [
            new BuffObject(BirdContainer, EffectAnimationBird, BuffEnum.Sun, targetRow),
            new BuffObject(ButterflyContainer, EffectAnimationButterfly, BuffEnum.Sun, targetRow),
            new BuffObject(SunContainer, EffectAnimationSun, BuffEnum.Sun, targetRow),
        ];
        (BirdContainer.Active, ButterflyContainer.Active, SunContainer.Active) = (true, true, true);
    }

    protected override void OnEnterTransitionIn()
    {
        for (var i = 0; i < BuffObjectList.Count; i++)
        {
            BuffObjectList[i].Position = RowView(i).Position;
            BuffObjectList[i].PlayAnimation(TransitionIn, loop: false, TryEnterLoopCallback);
        }
    }

    // The charm multiplies a bonus only where the skill names one.
    protected override void OnEnterLoop()
    {
        // A growth of 0.5 multiplies by 1.5, so an attack bonus of 10 on a slot with none becomes
        // 15; 0 or less leaves the sum as it is. Whatever extra the slot already holds is
        // multiplied along with it.
        var growth = UserTowerGroup.GetCharmMainAmount(MainEffectTypeEnum.ChangeSkillEffect);
        var (attack, speed) = Bonuses();
        var (namesAttack, namesSpeed) = NamedBonuses();
        for (var i = 0; i < BuffObjectList.Count; i++)
        {
            var slot = RowView(i).UserTowerSlot;
            Grant(slot, BuffEnum.Sun);
            if (namesAttack)
                slot.ExtraAttackBuff = (slot.ExtraAttackBuff + attack) * (growth > 0 ? growth + 1 : 1);
            if (namesSpeed)
                slot.ExtraSpeedBuff = (slot.ExtraSpeedBuff + speed) * (growth > 0 ? growth + 1 : 1);
            // Comes after the slot's changes, so that the tower view picks them up.
            RowView(i).RefreshTowerBuff();
            BuffObjectList[i].PlayAnimation(Loop, loop: true);
        }
    }

    /// <summary>
    /// The suns stay where they are, so the loop has nothing to move.
    /// </summary>
    protected override void OnUpdateLoop(float dt) { }

    protected override void OnLeaveLoop()
    {
        for (var i = 0; i < BuffObjectList.Count; i++)
            Revoke(RowView(i), BuffEnum.Sun);
    }

    /// <summary>
    /// Slots are numbered row by row: row 2, index 1 is 2 * SlotsPerRow + 1.
    /// </summary>
    private TowerView RowView(int index) => TowerViews[targetRow * MapGeometry.SlotsPerRow + index];
}
