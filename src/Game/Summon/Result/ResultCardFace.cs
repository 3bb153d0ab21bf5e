/*
 * Layers a tower's picture over a background, frame and beams, where SetRarity dresses the card,
 * TowerIcon is filled in by the owner, and the beams move only when TurnBeams is called.
 */
namespace KRV.Views;

/// <summary>A summoned tower on its rarity's card, with beams that the overlay turns.</summary>
public sealed class ResultCardFace : Widget
{
    /// <summary>
    /// Degrees for each call of TurnBeams, so a full turn takes 600 calls and the speed follows how
    /// often it is called.
    /// </summary>
    private const float BeamTurnPerFrame = -0.6f;

    public ResultCardFace(float width, float height)
    {
        var light = Icon("kit_tile_light").Fit(ImageFit.Stretch).Fill(7).Faded(0.35f);
        RotateBg = Icon("kit_rays", width).Faded(0.75f).At(0, 0);
        this.Containing(RarityBackground, light, TowerRarityFrame, RotateBg, TowerIcon).Size(width, height).PassInput();
    }

    public Box RarityBackground { get; } = new Box(Color.White, 18).Fill(3);

    public Image TowerRarityFrame { get; } = Icon().Fill();

    public Image RotateBg { get; }

    public Image TowerIcon { get; } = Icon(size: 240).At(0, 0);

    public void SetRarity(string rarity) =>
        (RarityBackground.Color, TowerRarityFrame.Sprite) = (CommonUIFunction.GetRarityColor(rarity), SummonArt.Frame(rarity));

    public void TurnBeams() => RotateBg.LocalRotation = (RotateBg.LocalRotation + BeamTurnPerFrame) % 360;
}
