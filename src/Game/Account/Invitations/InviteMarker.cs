using System.Globalization;

namespace KRV.Views;

/// <summary>One of the two spirits that the invitation bar leads to, with its number of friends, or a tick once claimed.</summary>
public sealed class InviteMarker : Widget
{
    public InviteMarker()
    {
        AddAll(
            Glow = Ui.Glow(136),
            Tower = Ui.Icon(size: 88),
            Count = Chip("").Pin(Anchor.Bottom, 0, -6),
            Collected = Ui.Icon("icon_tick", 48).Pin(Anchor.BottomRight, -4, -4).Hidden());
        this.Size(104).Hidden();
    }

    public Image Glow { get; }

    public Image Tower { get; }

    public Box Count { get; }

    public Image Collected { get; }

    public void Show(int milestone, Sprite? tower)
    {
        Tower.Sprite = tower;
        Count.FindAll<KeyedLabel>().First().Text = milestone.ToString(CultureInfo.InvariantCulture);
        Active = true;
    }

    /// <summary>A claimed spirit loses its count and gets a tick.</summary>
    public void MarkClaimed(bool claimed) => (Count.Active, Collected.Active) = (!claimed, claimed);
}
