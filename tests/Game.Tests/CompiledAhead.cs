using System.Runtime;
using System.Runtime.InteropServices;
using Velgrith.Data.Tests;

namespace Velgrith.Game.Tests;

/// <summary>
/// First openings, each in a process of its own, once every method of the game's own code has been compiled, as the build
/// handed out has them compiled ahead: what an opening still compiles is the framework's generic code over values, which
/// that build cannot hold either. An earlier test in the same process would have compiled it already.
/// </summary>
internal static class CompiledAhead
{
    private static readonly Dictionary<string, Func<long>> Openings = new()
    {
        [nameof(MailboxCompiledAheadTests.CompiledByAFirstOpening)] = MailboxCompiledAheadTests.CompiledByAFirstOpening,
        [nameof(MailboxCompiledAheadTests.CompiledByAnOfflineFirstOpening)] = MailboxCompiledAheadTests.CompiledByAnOfflineFirstOpening,
        [nameof(PirateFilmCompiledAheadTests.CompiledByTheFilmsFirstOpening)] = PirateFilmCompiledAheadTests.CompiledByTheFilmsFirstOpening,
        [nameof(ChooserCompiledAheadTests.CompiledByAFirstOpening)] = ChooserCompiledAheadTests.CompiledByAFirstOpening,
    };

    internal static void Main(string[] args)
    {
        if (args is [var opening] && Openings.TryGetValue(opening, out var measure))
            Console.WriteLine(measure());
    }

    /// <summary>The methods that the opening of that name compiled on the main thread, in a process of its own.</summary>
    public static long Compiled(string opening) => long.Parse(ProcessOfItsOwn.Output(typeof(CompiledAhead).Assembly, opening));

    /// <summary>The methods that <paramref name="open"/> compiles on this thread.</summary>
    public static long CompiledBy(Action open)
    {
        var before = JitInfo.GetCompiledMethodCount(currentThread: true);
        open();
        return JitInfo.GetCompiledMethodCount(currentThread: true) - before;
    }

    /// <summary>
    /// Every assembly of the game and of its libraries compiled, as the build handed out compiles them ahead; not the
    /// framework's, which comes compiled ahead with the same gaps in any build. And a stack trace read, as the window's
    /// start-up has one read while the splash plays.
    /// </summary>
    public static void WarmUp()
    {
        var framework = RuntimeEnvironment.GetRuntimeDirectory();
        var own = AppDomain.CurrentDomain.GetAssemblies()
            .Where(assembly => !assembly.IsDynamic && !assembly.Location.StartsWith(framework, StringComparison.Ordinal))
            .Select(assembly => assembly.GetName().Name!);
        Task.WaitAll(CodeWarmUp.Start([.. own]), TraceWarmUp.Start());
    }
}
