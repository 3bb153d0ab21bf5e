namespace KRV.Managers;

/// <summary>Marks a public method that draws into a window of the debug overlay, and where that window first stands.</summary>
/// <param name="top">Above 0 places the window; −1 centres it on the screen's height.</param>
/// <param name="left">Above 0 places the window; −1 centres it on the screen's width.</param>
[AttributeUsage(AttributeTargets.Method, Inherited = true)]
public sealed class DevGUICallBack(string label = "", float width = 0, float height = 0, float top = 0, float left = 0, bool visible = false)
    : Attribute
{
    public string Label { get; } = label;

    public float width { get; } = width;

    public float height { get; } = height;

    public float top { get; } = top;

    public float left { get; } = left;

    public bool visible { get; } = visible;
}
