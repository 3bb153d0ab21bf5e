/*
 * Finds the tool's verbs by reflection, hands the command line to the one it names, and turns what
 * escapes that verb into an exit code.
 */
namespace Velgrith.Workshop;

internal static class Program
{
    private static int Main(string[] arguments)
    {
        // A concrete IVerb needs no registration here, only a public parameterless constructor.
        var verbs = typeof(Program).Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(IVerb)) && !type.IsAbstract)
            .Select(type => ((IVerb)Activator.CreateInstance(type)!).Create());
        var root = new RootCommand("Developer tools for Velgrith.");
        foreach (var verb in verbs.OrderBy(verb => verb.Name))
            root.Add(verb);
        try
        {
            // With the library's own handler on, exceptions would never reach the catches below.
            return root.Parse(arguments).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (GameExited exited)
        {
            return Verdict.Give($"{arguments[0]}: the game did not start", exited.Message);
        }
        catch (Exception other)
        {
            Console.Error.WriteLine(other);
            return 1;
        }
    }
}
