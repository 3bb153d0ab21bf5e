namespace Velgrith.Engine;

/// <summary>
/// The part of the window that the game is played in, in pixels from its bottom left. In a wider window it is the middle,
/// and only scenery and backdrops reach the sides.
/// </summary>
public static class Screen
{
    public const int DefaultFrameRate = 45;

    public static readonly Vector2 DesignSize = new(640, 1136);

    static Screen()
    {
        Reset();
        Statics.OnReset(Reset);
    }

    public static int WindowWidth { get; private set; }

    public static int Width => Math.Min(WindowWidth, (int)MathF.Round(Height * MaxAspect));

    public static int Height { get; private set; }

    public static Vector2 Size => new(Width, Height);

    public static float Aspect => (float)Width / Height;

    /// <summary>The widest shape that the screen takes: the design's, which every layout is made for.</summary>
    private static readonly float MaxAspect = DesignSize.X / DesignSize.Y;

    /// <summary>The pixels of the window on each side of the screen.</summary>
    public static int SideMargin => (WindowWidth - Width + 1) / 2;

    /// <summary>A window has no notches, so this is all of the screen.</summary>
    public static Rect SafeArea => new(Vector2.Zero, Size);

    /// <summary>Pixels per design unit.</summary>
    public static float Density => MathF.Min(Width / DesignSize.X, Height / DesignSize.Y);

    /// <summary>Frames a second that the host aims for; 0 or less for no limit.</summary>
    public static int TargetFrameRate { get; set; }

    public static void Resize(int windowWidth, int windowHeight) =>
        (WindowWidth, Height) = (Math.Max(1, windowWidth), Math.Max(2, windowHeight));

    /// <summary>From pixels counted from the window's top left.</summary>
    public static Vector2 FromWindow(Vector2 point) => new(point.X - SideMargin, Height - point.Y);

    internal static Matrix3x2 ToWindow => new(1, 0, 0, -1, SideMargin, Height);

    private static void Reset()
    {
        Resize((int)DesignSize.X, (int)DesignSize.Y);
        TargetFrameRate = DefaultFrameRate;
    }
}
