using Quarn.Data;

namespace Velgrith.Desktop.Tests;

public sealed class RefusalTests
{
    [Theory]
    [InlineData("user.gamedata", "Velgrith cannot open your saved game. The file")]
    [InlineData("app.gamedata", "Velgrith cannot start. The file")]
    public void ARefusedFileIsCalledTheSaveOnlyWhenItIsOne(string file, string told) =>
        Assert.StartsWith(told, Program.Refusal(new DatabaseFileException(Path.Combine("folder", file), "is damaged.")));
}
