/*
 * Adds the level number and the front picture to what the base Init sets up, and keeps the
 * caller's callback, which runs only after the chart has been opened. Close releases the extra
 * picture, since the base releases only its own.
 */
namespace KRV.Views;

/// <summary>A finished pirate level, which sails on to the chart.</summary>
public partial class FinishPirateMapPanelView : FinishMapPanelView
{
    public const string FontSpriteKey = "win_pirate_bg_front";

    private Action? _cb;

    public override string BgSpriteKey => "win_pirate_bg_back";

    public void Init(Action? cb)
    {
        _cb = cb;
        base.Init();
        FinishedLevelText.Text = Format("PirateMapLevelText", _currentMap.Map.Order);
        LoadPicture(ImageFont, FontSpriteKey);
    }

    public void OnOnwardButtonClick()
    {
        SoundManager.PlayButtonGeneral();
        ViewManager.PirateMapPanelView.Shown().Init(false);
        _cb?.Invoke();
    }

    public override void Close()
    {
        ReleasePicture(ImageFont);
        base.Close();
    }
}
