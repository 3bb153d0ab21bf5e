namespace KRV.Views;

// What the battle screen calls on the event panels. Until their own files give these bodies, each panel
// closes at once and goes straight back to its caller.

public partial class SpEventMainPanelView
{
    public void Init(Action? callback) => CloseAndCallBack(needResume: false, ref callback);
}

public partial class SpEventMainType2PanelView
{
    public void Init(Action? callback) => CloseAndCallBack(needResume: false, ref callback);
}

public partial class SpEventHowPanelView
{
    public void Init(Action? callback) => CloseAndCallBack(needResume: false, ref callback);
}

public partial class SpEventHowType2PanelView
{
    public void Init(Action? callback) => CloseAndCallBack(needResume: false, ref callback);
}
