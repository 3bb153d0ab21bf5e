namespace KRV.Services;

/// <summary>The zodiac season.</summary>
public partial class KRVZodiacSerice;
