/*
 * Flies a camera of its own over the scene by copying another camera's view and then moving from
 * there. OnAwake sets the small viewport and takes the first view; OnUpdate handles the function
 * keys each time, but moves the camera only while takeControl is on. Keys push the Body sideways,
 * up or down, forward and back change the orthographic size, and the mouse shifts the position
 * directly. OnGui draws the key hints separately, whether or not control is taken.
 */
namespace KRV.Managers;

/// <summary>
/// A free developer camera: a small view in a corner, or the whole screen, flown by the keyboard and steered by the
/// mouse. The view is upright, so looking around pans it; forward and back bring it closer or farther.
/// </summary>
public sealed class DevCamera : GuiBehaviour
{
    /// <summary>
    /// With the default sensitivity of 15, a pointer delta of 10 pans the view by 10 * 0.05 * 15 =
    /// 7.5 units.
    /// </summary>
    private const float PointerToAxis = 0.05f;
    private const float ZoomPerUnit = 0.02f;
    private const float SmallestView = 60;

    private static readonly string[] HintKeys =
    [
        "DevCameraHintsTitleText", "DevCameraHintsToggleText", "DevCameraControlHintText", "DevCameraFullscreenHintText",
        "DevCameraNextHintText", "DevCameraMoveHintText", "DevCameraUpHintText", "DevCameraDownHintText", "DevCameraSpeedHintText",
    ];

    public enum RotationAxes
    {
        MouseXAndY = 0,
        MouseX = 1,
        MouseY = 2,
    }

    public Rect defaultScreen { get; set; } = new(new Vector2(0.75f, 0), new Vector2(1, 0.25f));

    public Rect fullScreen { get; set; } = new(Vector2.Zero, Vector2.One);

    public bool IsFull { get; private set; }

    public bool takeControl { get; private set; }

    public bool showHints { get; set; } = true;

    /// <summary>
    /// Index of the next camera to try, one past the last one tried. It may equal the camera count;
    /// NextCamera wraps it to 0 before use.
    /// </summary>
    public int cameraPt { get; private set; }

    public MouseLook mouseLook { get; } = new();

    public Movement movement { get; } = new();

    /// <summary>
    /// The component has to sit on a Camera node, or this cast throws.
    /// </summary>
    private Camera View => (Camera)Node;

    private Body? Body => Node.Get<Body>();

    public void NextCamera()
    {
        var cameras = Camera.All;
        if (cameras.Count < 2)
            return;
        // One round at most, so the search ends even if no camera qualifies. With three cameras,
        // this one last, the calls copy 0, then 1, then pass over 2, wrap and copy 0 again.
        for (var tried = 0; tried < cameras.Count; tried++)
        {
            if (cameraPt >= cameras.Count)
                cameraPt = 0;
            var found = cameras[cameraPt++];
            if (found.IsDestroyed || found == Node)
                continue;
            (View.Position, View.Rotation, View.OrthographicSize) = (found.Position, found.Rotation, found.OrthographicSize);
            // Layers are only added, so those of cameras visited earlier stay visible.
            View.Layers.UnionWith(found.Layers);
            // The copied position becomes the new middle for the vertical limits.
            mouseLook.rotationY = 0;
            return;
        }
    }

    public void ToggleDevCameraControl()
    {
        takeControl = !takeControl;
        Node.Get<CursorLock>()?.SetHidden(takeControl);
    }

    public void ToggleFullscreen() => ToggleFullscreen(!IsFull);

    public void ToggleFullscreen(bool full)
    {
        View.Viewport = full ? fullScreen : defaultScreen;
        IsFull = full;
    }

    /// <summary>
    /// Forward is negative because a smaller orthographic size shows less of the scene, which looks
    /// closer.
    /// </summary>
    public void MoveForward(float speed) => Zoom(-speed);

    public void MoveBackward(float speed) => Zoom(speed);

    public void MoveLeft(float speed) => Body?.AddRelativeForce(new Vector2(-speed, 0), movement.forceMode);

    public void MoveRight(float speed) => Body?.AddRelativeForce(new Vector2(speed, 0), movement.forceMode);

    public void MoveUp(float speed) => Body?.AddRelativeForce(new Vector2(0, speed), movement.forceMode);

    public void MoveDown(float speed) => Body?.AddRelativeForce(new Vector2(0, -speed), movement.forceMode);

