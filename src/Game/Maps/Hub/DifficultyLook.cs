namespace KRV.Views;

/// <summary>The name and colour of each difficulty, from Normal to Insane, wherever a screen shows one.</summary>
public static class DifficultyLook
{
    private static readonly (string Words, Tone Tone)[] Looks =
        [("NormalText", Tone.Green), ("HardText", Tone.Orange), ("NightmareText", Tone.Red), ("InsaneText", Tone.Violet)];

    public static (string Words, Tone Tone) Of(MapLevelEnum level) => Looks[(int)level];

    public static (string Words, Tone Tone) Of(MapDifficult difficult) => Looks[Math.Clamp((int)difficult - 1, 0, Looks.Length - 1)];
}
