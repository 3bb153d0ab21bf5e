/*
 * Sets up the night style, then switches to the parchment one on waking if the nearest Surface
 * among its ancestors is light.
 */
namespace KRV.Views;

/// <summary>A sunken box that takes its colour from the surface it lies on.</summary>
public sealed class Hollow(params ReadOnlySpan<Node?> children) : Box(AtNight, children)
{
    private static readonly BoxStyle OnParchment = new(Color.Rgb(0xdfc08a), Color.Rgb(0xe8cf9f))
    {
        Radius = 16,
        Rim = Color.Rgb(0xa87a42, 0.3f),
    };

    private static readonly BoxStyle AtNight = new(Color.Rgb(0x140c28, 0.6f), Color.Rgb(0x1d1338, 0.5f))
    {
        Radius = Metrics.Radius,
        Rim = Color.White.WithAlpha(0.09f),
    };

    protected override void OnAwake()
    {
        // Only a box still in the night style is switched, so another style set before waking is
        // kept.
        if (Style == AtNight && Surface.Under(this) is { IsLight: true })
            Style = OnParchment;
    }
}
