namespace KRV.Views;

/// <summary>The keeper of the zodiac lobby, who studies the sky with his lantern while the season runs.</summary>
public sealed class ZodiacLobbyTemplates : ITemplateSource
{
    public const string Summoner = "SummonerAnimator";

    private const float Size = 190;

    public void Register(TemplateRegistry templates) => templates.Add(Summoner, () => Stack(
            Glow(Size * 1.4f, Color.Rgb(0x9a7bff)).At(0, -Size * 0.35f),
            new ResultFigure("keeper", "Explain").Size(Size).Pin(Anchor.Bottom))
        .Size(Size, Size).PassInput());
}
