namespace KRV.Views;

/// <summary>One companion of a buff carrier: where it sits on the row, what it grants and its clips.</summary>
public sealed class BuffObject
{
    private readonly Node container;
    private readonly SkeletonAnimator effectAnimation;
    private readonly List<int> arriveTowerViewList = [];
    private readonly string prefix;
    private int targetIndex;

    /// <param name="targetRow">The row of slots it visits, from 0 at the top.</param>
    public BuffObject(Node container, SkeletonAnimator animator, TowerSkillApplyRandomBuffEffect.BuffEnum buff, int targetRow)
    {
        (this.container, effectAnimation, Buff) = (container, animator, buff);
        for (var i = 0; i < MapGeometry.SlotsPerRow; i++)
        {
            // The bird starts on the last slot of the row and the butterfly on the first.
            if (buff == TowerSkillApplyRandomBuffEffect.BuffEnum.Speed)
                arriveTowerViewList.Add(targetRow * MapGeometry.SlotsPerRow + MapGeometry.SlotsPerRow - 1 - i);
            else if (buff == TowerSkillApplyRandomBuffEffect.BuffEnum.Attack)
                arriveTowerViewList.Add(targetRow * MapGeometry.SlotsPerRow + i);
        }

        prefix = buff switch
        {
            TowerSkillApplyRandomBuffEffect.BuffEnum.Attack => TowerSkillApplyRandomBuffEffect.AnimationType.ButterFly,
            TowerSkillApplyRandomBuffEffect.BuffEnum.Speed => TowerSkillApplyRandomBuffEffect.AnimationType.Bird,
            _ => TowerSkillApplyRandomBuffEffect.AnimationType.Sun,
        };
    }

    public TowerSkillApplyRandomBuffEffect.BuffEnum Buff { get; }

    /// <summary>A clip that ends is still playing.</summary>
    public bool PlayingAnimation { get; private set; }

    public Vector2 TargetPosition { get; private set; }

    public Vector2 Position { set => container.Position = value; }

    public void AssignTargetPosition(Vector2 position) => TargetPosition = position;

    public int GetCurrentTowerViewIndex() => arriveTowerViewList[targetIndex];

    public void GoToNextTarget() => targetIndex = (targetIndex + 1) % arriveTowerViewList.Count;

    /// <param name="animation">Follows the companion's prefix; an empty one names its loop.</param>
    public void PlayAnimation(string animation, bool loop, Action? cb = null)
    {
        effectAnimation.StopAnimation();
        PlayingAnimation = true;
        if (loop)
        {
            effectAnimation.PlayAnimation(prefix + animation, loop: true);
            return;
        }

        effectAnimation.PlayAnimation(prefix + animation, loop: false, () =>
        {
            PlayingAnimation = false;
            cb?.Invoke();
        });
    }

    /// <summary>False, without a move, once this step would reach its place.</summary>
    public bool Move(float distanceThisFrame)
    {
        if (distanceThisFrame >= container.Position.DistanceTo(TargetPosition))
            return false;
        container.Position = container.Position.MovedTowards(TargetPosition, distanceThisFrame);
        return true;
    }
}
