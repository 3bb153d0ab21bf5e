namespace Velgrith.Workshop;

/// <summary>
/// The menu, and a page of it, as the player looks at them before he taps one of their buttons: the pages that the menu
/// builds unseen are then opened as he meets them, and only the tap is the opening.
/// </summary>
internal static class MenuAtRest
{
    private const float Seconds = 1;

    public static void Open(Stage stage)
    {
        stage.Views.MainMenuView.OnOpenMenuButtonClick();
        stage.Wait(Seconds);
    }

    /// <summary>The charm page, from which the mythical collection opens.</summary>
    public static void OpenCharms(Stage stage)
    {
        Open(stage);
        stage.Views.MainMenuView.OnCharmButtonClick();
        stage.Wait(Seconds);
    }
}
