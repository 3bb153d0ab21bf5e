namespace KRV.Views;

/// <summary>
/// The game's own short films, one for each mythical event and one for the starter pack. Each is a template that the
/// video panel loads by its name, so a film can stand on its own in the asset cache.
/// </summary>
public sealed class VideoAdFilms : ITemplateSource
{
    public const string StarterPack = "VideoAdsStarterPack";

    private const float RiseSeconds = 0.9f;
    private const float HoldSeconds = 2.2f;

    public static string TemplateName(string videoName) => $"Prefab/{videoName}.prefab";

    public void Register(TemplateRegistry templates)
    {
        foreach (var (eventId, videoName) in AdsVideoPanelView.EventToVideoDict)
            templates.Add(TemplateName(videoName), () => new VideoAds(stage => Mythical(stage, eventId)), preloadCount: 0);
        templates.Add(TemplateName(StarterPack), () => new VideoAds(Starter), preloadCount: 0);
    }

    /// <summary>The event's spirits rise one after another over its scene, under its name.</summary>
    private static Sequence? Mythical(Widget stage, int eventId)
    {
        var texts = SC.Resolve<IUserService>();
        if (texts.GetUserEvent(eventId)?.Event is not { } design || Assets.Find<Sprite>(design.EventBg) is not { } scene)
            return null;
        var spirits = new[] { design.TowerId, design.TowerId2, design.TowerId3 }.Where(id => id > 0).ToArray();
        stage.Add(new Image(scene).Fit(ImageFit.Cover).Bleed());
        var rays = stage.Add(LightRays(720, Palette.Gold).Faded(0));
        var title = stage.Add(Outlined("VideoAdsMythicalTitleText", 40).Tint(Palette.Gold).Anchor(Anchor.Top, 0, -160).Faded(0));
        var name = stage.Add(Outlined(size: 34).Wrap().Width(560).Anchor(Anchor.Top, 0, -220).Faded(0));
        name.Text = texts.GetOtherText(OtherTextType.EventSummonRoadName, eventId);

        var film = Tweens.Sequence(stage).Append(rays.FadeTo(0.7f, 0.6f)).Join(title.FadeTo(1, 0.6f)).Append(name.FadeTo(1, 0.4f));
        for (var i = 0; i < spirits.Length; i++)
        {
            var x = (i - (spirits.Length - 1) / 2f) * 200;
            var spirit = stage.Add(Icon($"tower_{spirits[i]}", 300).At(x, -500).Faded(0));
            film.Append(spirit.FadeTo(1, RiseSeconds / 2)).Join(spirit.MoveYTo(-40, RiseSeconds).Ease(Ease.OutBack));
        }

        return film.AppendInterval(HoldSeconds);
    }

    /// <summary>A chest bursts open and its coins, gems and orbs fly out.</summary>
    private static Sequence? Starter(Widget stage)
    {
        stage.Add(new Image("kit_night").Fit(ImageFit.Cover).Bleed());
        var rays = stage.Add(LightRays(720, Palette.Gold).Faded(0));
        var chest = stage.Add(Icon("icon_chest", 260).At(0, -120));
        var title = stage.Add(Outlined("VideoAdsStarterTitleText", 44).Tint(Palette.Gold).Anchor(Anchor.Top, 0, -180).Faded(0));
        var film = Tweens.Sequence(stage)
            .Append(chest.PunchScale(0.25f, 0.5f))
            .Append(rays.FadeTo(0.8f, 0.4f));
        string[] loot = ["icon_coin", "icon_gem", "icon_orb", "icon_coin", "icon_gem"];
        for (var i = 0; i < loot.Length; i++)
        {
            var piece = stage.Add(Icon(loot[i], 96).At(0, -120).Faded(0));
            var end = new Vector2((i - 2) * 110, 120 + Math.Abs(i - 2) * -30);
            film.Insert(0.5f + i * 0.12f, piece.FadeTo(1, 0.2f))
                .Insert(0.5f + i * 0.12f, piece.MoveTo(end, 0.6f).Ease(Ease.OutBack));
        }

        return film.Append(title.FadeTo(1, 0.5f)).AppendInterval(HoldSeconds);
    }
}
