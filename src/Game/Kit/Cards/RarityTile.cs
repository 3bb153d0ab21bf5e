namespace KRV.Views;

/// <summary>A tile in a rarity's colours and frame, of any size. Its content lies between the two.</summary>
public class RarityTile : Widget
{
    public RarityTile(params ReadOnlySpan<Node?> content)
    {
        Background = Add(new Box(Color.White, 18).Fill(3).PassInput());
        Foreground = Add(Ui.Icon("kit_tile_light").Fit(ImageFit.Stretch).Fill(7));
        AddAll(content);
        Border = Add(Ui.Icon().Fill());
        Attach(Surface.Of(Tone.Night));
        SetRarity(TowerRarity.Common);
    }

    public Box Background { get; }

    /// <summary>The light that falls on the background.</summary>
    public Image Foreground { get; }

    public Image Border { get; }

    public void SetRarity(string rarity)
    {
        Background.Color = CommonUIFunction.GetRarityColor(rarity);
        Foreground.Color = CommonUIFunction.GetRarityForegroundColor(rarity);
        Border.Sprite = Assets.Sprite(CommonUIFunction.GetTowerRarityFrameName(rarity));
    }
}
