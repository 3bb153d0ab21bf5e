namespace KRV.Managers;

/// <summary>Spawns effects.</summary>
public class EffectManager : Node;
