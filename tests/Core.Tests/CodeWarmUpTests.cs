/*
 * Checks that CodeWarmUp compiles an assembly's code without running static set-up, using two
 * types that count theirs in SetUps.
 */
namespace Velgrith.Core.Tests;

public class CodeWarmUpTests
{
    [Fact]
    public async Task ItCompilesWithoutRunningAnyTypesSetUpAndSkipsAMissingLibrary()
    {
        // The first name matches no library; the second is this test assembly, which holds the
        // counting types below.
        await CodeWarmUp.Start("No.Such.Library", typeof(CodeWarmUpTests).Assembly.GetName().Name!);
        Assert.Equal(0, SetUps.Count);
        // The first call still runs each set-up, once.
        Assert.Equal(3, WithConstructor.Read() + WithInitialiser.Read());
        Assert.Equal(2, SetUps.Count);
    }

    private static class SetUps
    {
        public static int Count;
    }

    private static class WithConstructor
    {
        private static readonly int Value;

        static WithConstructor()
        {
            // Whichever type is set up first gets 1 and the other 2, so the sum is 3 in either
            // order.
            Value = ++SetUps.Count;
        }

        public static int Read() => Value;
    }

    private static class WithInitialiser
    {
        private static readonly int Value = ++SetUps.Count;

        public static int Read() => Value;
    }
}
