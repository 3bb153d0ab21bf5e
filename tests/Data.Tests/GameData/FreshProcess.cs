namespace Velgrith.Data.Tests;

/// <summary>
/// This test assembly run as a program of its own, to time a lookup that compiles only the framework's code over its own
/// types, a number say. That code is shared by every context of a process, so an earlier test that met it would hide it
/// in fresh copies; a process of its own has met none of it, as the game at its first opening of a screen has not.
/// </summary>
internal static class FreshProcess
{
    public static void Main(string[] args)
    {
        if (args is [var lookup])
            Console.WriteLine(CompiledAheadTests.CompiledInFreshCopies(lookup));
    }

    /// <summary>What a lookup of <see cref="CompiledAheadTests.Lookups"/> compiles in a process of its own.</summary>
    public static long Compiled(string lookup) => long.Parse(ProcessOfItsOwn.Output(typeof(FreshProcess).Assembly, lookup));
}
