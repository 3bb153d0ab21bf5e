/*
 * Builds the tutorial dialog with its three cards. Icons are created without a sprite and listed
 * in ImageToSpriteName, so that Init can fill them from the atlas and Close can empty them again.
 */
namespace KRV.Views;

public partial class CollectionBonusTutorialPanelView
{
    public Atlas TutorialAtlas { get; private set; } = null!;

    /// <summary>
    /// Filled by Part during Build, with one entry per card.
    /// </summary>
    public List<(Image Image, string SpriteName)> ImageToSpriteName { get; } = [];

    /// <summary>The three parts of the bonus, one card each.</summary>
    public IReadOnlyList<Widget> Parts { get; private set; } = null!;

    protected override Node Build()
    {
        TutorialAtlas = Attach(new Atlas("collection_bonus"));
        // The order matters: StartAnimation addresses the cards as 0, 1 and 2 and slides the
        // middle one from the other side.
        Parts =
        [
            Part("icon_enhance_monster", "CollectionTutorialOwnTitleText", "CollectionTutorialOwnText"),
            Part("icon_enhance_lv", "CollectionTutorialLevelTitleText", "CollectionTutorialLevelText"),
            Part("icon_enhance_star", "CollectionTutorialStarTitleText", "CollectionTutorialStarText"),
        ];
        return Dialog("CollectionTutorialTitleText", OnCloseButtonClick,
            Message("CollectionTutorialText"),
            Column(Metrics.SmallGap, [.. Parts]),
            Button.Primary("GotItText", OnCloseButtonClick)).Toned(Tone.Gold);
    }

    private Box Part(string sprite, string titleKey, string textKey)
    {
        var image = Icon(size: 72);
        ImageToSpriteName.Add((image, sprite));
        return Card(InfoRow(Stack(Glow(96, Palette.Gold).Faded(0.6f), image).Size(88), titleKey, textKey)).Padding(12);
    }
}
