namespace KRV.Views;

/// <summary>Shows several buffs by playing one pass of each in turn.</summary>
/// <param name="rings">The orders in which kinds take turns. A turn never passes from one ring to another.</param>
public abstract class RotatingBuffAnimator(string? figure, params string[][] rings) : MarkerAnimator(figure)
{
    private readonly Dictionary<string, string> loopClips =
        rings.SelectMany(ring => ring).ToDictionary(kind => kind, kind => kind + BuffAnimationType.BuffLoop);

    private readonly HashSet<string> activeKinds = [];

    protected string CurrentBuff { get; private set; } = "";

    protected Action LoopStep => field ??= PlayNextTurn;

    /// <summary>Also forgets the buffs of whoever wore it before.</summary>
    public override void Init()
    {
        activeKinds.Clear();
        base.Init();
    }

    /// <summary>A kind that has no icon is ignored.</summary>
    public void CheckAddBuff(string kind)
    {
        if (!loopClips.ContainsKey(kind) || !activeKinds.Add(kind) || activeKinds.Count > 1)
            return;
        CurrentBuff = kind;
        Active = true;
        PlayEntrance();
    }

    public void CheckRemoveBuff(string kind)
    {
        if (!activeKinds.Remove(kind) || activeKinds.Count > 0)
            return;
        StopAnimation();
        PlayExit();
    }

    protected abstract void PlayEntrance();

    protected abstract void PlayExit();

    protected void PlayPass() => PlayAnimation(loopClips[CurrentBuff], loop: false, LoopStep);

    private void PlayNextTurn()
    {
        var next = activeKinds.Count == 1 && activeKinds.Contains(CurrentBuff) ? CurrentBuff : FindNextActive();
        if (next == null)
            return;
        CurrentBuff = next;
        PlayPass();
    }

    private string? FindNextActive()
    {
        foreach (var ring in rings)
        {
            var place = Array.IndexOf(ring, CurrentBuff);
            for (var step = 1; place >= 0 && step < ring.Length; step++)
            {
                var kind = ring[(place + step) % ring.Length];
                if (activeKinds.Contains(kind))
                    return kind;
            }
        }

        return null;
    }
}

/// <summary>The buff icons over a tower, which has one of these for the general kinds and one for the elements.</summary>
public sealed class TowerBuffAnimator(string? figure = null) : RotatingBuffAnimator(figure,
    [TowerBuffType.Attack, TowerBuffType.Warmth, TowerBuffType.Speed, TowerBuffType.Unstun],
    [TowerBuffType.Fire, TowerBuffType.Ice, TowerBuffType.Thunder])
{
    protected override void PlayEntrance() => PlayPass();

    protected override void PlayExit() => PlayAnimation(TowerBuffAnimationType.BuffNone, loop: false, Hide);
}

/// <summary>The buff icons over an enemy.</summary>
public sealed class EnemyBuffAnimator(string? figure = null)
    : RotatingBuffAnimator(figure, new[] { EnemyBuffType.Defence, EnemyBuffType.Speed, EnemyBuffType.Attack })
{
    protected override void PlayEntrance() => PlayAnimation(
        [CurrentBuff + BuffAnimationType.BuffStart, CurrentBuff + BuffAnimationType.BuffLoop], loopLast: false, LoopStep);

    protected override void PlayExit() =>
        PlayAnimation([CurrentBuff + BuffAnimationType.BuffEnd, EnemyBuffAnimationType.BuffNone], loopLast: false, Hide);
}
