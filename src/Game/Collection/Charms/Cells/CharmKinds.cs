namespace KRV.Views;

/// <summary>The pictures and words that go with each kind of charm.</summary>
public static class CharmKinds
{
    public static readonly CharmTypeEnum[] Slots = [CharmTypeEnum.Charm, CharmTypeEnum.Weapon, CharmTypeEnum.Armor];

    /// <summary>The kind's mark on a cell's corner; none for a kind that is not a slot.</summary>
    public static string? FrameIcon(CharmTypeEnum kind) => Word(kind) is { } word ? "equipment_frame_icon_" + word : null;

    /// <summary>The kind's bare picture.</summary>
    public static string? Icon(CharmTypeEnum kind) => Word(kind) is { } word ? "equipment_icon_" + word : null;

    private static string? Word(CharmTypeEnum kind) => kind switch
    {
        CharmTypeEnum.Charm => "charm",
        CharmTypeEnum.Weapon => "weapon",
        CharmTypeEnum.Armor => "armor",
        _ => null,
    };
}
