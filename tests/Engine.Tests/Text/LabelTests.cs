namespace Velgrith.Engine.Tests;

public class LabelTests : UiTest
{
    private const string Sentence = "Sets the path alight and burns every enemy";

    [Theory]
    [InlineData("<color=#1ED1D8>240%</color> <color=red>more</color>", "240% more")]
    [InlineData("<color=#11223344><color=grey>a</color>b</color>", "ab")]
    [InlineData("1 < 2 <tower> <color=nonsense>", "1 < 2 <tower> <color=nonsense>")]
    public void TagsTakeNoRoomAndOtherBracketsAreShown(string text, string shown) =>
        Assert.Equal(new Label(shown).Plain().Width, new Label(text).Width);

    [Fact]
    public void ALineShrinksThenWrapsAndOnlyThenOverflows()
    {
        var label = new Label(Sentence).Size(400, 40);
        Assert.Equal((1, false), (label.LineCount, label.Overflows));
        Assert.InRange(label.ShownFontSize, 13, 23);

        label.Width = 180;
        Assert.Equal((2, 12, false), (label.LineCount, label.ShownFontSize, label.Overflows));
        Assert.InRange(label.LocalBounds.Width, 100, 180);

        label.Width = 60;
        Assert.True(label.Overflows);
    }

    [Theory]
    [InlineData(Sentence)]
    [InlineData("小道に火を放ち、通りかかるすべての敵を燃やしつづける。")]
    [InlineData("One\n\nThree")]
    public void WrappedTextPushesWhatIsBelowIt(string text)
    {
        var label = new Label(text).Wrap();
        var column = Column(label, Block(10, 10)).Width(240);
        Assert.InRange(label.LineCount, 2, 4);
        Assert.Equal(24, label.ShownFontSize);
        Assert.Equal(label.PreferredHeight + 10, column.Height);
        Assert.True(label.LocalBounds.Width <= 240);
    }

    [Fact]
    public void OnlyCharactersThatNoFontHasAreMissing() =>
        Assert.Equal("\U0010FFF0", new Label("Башня tháp\n\U0010FFF0").MissingGlyphs);
}
