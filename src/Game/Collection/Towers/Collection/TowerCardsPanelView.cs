namespace KRV.Views;

/// <summary>A panel of tower cards that are built once: they follow the language, and let go of their towers on closing.</summary>
public abstract class TowerCardsPanelView : BasePanelView
{
    public List<TowerCollectionElementView> DisplayTowerList { get; } = [];

    /// <summary>Binds the cards of an earlier opening to their towers again.</summary>
    protected void ResubscribeCards()
    {
        foreach (var card in DisplayTowerList)
            card.Resubscribe(null);
    }

    public override void RefreshLanguage()
    {
        foreach (var card in DisplayTowerList)
            card.RefreshLanguage();
        base.RefreshLanguage();
    }

    public override void Close()
    {
        foreach (var card in DisplayTowerList)
            card.ClearDisposables();
        base.Close();
    }
}
