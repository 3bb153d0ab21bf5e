namespace KRV.Business;

/// <inheritdoc/>
public sealed class Event : EventRow;

/// <inheritdoc/>
public sealed class UltraEnemyRate : UltraEnemyRateRow;

/// <inheritdoc/>
public sealed class FriendInvite : FriendInviteRow;
