namespace KRV.Views;

/// <summary>What the player does with a challenge played level by level.</summary>
public enum CBIndex
{
    Sweep = 0,
    StartChallenge = 1,
}

/// <summary>A challenge played level by level: play the next level for free, or pay a key to sweep the highest one cleared.</summary>
public partial class SweepChallengePanelView : BasePanelView
{
    private Action<CBIndex>? cb;
    private int cheatLevel;

    public UserMap? UserMap { get; private set; }

    private int MaxLevel => UserMap == null ? 0 : UserService.GetMapLevelGroup(UserMap.MapId).MaxLevel;

    public void Init(int mapId, Action<CBIndex>? cb)
    {
        this.cb = cb;
        AssignSpriteComponent.Init();
        UserMap = UserService.GetUserMap(mapId);
        UpdateKeyCount();
        TextLevel.Text = ViewManager.GetDisplayMapLevel(mapId);
        if (UserMap?.Map is { } map)
        {
            ImageKey.Sprite = ViewManager.DynamicAtlas.GetSprite(KeyFunction.GetKeyIconName(map.KeyType));
            ImageKey.SetNativeSize();
            Banner.ShowMap(map, ViewManager.SelectMapAtlas);
        }

        TextMapName.Text = UserService.GetOtherText(OtherTextType.MapName, mapId);
        var played = UserMap?.PlayedLevel ?? 0;
        BtnSweep.Active = played != 0;
        ImageSweepLock.Active = !BtnSweep.Active;
        BtnFreeChallenge.Active = played + 1 <= MaxLevel;
        ImageFreeChallengeLock.Active = !BtnFreeChallenge.Active;
        RefreshLanguage();
        // The level switch is a developer's tool: a released build never offers it, whatever the switch says.
        CheatContainer.Active = KRVApplicationDetails.CurrentDetails.EnableCheat && CommonCheat.CheatPlayLevel;
        if (CheatContainer.Active)
            ShowCheatLevel(played + 1);
    }

    public void UpdateKeyCount()
    {
        if (UserMap?.Map is not { } map)
            return;
        TextKey.Text = $"{UserService.GetKey(map.KeyType)}/{UserService.GetMaxKey(map.KeyType)}";
    }

    public void OnBtnSweepClick()
    {
        SoundManager.PlayButtonGeneral();
        Choose(CBIndex.Sweep);
    }

    public void OnBtnStartChallengeClick()
    {
        SoundManager.PlayButtonGeneral();
        if (CheatContainer.Active && UserMap?.Map is { } map)
        {
            Close();
            ViewManager.SelectMap2PanelView.CheatEnterMap(map, cheatLevel);
            return;
        }

        Choose(CBIndex.StartChallenge);
    }

    /// <summary>A developer's choice of level: 0 goes down, 1 up.</summary>
    public void OnBtnCheatLeftRight(int index) => ShowCheatLevel(cheatLevel + (index == 0 ? -1 : 1));

    public override void Close()
    {
        AssignSpriteComponent.Release();
        base.Close();
    }

    private void Choose(CBIndex index)
    {
        // The hub reads the map from the panel before closing it, so the choice goes first.
        var choice = cb;
        choice?.Invoke(index);
        if (IsShowing)
            Close();
    }

    private void ShowCheatLevel(int level)
    {
        cheatLevel = Math.Clamp(level, 1, Math.Max(1, MaxLevel));
        TextLevel.Text = $"{cheatLevel}";
    }
}
