/*
 * Spreads one attack over several shots that share a single attack value. The line and the fan aim
 * each shot at a fixed point without a target, while the row sends parallel shots after the same
 * enemy. Each method falls back to its own default when the configured count is missing.
 */
namespace KRV.Views;

// Attacks of several shots at once: a line, a row and a fan.
public sealed partial class TowerView
{
    private const int DefaultLineShots = 5;
    private const float LineOverlap = 0.7f;
    private const int DefaultRowShots = 2;
    private const float RowGap = 1.5f * CommonFloat.MapScale;
    private const int DefaultFanShots = 3;
    private const float FanStepDegrees = 15;
    private const float FanReach = 10 * CommonFloat.MapScale;

    private void FireLine(EnemyView target)
    {
        var (template, value) = (Group.AttackTemplateName, AttackValue);
        var count = Group.AttackCount == 0 ? DefaultLineShots : Group.AttackCount;
        var direction = (target.GetPosition() - Position).Normalized();
        for (var step = 0; step < count; step++)
        {
            var shot = SpawnAttack(template);
            var size = shot?.Renderer?.Bounds.Size ?? Vector2.Zero;
            if (IsDeveloperBuild)
                Log.Info($"tower attack size:{size}");
            // For a shot 100 wide the reaches are 100, 140, 210, 280: the first takes a full
            // width, and later ones 0.7 of a width per step. A null shot has size zero and so no
            // reach.
            var reach = direction * ((step == 0 ? 1 : LineOverlap) * size.X * (step + 1));
            Launch(shot, null, Position + reach, value, Group.ImpactRadius);
            FireConeSides(template, reach, value, Group.ImpactRadius);
        }
    }

    private void FireRow(EnemyView target, Tower design)
    {
        var count = design.AttackCount < 1 ? DefaultRowShots : design.AttackCount;
        // Centres the row on the fire point: 3 shots stand at -1.5, 0 and 1.5 map units from it.
        var left = FirePoint.Position.X - (count - 1) * RowGap / 2;
        var (aimPoint, value) = (target.Position, AttackValue);
        for (var i = 0; i < count; i++)
        {
            var shot = SpawnAttack(Group.AttackTemplateName);
            // Moved before Launch, because Seek works from the shot's position.
            shot?.Position = shot.Position.WithX(left + i * RowGap);
            Launch(shot, target, aimPoint, value, design.ImpactRadius);
        }
    }

    private void FireFan(EnemyView target)
    {
        var count = Group.AttackCount < 1 ? DefaultFanShots : Group.AttackCount;
        // Only the direction comes from the enemy; the length is fixed, however near it stands.
        var (reach, value) = ((target.Position - Position).Normalized() * FanReach, AttackValue);
        for (var i = 0; i < count; i++)
        {
            var aimPoint = Position + reach.Rotated(FanAngle(i, count));
            Launch(SpawnAttack(Group.AttackTemplateName), null, aimPoint, value, Group.ImpactRadius);
        }
    }

    /// <summary>From the middle outwards: 0, 15, -15, 30... in an odd fan, and 7.5, -7.5, 22.5... in an even one.</summary>
    private static float FanAngle(int index, int count)
    {
        // An odd fan starts at place 1, which integer division turns into 0 steps, the middle. Of
        // 3 shots, places 1, 2, 3 give 0, 15, -15; of 4, places 0 to 3 give 7.5, -7.5, 22.5,
        // -22.5.
        var place = index + count % 2;
        var steps = place / 2 + (count % 2 == 0 ? 0.5f : 0);
        return (place % 2 == 0 ? steps : -steps) * FanStepDegrees;
    }
}
