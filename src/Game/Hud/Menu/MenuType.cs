namespace KRV.Views;

/// <summary>The modes of the bottom menu. The battle runs only in the first two.</summary>
public static class MenuType
{
    public const string HUD = "HUD";
    public const string HUDMaster = "HUDMaster";
    public const string Menu = "Menu";
    public const string Edit = "Edit";
    public const string TowerSetup = "TowerSetup";
    public const string None = "None";
}
