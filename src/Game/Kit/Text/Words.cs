namespace KRV.Views;

/// <summary>What a piece says: the key of a text, or a label that the panel keeps in order to fill it itself.</summary>
public sealed record Words(string? Key, KeyedLabel? Label = null)
{
    public static implicit operator Words(string? key) => new(key);

    public static implicit operator Words(KeyedLabel label) => new(null, label);

    /// <summary>The panel's own label as it is, or the one that the factory makes for the key.</summary>
    public static KeyedLabel Or(Words? words, Func<string?, KeyedLabel> forKey) => words?.Label ?? forKey(words?.Key);

    /// <summary>The label, made white with an outline; an empty one when there are no words.</summary>
    public static KeyedLabel Outlined(Words? words, float size, Color outline)
    {
        var label = Or(words, key => new KeyedLabel(key, TextStyle.Default));
        label.SetStyle(TextStyles.Outlined(size) with { OutlineColor = outline });
        return label;
    }
}
