/*
 * Plays a one-off clip at the middle tower slot and restores the map's obstacles when that clip
 * raises its event. Seek ignores the target and the aimed position, and calls Bind instead of the
 * base Seek. The tower group bound there is what the event handler later reads for the charm
 * bonus.
 */
namespace KRV.Views;

/// <summary>Calls the map's rocks back at the middle of the map; its clip's "restore" event mends them.</summary>
public sealed class TowerSummonStoneSkillEffect : TowerSkillEffect
{
    public const string RestoreEvent = "restore";

    private const string MiddleSlot = "TowerSlot_5";
    private const string FirstRock = "ObstacleView_6";

    private bool isPlaced;

    public TowerSummonStoneSkillEffect() => Renderer.SetEventCallback(OnAnimationEvent);

    public override void Seek(EnemyView? target, Vector2 targetPosition, UserTowerGroup userTowerGroup, int sortingOrder)
    {
        var map = ViewManager.MapView;
        // The rock's place counts only on the first use, and only shows if the middle slot is not
        // found below.
        if (!isPlaced && map.ObstacleViewList.Find(static rock => rock.Name == FirstRock) is { } rock)
            Position = rock.Position;
        isPlaced = true;
        Bind(userTowerGroup, sortingOrder);
        if (map.TowerSlotList.Find(static slot => slot.Name == MiddleSlot) is { } middle)
            Position = middle.Position;
        PlayOnce(EffectAnimator.Animation, DespawnCallback);
    }

    public void OnAnimationEvent(string eventName)
    {
        if (eventName != RestoreEvent)
            return;
        // A charm amount of 0.2 passes 1.2; without the charm 0 is passed, not 1.
        var sturdier = UserTowerGroup.HaveCharmMainEffect(MainEffectTypeEnum.EnlargeRockHealth)
            ? 1 + UserTowerGroup.GetCharmMainAmount(MainEffectTypeEnum.EnlargeRockHealth)
            : 0;
        UserService.RestoreObstacle(sturdier);
    }

    protected override void OnUpdate() { }
}
