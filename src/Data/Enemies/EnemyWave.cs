namespace KRV.Business;

/// <inheritdoc/>
public sealed class EnemyWave : EnemyWaveRow
{
    /// <summary>The level of a template map that the record was made for; 0 for records read from the table.</summary>
    public int MapLevel { get; set; }

    public EnemyWave Clone() => (EnemyWave)MemberwiseClone();
}
