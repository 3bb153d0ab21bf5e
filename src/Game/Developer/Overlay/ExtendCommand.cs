namespace KRV.Managers;

/// <summary>Lets other components add commands to the console beside it.</summary>
public sealed class ExtendCommand : Component
{
    public bool AddCommand(string name, string description, TheCommand callback) =>
        Node.Get<DevConsole>() is { } console && console.AddCommand(name, description, callback);

    public bool DelCommand(string name) => Node.Get<DevConsole>() is { } console && console.DelCommand(name);
}
