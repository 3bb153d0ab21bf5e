namespace KRV.Views;

/// <summary>Flies straight on from its tower until it leaves the map, hurting whatever it passes.</summary>
public sealed class TowerOneWayAttackSkillEffect : TowerSkillFrequencyEffect
{
    public override void Seek(EnemyView? target, Vector2 targetPosition, UserTowerGroup userTowerGroup, int sortingOrder)
    {
        base.Seek(target, targetPosition, userTowerGroup, sortingOrder);
        TargetDir = (TargetPosition - Position).Normalized();
        if (CanRotate)
        {
            // A shot that heads left is turned over, so that it is not drawn upside down.
            Rotation = TargetDir.Angle();
            var upright = Math.Abs(Renderer.LocalScale.Y);
            Renderer.LocalScale = Renderer.LocalScale with { Y = Math.Abs(Rotation) > 90 ? -upright : upright };
        }

        var growth = UserTowerGroup.HaveCharmMainEffect(MainEffectTypeEnum.EnlargeSkillSize)
            ? UserTowerGroup.GetCharmMainAmount(MainEffectTypeEnum.EnlargeSkillSize)
            : 0;
        LocalScale = new Vector2(1 + growth);
    }

    protected override void OnUpdate()
    {
        // Without a direction it would stand still for ever.
        if (TargetDir == Vector2.Zero)
        {
            End();
            return;
        }

        Position += TargetDir * TravelSpeed * Clock.DeltaTime;
        FreqAttack();
        if (IsOffTheMap())
            End();
    }

    private bool IsOffTheMap()
    {
        var map = ViewManager.MapView;
        return Position.X > map.RightestPoint.Position.X || Position.X < map.LeftestPoint.Position.X
            || Position.Y < map.LowerPoint.Position.Y || Position.Y > map.UpperPoint.Position.Y;
    }

    private void End()
    {
        Rehits.Clear();
        Despawn();
    }
}