    public void GlobalHandler()
    {
        if (Input.WasPressed(Key.F1))
            showHints = !showHints;
        if (Input.WasPressed(Key.F2))
            ToggleDevCameraControl();
        if (Input.WasPressed(Key.F3))
            ToggleFullscreen();
        if (Input.WasReleased(Key.F4))
            NextCamera();
    }

    public void MoveDirection()
    {
        // By default 5, or 50 with Shift. The same number serves as a force for panning and as a
        // zoom step.
        var speed = movement.speed * (Input.IsHeld(Key.Shift) ? movement.multiply : 1);
        foreach (var (key, move) in (ReadOnlySpan<(Key, Action<float>)>)
            [(Key.W, MoveForward), (Key.A, MoveLeft), (Key.S, MoveBackward), (Key.D, MoveRight), (Key.E, MoveUp), (Key.Q, MoveDown)])
        {
            if (Input.IsHeld(key))
                move(speed);
        }
    }

    /// <summary>Turning to look pans the upright view: across for the horizontal axis, up and down within its limits.</summary>
    public void MouseLookUpdate()
    {
        var axis = new Vector2(Input.PointerDelta.X, Input.PointerDelta.Y) * PointerToAxis;
        var look = mouseLook;
        var pitch = look.rotationY;
        if (look.axes != RotationAxes.MouseX)
            look.rotationY = Math.Clamp(look.rotationY + (axis.Y * look.sensitivityY), look.minimumY, look.maximumY);
        var across = look.axes == RotationAxes.MouseY ? 0 : axis.X * look.sensitivityX;
        // Moves by the clamped change, not by the raw input: from 55 with a limit of 60, an input
        // of 10 moves the view 5 units, and further input the same way moves it none.
        View.Position += new Vector2(across, look.rotationY - pitch);
    }

    protected override void OnAwake()
    {
        View.Viewport = defaultScreen;
        // OnUpdate takes this flag as its leave to fly, so the Body must be attached before this
        // component wakes.
        if (Body is { } body)
            body.FreezeRotation = true;
        NextCamera();
    }

    protected override void OnUpdate()
    {
        GlobalHandler();
        if (Body is not { FreezeRotation: true } || !takeControl)
            return;
        MoveDirection();
        MouseLookUpdate();
    }

    protected override void OnGui()
    {
        if (!showHints || !SC.TryResolve(out IUserService? texts))
            return;
        Gui.Matrix = DevManager.Instance?.OverlayMatrix ?? Matrix3x2.Identity;
        // Twenty units a line plus 16 for the frame: nine hints give 196. A hint added to HintKeys
        // makes the box grow with it.
        var height = HintKeys.Length * 20 + 16;
        Gui.BeginArea(new GuiRect(10, 90, 240, height));
        GuiLayout.BeginVertical(Gui.Skin.Window);
        foreach (var key in HintKeys)
            GuiLayout.Label(texts.GetUIText(key));
        GuiLayout.EndVertical();
        Gui.EndArea();
    }

    /// <summary>
    /// Scales the size by a factor: speed 5 gives 1.1 going back and 0.9 going forward. At speed 50
    /// the forward factor is 0, and beyond that negative; the lower bound turns both into the
    /// smallest view.
    /// </summary>
    private void Zoom(float speed) => View.OrthographicSize = MathF.Max(SmallestView, View.OrthographicSize * (1 + (speed * ZoomPerUnit)));

    /// <summary>How the mouse steers the camera.</summary>
    public sealed class MouseLook
    {
        public RotationAxes axes { get; set; } = RotationAxes.MouseXAndY;

        public float sensitivityX { get; set; } = 15;

        public float sensitivityY { get; set; } = 15;

        public float minimumX { get; set; } = -360;

        public float maximumX { get; set; } = 360;

        public float minimumY { get; set; } = -60;

        public float maximumY { get; set; } = 60;

        /// <summary>
        /// The vertical pan since the last camera was copied, in scene units rather than degrees,
        /// kept between minimumY and maximumY.
        /// </summary>
        public float rotationY { get; set; }
    }

    /// <summary>How fast the keys fly the camera, and how Shift speeds it up.</summary>
    public sealed class Movement
    {
        public float speed { get; set; } = 5;

        public float multiply { get; set; } = 10;

        public ForceMode forceMode { get; set; } = ForceMode.VelocityChange;
    }
}
