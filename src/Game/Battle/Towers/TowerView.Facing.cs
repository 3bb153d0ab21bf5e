using static KRV.Views.TowerAnimationType;

namespace KRV.Views;

// Which way the tower looks, and the clips that go with it.
public sealed partial class TowerView
{
    private bool facingBack;
    private bool facingRight;

    private string Clip => TowerAnimator.CurrentAnimation;

    private bool IsIdle => Clip.Contains(Idle, StringComparison.Ordinal);

    private bool IsCasting => Clip is SkillAttack or SkillAttackBack;

    private string IdleClip => facingBack ? IdleBack : Idle;

    private string SkillClip => facingBack ? SkillAttackBack : SkillAttack;

    /// <summary>Shots leave in front of the tower, or behind it while it shows its back.</summary>
    private int ShotOrder => SortingOrder + (facingBack ? -1 : 1);

    /// <param name="forceTarget">Without one, an idle tower looks at whomever it has chosen.</param>
    public void UpdateLookTarget(EnemyView? forceTarget)
    {
        if (IsCasting && SkillType == TowerSkillType.AOEStraightAttack)
        {
            Face(right: false);
            return;
        }

        var target = forceTarget ?? (IsIdle ? AttackTarget ?? SkillTarget : null);
        if (target == null || Group.TowerType == TowerType.Buff)
            return;
        var offset = target.Position - Position;
        var isAbove = offset.Y > 0;
        if (IsIdle && isAbove != facingBack)
        {
            facingBack = isAbove;
            TowerAnimator.PlayAnimation(IdleClip, loop: true);
        }

        Face(right: offset.X >= 0);
    }

    private void Face(bool right)
    {
        facingRight = right;
        TowerAnimator.FlipAnimation(right);
    }

    private void PlayThenIdle(string clip)
    {
        TowerAnimator.PlayAnimation(clip, loop: false);
        TowerAnimator.AppendAnimation(IdleClip, loop: true);
    }

    private void SwitchToLoop(string clip)
    {
        TowerAnimator.StopAnimation();
        TowerAnimator.PlayAnimation(clip, loop: true);
    }
}
