namespace KRV.Views;

/// <summary>Pulses a set of sparkles in a ripple, on real time.</summary>
public sealed class GlitterAnimation : Component
{
    private const float PulseSeconds = 1;
    private const float Stagger = 0.3f;

    public IReadOnlyList<Image> ImageGlitterList { get; init; } = [];

    /// <summary>Pulses for as long as it is live, with no call from its panel.</summary>
    public bool StartsItself { get; init; }

    public List<Tween> TweenerList { get; } = [];

    public void StartAnimation()
    {
        StopAnimation();
        foreach (var (index, image) in ImageGlitterList.Index())
        {
            image.Color = Color.White;
            TweenerList.Add(image.FadeColorTo(0, PulseSeconds).Delay(Stagger * index).Yoyo().RealTime());
        }
    }

    public void StopAnimation()
    {
        TweenerList.ForEach(tween => tween.Kill());
        TweenerList.Clear();
    }

    protected override void OnEnable()
    {
        if (StartsItself)
            StartAnimation();
    }

    protected override void OnDisable()
    {
        if (StartsItself)
            StopAnimation();
    }
}
