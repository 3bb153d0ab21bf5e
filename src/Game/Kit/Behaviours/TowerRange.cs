namespace KRV.Views;

/// <summary>The circle that shows how far a tower reaches.</summary>
public sealed class TowerRange : Node
{
    private const float GrowSeconds = 0.1f;

    /// <param name="rangeSprite">A circle whose radius is one unit.</param>
    public TowerRange(Node rangeSprite) => (RangeSprite, Active) = (Add(rangeSprite), false);

    public Node RangeSprite { get; }

    public void DisplayTowerRange(Vector2 position, float radius)
    {
        (Active, Position) = (true, position);
        RangeSprite.KillTweens();
        RangeSprite.ScaleTo(radius, GrowSeconds).From(radius / 2).Ease(Ease.OutQuad).RealTime();
    }
}
