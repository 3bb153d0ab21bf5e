namespace KRV.Views;

/// <summary>The battle map: its spots and rocks, everyone who stands or walks on it, and the wave that is being played.</summary>
public partial class MapView : BaseView
{
    public const float PlayerScale = 1.2f;

    private string lastKey = "";

    public Camera MainCamera => ViewManager.MainCamera;

    public Camera MapCamera => ViewManager.MapCamera;

    public UserData UserData => UserService.UserData;

    public TreasureChestView? TreasureChestView { get; set; }

    public FireTorchView? FireTorch1View { get; set; }

    public FireTorchView? FireTorch2View { get; set; }

    private CharacterManager CharacterManager => field ??= SC.Resolve<CharacterManager>();

    private TowerListView Towers => ViewManager.TowerListView;

    private bool IsWaveActive => UserData.ActionType == GameActionType.WaveActive;

    private bool IsTutorialOver => UserService.IsTutorialFinished(Tutorial.Wave3LikeBubble);

    private bool IsArrangingTowers => ViewManager.IsEditMode || ViewManager.IsTowerSetupMode;

    public void Init()
    {
        foreach (var rock in ObstacleViewList)
            rock.Init(UserService.GetUserObstacle(rock.Slot)!);

        TreasureChestView ??= CharacterManager.SpawnTreasureChestView();
        Stand(TreasureChestView, WaypointDict[MapSpot.TreasureChest]).Init();
        SpawnSalesman();
        SpawnBonusman();
        SpawnKeySeller();
        InitUpdateStandbyEnemyView();
        HideTowerRange();
        ResetYawnCountdown();
        UpdateMapImage();
    }

    /// <summary>
    /// Reads the current map's background ahead of its first showing and has a worker rasterise it where the map will show
    /// it, and then reads, one a frame, the side scenery that the window shows beside it. A window no wider than the art
    /// never shows the sides, so it does not hold them in memory.
    /// </summary>
    public void PrepareMapImage()
    {
        var key = UserService.GetMap(UserData.CurrentMapId)?.MapImage ?? "";
        if (Assets.Find<Sprite>(key) is not { } art)
            return;
        art.Prepare();
        art.RasteriseBehind(Map);
        if (ShowsBesideArt(art))
            PrepareOneAFrame(new Queue<string>(SideSceneryKeys.Of(key)));
    }

    /// <summary>The figures of the keeper, the chest and the visitors, which every start stands on the map.</summary>
    public static readonly string[] Cast =
        [PlayerView.Figure, TreasureChestView.Figure, SalesmanView.Figure, BonusmanView.Figure, KeySellerView.Figure];

    /// <summary>Reads the <see cref="Cast"/> on worker threads, ahead of <see cref="Init"/>.</summary>
    public void ReadCastAhead() => _ = Figures.Library.ReadAhead(Cast);

    public void UpdateMapImage()
    {
        var map = UserService.GetMap(UserData.CurrentMapId);
        if (Map.Sprite != null)
        {
            AddressableManager.Release(lastKey);
            // The side scenery goes with its art, or each scene shown in a wide window would stay read for good.
            foreach (var side in SideSceneryKeys.Of(lastKey))
                Assets.Release(side);
            ShowBackground(null, "");
        }

        if (map != null)
            AddressableManager.GetData<Sprite>(map.MapImage, sprite => ShowBackground(sprite, map.MapImage));
        DespawnFireTorch();
        if (map?.MapType == MapType.Fire)
            SpawnFireTorch();
    }

    public void UpdateMapCamera()
    {
        MapCamera.Layers.Clear();
        MapCamera.Layers.Add(IsArrangingTowers ? MapDrawing.ShadeLayer : MapDrawing.MapLayer);
    }

    public void HideTowerRange() => TowerRange.Active = false;

    /// <param name="position">In world units.</param>
    /// <param name="radius">In map units.</param>
    /// <param name="skillRadius">Not drawn.</param>
    public void DisplayTowerRange(Vector2 position, float radius, float skillRadius = 0) =>
        TowerRange.DisplayTowerRange(position, radius);

    public void SpawnFireTorch()
    {
        Stand(FireTorch1View ??= CharacterManager.SpawnFireTorch1View(), FireTorchSpotList[0]).Init();
        Stand(FireTorch2View ??= CharacterManager.SpawnFireTorch2View(), FireTorchSpotList[1]).Init();
    }

    public void DespawnFireTorch()
    {
        FireTorch1View = Dismiss(FireTorch1View);
        FireTorch2View = Dismiss(FireTorch2View);
    }

    private static T Stand<T>(T view, Node spot, float scale = 1) where T : BaseView
    {
        view.Position = spot.Position;
        view.SortingOrder = MapDrawing.OrderAt(spot.LocalPosition.Y);
        return view.Scaled(scale);
    }

    /// <summary>Returns a view to the pool, and gives the null with which to forget it.</summary>
    private T? Dismiss<T>(T? view) where T : BaseView
    {
        if (view != null)
            CharacterManager.Despawn(view);
        return null;
    }

    /// <summary>Whether the map camera, which paints the background out to the window's sides, sees past this art.</summary>
    private bool ShowsBesideArt(Sprite art)
    {
        var view = MapCamera.View;
        var seen = view.Width * (1 + 2f * Screen.SideMargin / Screen.Width);
        return MathF.Abs(view.Center.X - Map.Position.X) + seen / 2 > art.Width * MathF.Abs(Map.WorldScale.X) / 2;
    }

    private static void PrepareOneAFrame(Queue<string> keys)
    {
        if (!keys.TryDequeue(out var key))
            return;
        Assets.Find<Sprite>(key)?.Prepare();
        MainThread.Post(() => PrepareOneAFrame(keys));
    }

    private void ShowBackground(Sprite? sprite, string key)
    {
        Map.Sprite = sprite;
        shade.Sprite = sprite;
        lastKey = key;
    }
}
