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

    private static Sprite? FindSprite(string key)
    {
        var figures = Figures.Library;
        if (key.StartsWith(CharmIconPrefix, StringComparison.Ordinal))
            return figures.Find(key[CharmIconPrefix.Length..])?.Face(key);
        if (key.EndsWith(CloseUpSuffix, StringComparison.Ordinal))
        {
            var caster = key[..^CloseUpSuffix.Length];
            return figures.Find(caster == PlayerCaster ? PlayerFigure : caster)?.Portrait(key);
        }

        if (key.EndsWith(SilverSuffix, StringComparison.Ordinal))
            return figures.Find(key[..^SilverSuffix.Length])?.Portrait(key);
        return figures.Find(key)?.Portrait(key, GoldSkin);
    }
}
