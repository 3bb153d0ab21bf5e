namespace KRV.Views;

/// <summary>What every lost panel opens with: the lost picture, whose parts its rules and its tests reach by name.</summary>
public abstract class LostPanelView : BasePausePanelView
{
    public LostScene Scene { get; protected set; } = null!;

    public Image WaveBg => Scene.WaveBg;

    public Image ImageBg => Scene.ImageBg;

    public Image ImageFont => Scene.ImageFont;

    public Widget AnimatiorContainer => Scene.AnimatiorContainer;

    public KeyedLabel TitleText => Scene.TitleText;

    public Widget NewRecordText => Scene.NewRecordText;
}
