namespace KRV.Views;

/// <summary>The characters and props of the map, and its one effect.</summary>
public sealed class MapTemplates : ITemplateSource
{
    public void Register(TemplateRegistry templates)
    {
        Add<PlayerView>();
        Add<TreasureChestView>();
        Add<SalesmanView>();
        Add<BonusmanView>();
        Add<KeySellerView>();
        Add<StandbyEnemyView>();
        Add<StaticStandbyEnemyView>();
        Add<StaticStandbyMasterChallengeEnemyView>();
        Add<MasterChallengeHeroView>();
        Add<FireTorchView>(CharacterManager.FireTorch1Template);
        Add<FireTorchView>(CharacterManager.FireTorch2Template);
        templates.Add(EffectManager.CannotCastSkillTemplate, CannotCastMark);

        void Add<T>(string? name = null) where T : Node, new() => templates.Add(name ?? typeof(T).Name, static () => new T());
    }

    // It plays in real time, because the tutorial pauses the game while the player aims.
    private static Node CannotCastMark()
    {
        var mark = new Node();
        mark.Add(MapDrawing.InWorldUnits(
            new EffectAnimator(EffectManager.CannotCastSkillTemplate) { SortingOrder = MapDrawing.MarkOrder, RealTime = true }));
        return mark;
    }
}
