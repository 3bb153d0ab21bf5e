namespace KRV.Managers;

public sealed partial class ViewManager
{
    public ServerMailPanelView ServerMailPanelView => Panel<ServerMailPanelView>();

    /// <summary>
    /// The news has closed, and with it the mailbox's road a tap away: the pictures painted ahead for that road are held
    /// no longer, or a player who never opened it would keep them all session.
    /// </summary>
    public void LetGoOfMailboxAhead()
    {
        if (FindBuilt(nameof(ServerMailPanelView)) is { } mailbox)
            Sprite.LetGoOfScreenBehind(mailbox);
    }
}
