namespace KRV.Views;

/// <summary>
/// The top of every lost panel: the dusk picture of its sprite group, the drooping figure and the banner of the lost
/// wave. It does the steps that every lost panel opens and closes with.
/// </summary>
public sealed class LostScene(string mainKey, string bgSpriteKey, string fontSpriteKey, string animatorKey) : BaseUIView
{
    private const string NormalBanner = "prestige_wave_bg", HardBanner = "prestige_wave_bg_hard";

    private ResultDecoration? _decoration;

    public Image ImageBg { get; } = Icon();

    public Image ImageFont { get; } = Icon();

    public Image WaveBg { get; } = Icon().Fit(ImageFit.Stretch);

    public KeyedLabel TitleText { get; } = Outlined(size: 40);

    public Widget NewRecordText { get; } = Chip("NewRecordText", Tone.Gold).Hidden();

    public Widget AnimatiorContainer { get; } = Stack().PassInput();

    /// <param name="assetsFirst">The normal and pirate panels load before the screen darkens, the others after.</param>
    /// <param name="hardLevels">The map level types that show the hard banner.</param>
    public void Open(bool assetsFirst, string mapLevelType, params string[] hardLevels)
    {
        if (assetsFirst)
            LoadAssets();
        ViewManager.TransitionOverlayView.ShowBlackOutOverlay();
        if (!assetsFirst)
            LoadAssets();
        SoundManager.Play(SoundId.LoseWave);
        var banner = mapLevelType == MapLevelType.Normal ? NormalBanner : hardLevels.Contains(mapLevelType) ? HardBanner : null;
        if (banner != null)
            WaveBg.Sprite = ViewManager.DynamicAtlas.GetSprite(banner);
    }

    /// <summary>Reports the lost wave to analytics.</summary>
    public void ReportWaveFail()
    {
        var data = UserService.UserData;
        TrackEventService.TrackEvent(TrackEventData.Create("waveFail")
            .AddParam("mapID", data.CurrentMapId).AddParam("waveID", data.CurrentWave));
    }

    /// <summary>
    /// Shown when the lost wave is further than the map had ever come. The wave reached is the map's record from then on,
    /// however the player leaves the panel, so a second loss at the same wave is no new record.
    /// </summary>
    public void ShowNewRecord(UserMap? map)
    {
        NewRecordText.Active = map != null && map.WaveRecord < UserService.UserData.CurrentWave;
        UserService.CheckUpdateWaveRecord();
    }

    public void Release()
    {
        ReleasePictures(mainKey, ImageBg, ImageFont);
        _decoration?.Unload(AddressableManager);
    }

    protected override Node Build() => ResultLayout.Scene(ImageBg, AnimatiorContainer,
            Stack(WaveBg.Size(420, 96), TitleText.Offset(0, -6)).Size(420, 96),
            ImageFont.Fill(),
            NewRecordText.Pin(Anchor.Top, 0, -100))
        .Width(ResultLayout.PictureWidth);

    private void LoadAssets()
    {
        LoadPictures(mainKey, (ImageBg, bgSpriteKey), (ImageFont, fontSpriteKey));
        (_decoration ??= new ResultDecoration(animatorKey)).Load(AddressableManager, AnimatiorContainer);
    }
}
