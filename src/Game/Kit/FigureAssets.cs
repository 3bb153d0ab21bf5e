namespace KRV.Views;

/// <summary>Serves skeleton data, portraits and charm icons from the figures, under the keys that the game asks for.</summary>
public static class FigureAssets
{
    private const string SilverSuffix = "_s";
    private const string CharmIconPrefix = "charm_icon_";
    private const string CloseUpSuffix = "_SkillCast_clseup";
    private const string PlayerCaster = "player";
    private const string PlayerFigure = "keeper";

    /// <summary>A zodiac tower's plain key shows it in gold; its silver key shows the skin that it starts in.</summary>
    private const string GoldSkin = "epiphany";

    public static void Register()
    {
        Assets.AddResolver(Figures.FindByKey);
        Assets.AddResolver(FindSprite);
    }

    // A portrait's figure is read when the portrait is first drawn: a collection of many shows only a screenful.
    private static Sprite? FindSprite(string key)
    {
        var figures = Figures.Library;
        if (key.StartsWith(CharmIconPrefix, StringComparison.Ordinal))
            return figures.Deferred(key[CharmIconPrefix.Length..], data => data.Face(key), key);
        if (key.EndsWith(CloseUpSuffix, StringComparison.Ordinal))
        {
            var caster = key[..^CloseUpSuffix.Length];
            return figures.Deferred(caster == PlayerCaster ? PlayerFigure : caster, data => data.Portrait(key), key);
        }

        if (key.EndsWith(SilverSuffix, StringComparison.Ordinal))
            return figures.Deferred(key[..^SilverSuffix.Length], data => data.Portrait(key), key);
        return figures.Deferred(key, data => data.Portrait(key, GoldSkin), key);
    }
}
