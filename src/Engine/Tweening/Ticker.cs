namespace Velgrith.Engine;

/// <summary>
/// One endless tween that moves many small things of its owner's, which would otherwise make a tween each and leave
/// garbage behind in a busy frame.
/// </summary>
public sealed class Ticker : Tween
{
    private readonly Action<float> tick;

    internal Ticker(object? target, Action<float> tick)
        : base(target)
    {
        this.tick = tick;
        LoopCount = Forever;
    }

    internal override void Advance(float seconds) => tick(seconds);

    private protected override void Apply(float time, int pass, bool backward)
    {
    }

    private protected override void Reset()
    {
    }
}
