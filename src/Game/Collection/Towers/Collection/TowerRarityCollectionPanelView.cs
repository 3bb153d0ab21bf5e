namespace KRV.Views;

/// <summary>The cards of one rarity, as the mythical summon shows them.</summary>
public class TowerRarityCollectionPanelView : TowerCardsPanelView
{
    private bool _inited;
    private string _nowRarity = "";

    public GridLayout TowerGrid { get; } = Grid(3, Metrics.SmallGap);

    public KeyedLabel TitleText { get; } = Title();

    /// <summary>The rarity of the last opening. The cards stay those of the first.</summary>
    public string NowRarity => _nowRarity;

    public void Init(string rarity)
    {
        if (!_inited)
        {
            _inited = true;
            TowerCollectionPanelView.BuildCards(
                UserService.UserTowerGroupDictionary.Values.Where(line => line.Rarity == rarity), TowerGrid, DisplayTowerList);
            TitleText.Key = rarity + "Text";
        }
        else
            ResubscribeCards();

        _nowRarity = rarity;
        RefreshLanguage();
    }

    protected override Node Build() => Dialog(TitleText, OnCloseButtonClick, ScrollList(TowerGrid)).Tall();
}
