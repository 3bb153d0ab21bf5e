namespace KRV.Services;

/// <summary>The live events and the server's clock.</summary>
public partial class ServerEventService;
