/*
 * Drives the text field, the dropdown and the toggle by taps and keys, and checks the value each
 * ends with and the changes it announces.
 */
namespace Velgrith.Engine.Tests;

public class FieldTests : UiTest
{
    private static readonly BoxStyle Plain = new(Color.Grey);

    [Fact]
    public void AFieldTakesTypingUntilEscapeWhichIsThenNotTheBackKey()
    {
        var field = Canvas.Add(new TextInput(Plain, TextStyle.Default) { MaxLength = 4, Accepts = char.IsDigit }.Size(300, 64));
        Game.Type("9");
        Game.Tap(field);
        // The 9 came before the focus and is lost, the x is refused and the 5 exceeds the length,
        // which leaves 1234. Left and Backspace then take out the 3, and the 0 goes in its place:
        // 1204.
        Game.Type("1x2345");
        Game.Press(Key.Left);
        Game.Press(Key.Backspace);
        Game.Type("0");
        Assert.Equal("1204", field.Text);

        Game.Back();
        Assert.False(field.IsFocused || Input.WasBackReleased);
        Game.Back();
        Assert.True(Input.WasBackReleased);
    }

    [Fact]
    public void ADropdownOpensOverItsNeighboursAndOutOfItsMask()
    {
        var changes = new List<int>();
        var dropdown = new Dropdown(Plain, TextStyle.Default) { Options = ["Level", "Rarity", "Attack"] }.Size(240, 64);
        dropdown.Changed += changes.Add;
        // The block is added later and so lies over the clipped stack; the option can be tapped
        // only if the open list escapes both.
        Canvas.AddAll(Stack(dropdown).At(0, 300).Clip(), Block(640, 500));
        Game.Tap(dropdown);
        Game.TapText("Attack");
        Game.Tap(dropdown);
        // Tapping elsewhere closes the list without a change, so the 1 announced comes from the
        // assignment below.
        Game.Tap(At(0, -500));
        Assert.False(dropdown.IsOpen);
        dropdown.Value = 1;
        Assert.Equal([2, 1], changes);
        Assert.Equal("Rarity", dropdown.Caption.Text);
    }

    [Fact]
    public void AToggleAnnouncesOnlyChanges()
    {
        var changes = new List<bool>();
        var toggle = Canvas.Add(new Toggle(Plain, Block(20, 20)).Size(64));
        toggle.Changed += changes.Add;
        Game.Tap(toggle);
        // The tap has already turned it on, so this assignment must announce nothing.
        toggle.IsOn = true;
        Game.Tap(toggle);
        Assert.Equal([true, false], changes);
    }
}
