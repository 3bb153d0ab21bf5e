using SkiaSharp;

namespace Velgrith.Desktop;

/// <summary>A way of getting a drawn frame into the window.</summary>
internal interface IPresenter : IDisposable
{
    void Draw(SKSizeI size, Action<SKCanvas> draw);
}
