namespace KRV.Views;

/// <summary>Is thrown part of the way towards its enemy, lands, and runs the rest of the way to hit it.</summary>
public sealed class TowerSkillFollowWithAnimationEffect : TowerSkillEffect
{
    public const string FlyClip = "fly";
    public const string WalkClip = "walk";

    private const float ThrowShare = 0.4f;

    private bool isThrown;

    public override void Seek(EnemyView? target, Vector2 targetPosition, UserTowerGroup userTowerGroup, int sortingOrder)
    {
        base.Seek(target, targetPosition, userTowerGroup, sortingOrder);
        var aim = Target?.Position ?? TargetPosition;
        TargetPosition = aim.WithX(Position.X + ThrowShare * (aim.X - Position.X));
        isThrown = true;
        PlayLoop(FlyClip);
    }

    protected override void OnUpdate()
    {
        if (!isThrown)
        {
            base.OnUpdate();
            return;
        }

        if (FlyTowards(TargetPosition, TravelSpeed, CanRotate))
        {
            isThrown = false;
            PlayLoop(WalkClip);
        }
    }
}
