namespace Velgrith.Engine;

/// <summary>An upright orthographic view of the world, centred on the node. Viewport points run from 0 to 1, y up.</summary>
public class Camera(string name = "Camera") : Node(name)
{
    public const string DefaultLayer = "Default";

    private static readonly Rect WholeScreen = new(Vector2.Zero, Vector2.One);
    private static readonly List<Camera> Live = [];

    /// <summary>The live cameras, in the order in which they became live.</summary>
    public static IReadOnlyList<Camera> All => Live;

    /// <summary>Half of the height that the camera sees, in world units.</summary>
    public float OrthographicSize { get; set; } = Screen.DesignSize.Y / 2;

    /// <summary>Cameras draw one over the other, from the lowest depth up.</summary>
    public int Depth { get; set; }

    /// <summary>The layers of the world that this camera draws.</summary>
    public HashSet<string> Layers { get; } = [DefaultLayer];

    /// <summary>Null leaves what the cameras before it drew.</summary>
    public Color? Background { get; set; }

    /// <summary>The part of the screen that the camera draws on, as fractions.</summary>
    public Rect Viewport { get; set; } = WholeScreen;

    public float Aspect => Screen.Aspect * Viewport.Width / Viewport.Height;

    /// <summary>What the camera sees, in world units.</summary>
    public Rect View => Rect.FromCenter(Position, 2 * OrthographicSize * new Vector2(Aspect, 1));

    internal bool FillsScreen => Viewport == WholeScreen;

    internal Matrix3x2 WorldToScreenMatrix =>
        Matrix3x2.CreateTranslation(-Position)
        * Matrix3x2.CreateScale(Screen.Height * Viewport.Height / (2 * OrthographicSize))
        * Matrix3x2.CreateTranslation(Viewport.Center * Screen.Size);

    public Vector2 WorldToViewport(Vector2 point) => (point - View.Min) / View.Size;

    public Vector2 ViewportToWorld(Vector2 point) => View.Min + point * View.Size;

    public Vector2 WorldToScreen(Vector2 point) => Vector2.Transform(point, WorldToScreenMatrix);

    public Vector2 ScreenToWorld(Vector2 point) => ViewportToWorld((point / Screen.Size - Viewport.Min) / Viewport.Size);

    /// <summary>The point that another camera shows at the same place as this one shows the given point.</summary>
    public Vector2 ToWorldOf(Camera other, Vector2 point) => other.ViewportToWorld(WorldToViewport(point));

    protected override void OnEnable() => Live.Add(this);

    protected override void OnDisable() => Live.Remove(this);
}
