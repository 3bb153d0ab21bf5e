namespace KRV.Views;

/// <summary>The pieces that the special-event panels are drawn with.</summary>
public static class SpEventLayout
{
    public const float TowerSize = 220, StageHeight = 300;

    /// <summary>A big tower picture over a turning glow and its own sparkles.</summary>
    public static Widget TowerPicture(Image tower, IReadOnlyList<Image> glitter, float size = TowerSize) =>
        Stack(tower.Size(size), Stack([.. glitter]).Fill()).Size(size);

    /// <summary>Sparkles that the panel starts and stops itself.</summary>
    public static IReadOnlyList<Image> Sparkles(out Widget holder)
    {
        holder = Glitter(startsItself: false);
        return holder.Get<GlitterAnimation>()!.ImageGlitterList;
    }

    /// <summary>The player's stones, on a dark pill, with a plus at its end when a tap leads to more.</summary>
    public static Box StoneBalance(Image stone, KeyedLabel value, Button? add = null) =>
        new Box(Tone.Night.Pill, Row(6, stone.Size(36), value, add)).Height(48).Padding(10, 0, 16, 0).Hug();

    /// <summary>The plus that offers more stones.</summary>
    public static Button MoreStones(Action onClick) => Button.Bare(onClick, Icon("icon_plus", 36)).Size(44);

    /// <summary>A green summon button with what the summon costs under its words.</summary>
    public static GameButton SummonButton(Words words, Action onClick, Image stone, KeyedLabel amount) =>
        Button.Primary(words, onClick).Over(Row(4, stone.Size(26), amount.FontSize(20)));

    /// <summary>One step of how an event is played: a picture on a coloured stage, and a word under it.</summary>
    public static FlowLayout HowStep(string key, Tone tone, params ReadOnlySpan<Node?> picture) =>
        Column(4, Showcase(tone, 128, picture).Size(128, 128), Outlined(key, 18)).Width(132);

    /// <summary>The mark between the sides of a versus event.</summary>
    public static KeyedLabel VersusMark(float size = 56) => Outlined(size: size).Saying("VS").Tint(Palette.Gold);

    /// <summary>The two summon buttons of a versus panel, each under the names of what it summons.</summary>
    public static FlowLayout SummonButtons(params ReadOnlySpan<(KeyedLabel Names, GameButton Button)> buttons)
    {
        var row = Row(Metrics.Gap);
        foreach (var (names, button) in buttons)
            row.Add(Column(4, names, Stack(button).Height(Metrics.Target + 24)).Grow());
        return row;
    }

    /// <summary>What the player did in an event that has ended: the enemies he caught and the stones he earned.</summary>
    public static FlowLayout EndTally(Image enemy, KeyedLabel caught, KeyedLabel earned) => Row(Metrics.Gap,
        Showcase(Tone.Red, 120, enemy.Size(100)).Size(120, 120),
        Column(6, Tally("SpEventCaughtText", caught), Tally("SpEventStonesEarnedText", earned)).Grow());

    /// <summary>A tower's name on a ribbon below its picture.</summary>
    public static Box NamePlate(KeyedLabel name) => new Box(Tone.Night.Pill, name.FontSize(20)).Padding(12, 2).Hug();

    private static FlowLayout Tally(string key, KeyedLabel value) =>
        Row(Metrics.SmallGap, Body(key).Left().Grow(), new Box(Tone.Night.Pill, value).Padding(14, 2).Hug());
}
