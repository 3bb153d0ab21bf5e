using System.Runtime.CompilerServices;

namespace KRV.Managers;

/// <summary>
/// Holds every screen, and decides how they stack and when the battle pauses. Each feature lists its own panels in a
/// ViewManager file in its folder. A panel is built when its property is first read.
/// </summary>
public sealed partial class ViewManager : Node
{
    private readonly Dictionary<string, BaseView> views = [];
    private readonly List<BasePanelView> stack = [];
    private BaseTogglePanelView? currentTogglePanel;

    /// <summary>The panels on screen, in the order in which they appeared.</summary>
    public IReadOnlyList<BasePanelView> PanelStack => stack;

    public BasePanelView? TopPanel => stack.Count > 0 ? stack[^1] : null;

    /// <summary>Every screen that has been asked for so far; each is built once.</summary>
    public IReadOnlyCollection<BaseView> BuiltViews => views.Values;

    private IUserService UserService => field ??= SC.Resolve<IUserService>();

    private static SoundManager SoundManager => SC.Resolve<SoundManager>();

    private static AddressableManager AddressableManager => SC.Resolve<AddressableManager>();

    /// <summary>Asks without building the panel: <c>IsShowing(nameof(ViewManager.StorePanelView))</c>.</summary>
    public bool IsShowing(string propertyName) => FindBuilt(propertyName) is { IsLive: true };

    /// <summary>For a panel whose property is named after its class.</summary>
    public bool IsShowing<T>() where T : BaseView => IsShowing(typeof(T).Name);

    /// <summary>The panel while it is on screen, else null: <c>Showing&lt;TowerInfoView&gt;()?.Close()</c>.</summary>
    public T? Showing<T>() where T : BaseView => FindBuilt(typeof(T).Name) is T { IsLive: true } view ? view : null;

    public void AddShowPanelToStack(BasePanelView panel)
    {
        stack.Add(panel);
        if (FindBuilt(panel.Name) == panel)
            panel.BringToFront();
        DimOnlyTopPanel();
    }

    public void RemoveShowPanelInStack(BasePanelView panel)
    {
        stack.Remove(panel);
        DimOnlyTopPanel();
    }

    public bool HavePanelPopup() => stack.Count > 0;

    /// <summary>False when the page is already the current one. Otherwise the caller goes on to initialise it.</summary>
    public bool ToggleShow(BaseTogglePanelView target)
    {
        if (target == currentTogglePanel)
            return false;
        currentTogglePanel?.Close();
        target.Show(true);
        currentTogglePanel = target;
        return true;
    }

    /// <param name="target">Null closes whichever page is current.</param>
    public void ToggleClose(BaseTogglePanelView? target)
    {
        if (target != null && target != currentTogglePanel)
            return;
        currentTogglePanel?.Close();
        currentTogglePanel = null;
    }

    public BaseTogglePanelView? GetCurrentTogglePanel() => currentTogglePanel;

    public void CloseAllPanel()
    {
        ToggleClose(null);
        foreach (var panel in CanvasUI.FindAll<BasePanelView>().ToArray())
            panel.Close();
    }

    public void ToggleTopCurrencyView(bool show)
    {
        if (show)
            Shown(TopCurrencyView).Init();
        else
            TopCurrencyView.Close();
    }

    public void ShowLoadingText(bool show)
    {
        if (show)
            Shown(ServerLoadingPanelView).Init();
        else
            ServerLoadingPanelView.Close();
    }

    public void CloseTowerInfoPanel() => Showing<TowerInfoView>()?.Close();

    public void RefreshLanguage()
    {
        HUDView.RefreshLanguage();
        MainMenuView.RefreshLanguage();
        (FindBuilt(nameof(SettingPanelView)) as SettingPanelView)?.RefreshLanguage();
        TransitionOverlayView.RefreshLanguage();
    }

    private static T Shown<T>(T panel) where T : BasePanelView => panel.Shown();

    private static T? Registered<T>() where T : class => SC.TryResolve<T>(out var service) ? service : null;

    private BaseView? FindBuilt(string name) => views.GetValueOrDefault(name) is { IsDestroyed: false } view ? view : null;

    private T Panel<T>(UiLayer? layer = null, [CallerMemberName] string name = "") where T : BaseView, new() =>
        Panel(static () => new T(), layer, name);

    /// <summary>The one view of the calling property, whose name it bears.</summary>
    private T Panel<T>(Func<T> create, UiLayer? layer = null, [CallerMemberName] string name = "") where T : BaseView
    {
        if (FindBuilt(name) is T built)
            return built;
        var view = create().Named(name);
        views[name] = view;
        if (layer != UiLayer.Map)
            view.Fill();
        return Layer(layer ?? (view is BaseTogglePanelView ? UiLayer.Pages : UiLayer.Panels)).Add(view);
    }
}
