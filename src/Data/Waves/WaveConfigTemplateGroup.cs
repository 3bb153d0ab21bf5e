namespace KRV.Business;

/// <summary>The waves and hero actions of one template. Of duplicates, the last wave row and the first action count.</summary>
public sealed class WaveConfigTemplateGroup(int templateId)
{
    private readonly Dictionary<int, WaveConfigTemplate> byWave = [];
    // Keyed by the wave and the hero in one number: a table keyed by the pair had its code compiled at the first read.
    private readonly Dictionary<long, HeroAction> heroActions = [];

    public int TemplateId => templateId;

    public int MaxWave { get; private set; }

    /// <summary>Ascending; fixed at the first read.</summary>
    public List<int> AllWaveList => field ??= WaveNumbers.Ascending(byWave.Keys);

    public void AddWaveConfigTemplate(WaveConfigTemplate row)
    {
        byWave[row.Wave] = row;
        MaxWave = Math.Max(MaxWave, row.Wave);
    }

    public WaveConfigTemplate? GetWaveConfigTemplate(int wave) => byWave.GetValueOrDefault(wave);

    public void AddHeroAction(HeroAction action) => heroActions.TryAdd(ActionKey(action.Wave, action.HeroId), action);

    public HeroAction? GetHeroAction(int wave, int enemyId) =>
        heroActions.TryGetValue(ActionKey(wave, enemyId), out var action) ? action : null;

    private static long ActionKey(int wave, int heroId) => ((long)wave << 32) | (uint)heroId;
}
