using SkiaSharp;

namespace Velgrith.Engine;

/// <summary>One frame, the same with or without a window. Layout has no phase: it settles whenever something reads it.</summary>
public static class GameLoop
{
    public static void Step(float realSeconds)
    {
        Scene.BeginFrame(realSeconds);
        Input.Process();
        Scene.Update();
        Motion.Update();
        Scene.LateUpdate();
        Gui.RunPasses();
        Scene.EndFrame();
    }

    /// <summary>Paints the window, whose size <see cref="Screen"/> has been told. It changes no game state.</summary>
    public static void Draw(SKCanvas canvas)
    {
        SceneRenderer.Draw(canvas);
        Gui.Paint(canvas);
    }
}
