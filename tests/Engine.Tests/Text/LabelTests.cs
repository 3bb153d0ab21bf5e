/*
 * Checks how a label measures, shrinks and breaks its text: colour tags, the order in which it
 * copes with too little room, Japanese line breaks, and characters without a glyph.
 */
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

        // At 180 the line would have to go below 12, the smallest size, so it wraps; at 60 even
        // wrapping does not help.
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
        // Wrapping text keeps its full size and grows downwards, pushing the block of 10 below it.
        Assert.Equal(24, label.ShownFontSize);
        Assert.Equal(label.PreferredHeight + 10, column.Height);
        Assert.True(label.LocalBounds.Width <= 240);
    }

    [Theory]
    [InlineData("あいうえお", "っかきくけ", "あいうえ")]
    [InlineData("あいうえお", "ーかきくけ", "あいうえ")]
    [InlineData("あいうえお", "。かきくけ", "あいうえ")]
    [InlineData("あいうえ「", "おかきくけ", "あいうえ")]
    [InlineData("日食の祠(", "ナイトメア)", "日食の祠")]
    [InlineData("あいうえクリ", "アかきくけ", "あいうえ")]
    [InlineData("階段で3", "回勝つ", "階段で")]
    public void JapaneseKeepsMarksWithTheirLetter(string fits, string rest, string firstLine)
    {
        // All of the first part would fit, with 1 to spare, so a shorter first line comes from the
        // rules: a small kana, a closing mark or a counter after its digit may not begin a line,
        // and an opening bracket may not end one.
        var label = new Label(fits + rest).Wrap().Size(new Label(fits).Width + 1, 400);
        Assert.Equal(firstLine, label.ShownLines.First());
        Assert.DoesNotContain(label.ShownLines.Skip(1), line => "っー。)ア回".Contains(line[0]));
    }

    [Fact]
    public void OnlyCharactersThatNoFontHasAreMissing() =>
        Assert.Equal("\U0010FFF0", new Label("Башня tháp\n\U0010FFF0").MissingGlyphs);
}
