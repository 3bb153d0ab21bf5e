namespace KRV.Managers;

/// <summary>One method that draws into a window of the overlay, and the object it is called on.</summary>
public sealed class DevDrawTask(string label, object? target, System.Reflection.MethodInfo callback)
{
    public string label { get; } = label;

    public object? target { get; set; } = target;

    public System.Reflection.MethodInfo callback { get; } = callback;
}

/// <summary>One tool window of the overlay: where it stands, and what draws into it.</summary>
public sealed class DevWindowTask
{
    public int windowID { get; init; }

    public string label { get; init; } = "";

    public GuiRect defaultPos { get; init; }

    public GuiRect position { get; set; }

    public bool allowDrag { get; set; } = true;

    public bool autoFullScreen { get; set; }

    public Vector2 scrollPos { get; set; }

    public List<DevDrawTask> drawTask { get; } = [];

    public event Action<bool>? OnShow;

    public bool visible
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            OnShow?.Invoke(value);
        }
    }

    public bool IsEmpty => drawTask.Count == 0;
}
