namespace KRV.Managers;

/// <summary>Adds the console's "devcamera" command, which flies a free camera in a corner of the screen, or lands it.</summary>
public sealed class DevCameraCommand : Component
{
    public const string Name = "devcamera";
    private const float FlyingSpeed = 40;

    private Camera? flying;

    public List<string>? Toggle(List<string> arguments)
    {
        if (flying is { IsDestroyed: false })
        {
            flying.Destroy();
            flying = null;
            return ["The developer camera has landed."];
        }

        flying = Node.Add(new Camera("DevCamera") { Depth = short.MaxValue, Background = Color.Black });
        flying.Attach(new Body());
        flying.Attach(new CursorLock());
        flying.Attach(new DevCamera()).movement.speed = FlyingSpeed;
        return ["The developer camera flies: F2 takes control, F3 fills the screen."];
    }

    protected override void OnStart() => Node.Get<ExtendCommand>()?.AddCommand(Name, "fly a free camera, or land it.", Toggle);
}
