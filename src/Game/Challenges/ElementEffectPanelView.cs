namespace KRV.Views;

/// <summary>The close-up of an element's finisher.</summary>
public partial class ElementEffectPanelView : BasePanelView
{
    public enum PlayIndex
    {
        Player = 0,
        Enemy = 1,
    }

    public void Init(PlayIndex playIndex, Action? callback) => CloseAndCallBack(needResume: false, ref callback);
}
