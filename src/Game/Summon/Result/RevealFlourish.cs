namespace KRV.Views;

/// <summary>The light behind a revealed tower. Beams, rings, sparks and fanfare all grow with its rarity.</summary>
public sealed class RevealFlourish : Widget
{
    /// <summary>From here on a tower is worth a fanfare of its own, a rain of stars and a halo in the summary.</summary>
    public const int Grand = 3;

    private const int Grandest = 4;

    private static readonly ParticleStyle StarRain = new()
    {
        Sprite = "kit_sparkle",
        Rate = 22,
        Area = new Vector2(680, 560),
        Life = (1.2f, 2.2f),
        Speed = (40, 120),
        Direction = (255, 285),
        Size = (18, 46),
        Spin = (-90, 90),
        Color = Palette.Gold,
        EndColor = Color.White,
    };

    private readonly Image glow = Glow(720).Faded(0.6f).At(0, 0);
    private readonly Image beams = LightRays(760);
    private readonly Image counterBeams = Icon("kit_rays", 1300).Faded(0.5f).At(0, 0).With(new RotateObject(360, period: 30));
    private readonly Image[] rings = [.. Enumerable.Range(0, Grandest).Select(_ => Icon("summon_ring", 320).At(0, 0))];
    private readonly ParticleSystem rain = SummonArt.Particles(StarRain);
    private readonly Widget light;

    public RevealFlourish()
    {
        glow.Additive = true;
        this.Containing(light = Stack(counterBeams, glow, beams), Stack(rings), rain).PassInput();
        Clear();
    }

    /// <summary>From 0 for Common to 4 for Mythical.</summary>
    public static int GrandeurOf(string rarity) => rarity switch
    {
        TowerRarity.Rare => 1,
        TowerRarity.Epic or TowerRarity.Pirate => 2,
        TowerRarity.Legendary or TowerRarity.Ultra or TowerRarity.Zodiac => Grand,
        TowerRarity.Mythical => Grandest,
        _ => 0,
    };

    /// <summary>What sounds over the burst; the plainer rarities have nothing.</summary>
    public static string? FanfareOf(string rarity) => GrandeurOf(rarity) switch
    {
        Grandest => SoundId.RevealMythical,
        Grand => SoundId.RevealLegendary,
        2 => SoundId.RevealEpic,
        _ => null,
    };

    /// <summary>The steady light.</summary>
    public void Shine(string rarity)
    {
        var grandeur = GrandeurOf(rarity);
        glow.Color = beams.Color = Tone.OfRarity(rarity).Top;
        counterBeams.Color = Palette.Gold;
        glow.LocalScale = beams.LocalScale = new Vector2(0.8f + 0.18f * grandeur);
        (light.Active, beams.Active, counterBeams.Active) = (true, grandeur > 0, grandeur >= Grand);
        if (grandeur >= Grand && !rain.IsEmitting)
            rain.Play();
    }

    /// <summary>The light springs up, and sends out a ring for each step of rarity.</summary>
    public void Burst(string rarity)
    {
        Shine(rarity);
        light.ScaleTo(1, 0.6f).From(0.1f).Ease(Ease.OutBack).RealTime();
        foreach (var (index, ring) in rings.Take(Math.Max(1, GrandeurOf(rarity))).Index())
        {
            (ring.Color, ring.Alpha, ring.LocalScale) = (glow.Color, 1, Vector2.Zero);
            ring.ScaleTo(4, 1.1f).Delay(0.22f * index).RealTime();
            ring.FadeTo(0, 1.1f).Ease(Ease.InQuad).Delay(0.22f * index).RealTime();
        }
    }

    public void Clear()
    {
        light.Active = false;
        rain.Clear();
        foreach (var ring in rings)
        {
            ring.KillTweens();
            ring.Alpha = 0;
        }
    }
}
