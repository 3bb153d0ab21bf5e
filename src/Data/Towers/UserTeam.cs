namespace KRV.Business;

/// <summary>A slot of the two teams of older saves, only read to seed the per-map teams.</summary>
public sealed class UserTeam : UserTeamRow;
