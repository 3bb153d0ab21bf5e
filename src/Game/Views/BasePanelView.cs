namespace KRV.Views;

/// <summary>A screen on the panel stack. A caller shows it with <see cref="Show"/> and then calls its own <c>Init</c>.</summary>
public class BasePanelView : BaseUIView
{
    public BasePanelView()
    {
        this.Fill().Hidden();
        TransitionInAnimation ??= Children.FirstOrDefault()?.Get<UIAnimation>();
    }

    /// <summary>Unless the layout sets it, this is the animation on the root of the tree: a dialog's or a page's own.</summary>
    public UIAnimation? TransitionInAnimation { get; set; }

    public bool IsShowing => Active;

    /// <summary>
    /// Stands over a page but belongs to it, as the menu's currency bar does: the page below answers the back key for it.
    /// </summary>
    public virtual bool BelongsToPageBelow => false;

    /// <param name="resetSkill">Ends the aiming of a player skill.</param>
    public virtual void Show(bool resetSkill = true)
    {
        if (resetSkill)
            UserService?.SelectUserPlayerSkill(null);
        if (!Active)
        {
            Active = true;
            ViewManager?.AddShowPanelToStack(this);
            // Its first frame would otherwise paint every picture on it that is not yet in pixels one by one.
            Sprite.RasteriseAhead();
            // One that opens by itself, at a battle's end say, slides in under the eyes of a player who has not touched it.
            StillCollection.PutOff();
        }

        TransitionInAnimation?.Play(null);
    }

    public virtual void Close()
    {
        Dispose(true);
        Active = false;
        ViewManager?.RemoveShowPanelInStack(this);
        StopRoutines();
    }

    /// <summary>
    /// Builds the panel unseen as its first opening would, and has worker threads rasterise the pictures that it would show
    /// while the screen that it opens from shows: its first frame would otherwise paint them all. The cards are left as
    /// closing leaves them, so that the first opening takes the path of every later one.
    /// </summary>
    protected void BuildUnseen(Action build, IEnumerable<BaseView> cards)
    {
        build();
        foreach (var card in cards)
            card.ClearDisposables();
        Sprite.RasteriseScreenBehind(this);
    }

    public virtual void OnCloseButtonClick()
    {
        SoundManager.PlayButtonClose();
        Close();
    }

    /// <summary>
    /// How a dialog ends. The callback is cleared before it runs, so it runs once and may open the panel again.
    /// </summary>
    protected void CloseAndCallBack(bool needResume, ref Action? callback)
    {
        Close();
        if (needResume)
            ViewManager.CheckResumeGame();
        Interlocked.Exchange(ref callback, null)?.Invoke();
    }
}
