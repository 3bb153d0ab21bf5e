namespace KRV.Business;

/// <summary>One slot of a remembered team; MapId is the team key that its maps share.</summary>
public sealed class UserMapTeam : UserMapTeamRow;
