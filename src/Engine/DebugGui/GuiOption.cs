/*
 * Pairs a kind of size wish with its value, and finds a wish in a list by its kind.
 */
namespace Velgrith.Engine;

public enum GuiOptionKind
{
    Width,
    Height,
    MinWidth,
    MaxWidth,
    MinHeight,
    MaxHeight,
    ExpandWidth,
}

/// <summary>A wish of a laid-out control about its size.</summary>
public readonly record struct GuiOption(GuiOptionKind Kind, float Value)
{
    /// <summary>
    /// The first match wins, so later duplicates have no effect; null means absent, unlike a wish
    /// of 0.
    /// </summary>
    internal static float? Find(ReadOnlySpan<GuiOption> options, GuiOptionKind kind)
    {
        foreach (var option in options)
        {
            if (option.Kind == kind)
                return option.Value;
        }

        return null;
    }
}
