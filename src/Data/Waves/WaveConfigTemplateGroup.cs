namespace KRV.Business;

/// <summary>The waves and hero actions of one template. Of duplicates, the last wave row and the first action count.</summary>
public sealed class WaveConfigTemplateGroup(int templateId)
{
    private readonly Dictionary<int, WaveConfigTemplate> byWave = [];
    private readonly Dictionary<(int Wave, int HeroId), HeroAction> heroActions = [];

    public int TemplateId => templateId;

    public int MaxWave { get; private set; }

    /// <summary>Ascending; fixed at the first read.</summary>
    public List<int> AllWaveList => field ??= [.. byWave.Keys.Order()];

    public void AddWaveConfigTemplate(WaveConfigTemplate row)
    {
        byWave[row.Wave] = row;
        MaxWave = Math.Max(MaxWave, row.Wave);
    }

    public WaveConfigTemplate? GetWaveConfigTemplate(int wave) => byWave.GetValueOrDefault(wave);

    public void AddHeroAction(HeroAction action) => heroActions.TryAdd((action.Wave, action.HeroId), action);

    public HeroAction? GetHeroAction(int wave, int enemyId) => heroActions.GetValueOrDefault((wave, enemyId));
}
