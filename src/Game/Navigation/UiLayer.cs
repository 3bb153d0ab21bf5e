namespace KRV.Managers;

/// <summary>Where a view lies, from back to front. Within a layer, the panel shown last is on top.</summary>
public enum UiLayer
{
    /// <summary>In the world, around the centre of the screen, measuring in map units.</summary>
    Map,
    Popovers,
    Blackout,
    Hud,
    Banners,

    /// <summary>The pages of the bottom menu, which stays usable over them.</summary>
    Pages,
    Menu,
    Currency,
    FlyingRewards,
    Panels,
    Tutorial,
    Intro,
    Loading,

    /// <summary>What must be answered whatever else shows, such as the quit dialog.</summary>
    System,
}
