namespace KRV.Managers;

/// <summary>The asset cache.</summary>
public class AddressableManager : Node;
