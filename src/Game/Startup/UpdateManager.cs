namespace KRV.Managers;

/// <summary>Keeps the game tick.</summary>
public class UpdateManager : Node
{
    public void ClearUpdateJob(Node owner) { }
}
