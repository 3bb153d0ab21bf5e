namespace KRV.Managers;

/// <summary>A tool of the debug overlay. It has a window while it is enabled, named after its type unless it says otherwise.</summary>
public abstract class DevToolComponent : Component
{
    protected override void OnEnable() => DevManager.Instance?.Register(this);

    protected override void OnDisable() => DevManager.Instance?.UnRegister(this);

    [DevGUICallBack]
    public virtual void HandleDebugGUI()
    {
    }
}
