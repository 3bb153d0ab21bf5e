namespace KRV.Views;

/// <summary>One template of the catalogue.</summary>
/// <param name="Part">What follows the tower's id in the name, such as "AttackImpact".</param>
/// <param name="Settings">Property names and their values, as written.</param>
public sealed record EffectRecipe(
    int TowerId, string Part, Type Class, IReadOnlyDictionary<string, string> Settings, string File, int Line)
{
    public const string FigureSetting = "Figure";
    public const string WidthSetting = "Width";
    public const string NoFigure = "none";

    public string Name => NameOf(Part);

    /// <summary>Null for an object that draws nothing itself.</summary>
    public string? Figure => Settings.GetValueOrDefault(FigureSetting, Part) is not NoFigure and var part ? NameOf(part) : null;

    /// <summary>The parts that its settings name as templates.</summary>
    public IEnumerable<string> References =>
        Settings.Where(setting => Class.GetProperty(setting.Key)?.PropertyType == typeof(Template)).Select(setting => setting.Value);

    /// <summary>The name of another template or figure of the same tower.</summary>
    public string NameOf(string part) => $"Tower{TowerId}{part}";

    public BattleEffect Build() => new EffectBuilder(this).Build();
}
