namespace KRV.Services;

/// <summary>The PvP season.</summary>
public partial class ServerPvpService;
