namespace KRV.Views;

/// <summary>A charm's picture in the frame of its rarity.</summary>
public sealed class CharmImage : RarityTile
{
    private readonly Image picture;

    public CharmImage(float size = 112) : this(Icon(size: size * 0.72f), size)
    {
    }

    private CharmImage(Image picture, float size) : base(picture)
    {
        this.picture = picture;
        this.Size(size);
    }

    public void Init(UserCharm charm)
    {
        // A Champion keeps the frame it had.
        if (charm.Rarity is >= CharmRarity.Common and <= CharmRarity.Mythical)
            SetRarity(charm.Rarity.ToString());
        picture.Sprite = Assets.Sprite(charm.IconName);
    }
}
