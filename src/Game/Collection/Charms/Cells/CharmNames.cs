namespace KRV.Views;

/// <summary>A charm's name in the colour of its rarity, on a dark plate where every rarity's colour reads.</summary>
public static class CharmNames
{
    public static KeyedLabel Label(float size = 28) => Outlined(size: size).Wrap();

    public static Box Plate(KeyedLabel name) => new Box(Tone.Night.Pill, name).MinSize(height: 52).Padding(24, 6);
}
