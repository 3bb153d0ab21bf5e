/*
 * Rains on the path row by row: Seek starts row 0, and each fade-out starts the next until the
 * base class ends the effect after the last.
 */
namespace KRV.Views;

/// <summary>A charm's rain, which covers each row of the path in turn.</summary>
public sealed class TowerAmaterasuCharmSkillEffect : TowerSkillRainEffect
{
    private const int GroundOrder = 0;
    private const float DefaultDuring = 2;

    private int row;

    /// <summary>
    /// The charm's first amount, or 2 when it gives none. It applies to each row, so three rows
    /// last three times as long.
    /// </summary>
    protected override float During => ChangeSkillAmount(0) ?? DefaultDuring;

    protected override float AttackDuration => ChangeSkillAmount(1) ?? base.AttackDuration;

    public override void Seek(EnemyView? target, Vector2 targetPosition, UserTowerGroup userTowerGroup, int sortingOrder)
    {
        JoinDisposeList(this);
        Bind(userTowerGroup, GroundOrder);
        Aim(target, targetPosition);
        (LocalScale, row) = (Vector2.One, 0);
        StartSkill();
    }

    protected override void OnFadedOut()
    {
        // Counts up before the test: rows 1 and 2 start here, and 3 ends the effect.
        if (++row < PathRows.Count)
            StartSkill();
        else
            base.OnFadedOut();
    }

    private void StartSkill()
    {
        Position = new Vector2(0, ViewManager.MapView.RowHeight(row));
        Cycle.Begin(During);
    }
}
