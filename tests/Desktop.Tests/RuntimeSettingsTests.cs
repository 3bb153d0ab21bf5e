using System.Text.Json;

namespace Velgrith.Desktop.Tests;

public sealed class RuntimeSettingsTests
{
    private const long YoungestGenerationBytes = 6L << 20;

    /// <summary>
    /// The game's runtime settings hold the collector's budget for the youngest generation, under a name that the runtime
    /// reads: it passes over a name it does not know without a word, and the game would then hold 10 MB more of heap on a
    /// processor with a large cache. This process has the same settings as the game.
    /// </summary>
    [Fact]
    public void TheGameKeepsItsYoungestGenerationSmall()
    {
        using var settings = JsonDocument.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Velgrith.runtimeconfig.json")));
        var properties = settings.RootElement.GetProperty("runtimeOptions").GetProperty("configProperties");

        Assert.Equal(YoungestGenerationBytes, properties.GetProperty("System.GC.Gen0MaxBudget").GetInt64());
        Assert.Equal(YoungestGenerationBytes, Convert.ToInt64(GC.GetConfigurationVariables()["GCGen0MaxBudget"]));
    }
}
