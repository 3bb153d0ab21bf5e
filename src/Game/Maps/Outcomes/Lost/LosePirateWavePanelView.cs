namespace KRV.Views;

/// <summary>A lost pirate level. Besides a retry and a warp it can sail back to the chart.</summary>
public partial class LosePirateWavePanelView : LoseWavePanelView
{
    public override string BgSpriteKey => "lose_pirate_bg";

    public override string FontSpriteKey => "lose_pirate_bg_top";

    public override string MainKey => "lose_pirate";

    public override string AnimatorKey => ResultFigures.PirateLose;

    public void OnBackToMapButtonClick()
    {
        SoundManager.PlayButtonGeneral();
        ViewManager.PirateMapPanelView.Shown().Init(false);
    }
}
