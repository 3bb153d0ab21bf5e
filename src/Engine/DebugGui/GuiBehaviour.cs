namespace Velgrith.Engine;

/// <summary>A component with a pass of the developer overlay's immediate GUI, run once a frame after the late updates.</summary>
public abstract class GuiBehaviour : Component
{
    /// <summary>Lower depths are drawn over higher ones, and get the pointer first.</summary>
    public int GuiDepth { get; set; }

    protected internal abstract void OnGui();

    protected override void OnEnable() => Gui.Passes.Add(this);

    protected override void OnDisable() => Gui.Passes.Remove(this);
}
