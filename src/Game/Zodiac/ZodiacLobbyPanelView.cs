namespace KRV.Views;

/// <summary>The zodiac season's lobby.</summary>
public partial class ZodiacLobbyPanelView : BasePanelView
{
    public void Init(bool needResumeGame, int expGain, int shopCoinGain) { }
}
