/*
 * Gathers the styles of the overlay's controls, built from a small palette that the styles share
 * by value. A new skin starts with style objects of its own, so changing one skin leaves others
 * alone. The default skin is a single shared instance with settable styles, so a change to it
 * reaches all code that reads it.
 */
namespace Velgrith.Engine;

/// <summary>The styles of the overlay's controls. The default is a dark, see-through tool look.</summary>
public sealed class GuiSkin
{
    private static readonly Color Panel = new(0.08f, 0.09f, 0.12f, 0.88f);
    private static readonly Color Raised = new(0.22f, 0.25f, 0.31f, 0.95f);
    private static readonly Color Lit = new(0.3f, 0.34f, 0.42f, 1);
    private static readonly Color Pressed = new(0.14f, 0.45f, 0.62f, 1);
    private static readonly Color Sunken = new(0.03f, 0.04f, 0.05f, 0.9f);

    public GuiStyle Label { get; set; } = new() { Padding = Insets.Symmetric(2, 2) };

    public GuiStyle Box { get; set; } = new()
    {
        Normal = { Background = Raised.WithAlpha(0.7f) },
        Alignment = new Vector2(0.5f, 0.5f),
    };

    public GuiStyle Button { get; set; } = Control(new Vector2(0.5f, 0.5f));

    public GuiStyle Toggle { get; set; } = Control(new Vector2(0, 0.5f));

    /// <summary>
    /// All four states name the same background, because a state that is left out has a null one;
    /// the field thus looks the same under the pointer or with the keyboard.
    /// </summary>
    public GuiStyle TextField { get; set; } = new()
    {
        Normal = { Background = Sunken },
        Hover = { Background = Sunken },
        Active = { Background = Sunken },
        OnNormal = { Background = Sunken },
        Border = 1,
        BorderColor = Lit,
    };

    public GuiStyle Window { get; set; } = new()
    {
        Normal = { Background = Panel },
        Padding = Insets.All(8),
        Border = 1,
        BorderColor = Lit,
    };

    /// <summary>
    /// A fixed height above 0 replaces the text's height and padding in CalcSize.
    /// </summary>
    public GuiStyle Slider { get; set; } = new() { Normal = { Background = Sunken }, FixedHeight = 10, Margin = Insets.Symmetric(4, 8) };

    public GuiStyle SliderThumb { get; set; } = new() { Normal = { Background = Lit }, Active = { Background = Pressed }, FixedWidth = 12 };

    public GuiStyle ScrollBar { get; set; } = new() { Normal = { Background = Lit.WithAlpha(0.6f) } };

    /// <summary>
    /// Static initialisers run in textual order, so this must stay below the palette, or the styles
    /// would be built from unset colours.
    /// </summary>
    public static GuiSkin Default { get; } = new();

    /// <summary>The mark of a toggle that is on, and the hollow it sits in.</summary>
    public Color Check { get; set; } = new(0.38f, 0.86f, 0.45f);

    public Color CheckWell { get; set; } = Sunken;

    /// <summary>
    /// Makes a new style on each call, so the button and the toggle can be changed apart. The
    /// nested braces fill in the states that the style already holds, which keeps their white text.
    /// </summary>
    private static GuiStyle Control(Vector2 alignment) => new()
    {
        Normal = { Background = Raised },
        Hover = { Background = Lit },
        Active = { Background = Pressed },
        OnNormal = { Background = Raised },
        Alignment = alignment,
        Padding = Insets.Symmetric(6, 4),
        Border = 1,
        BorderColor = Sunken,
    };
}
