namespace KRV.Managers;

/// <summary>Shows floating feedback.</summary>
public class PopoverManager : Node;
