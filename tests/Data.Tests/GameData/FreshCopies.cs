using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Velgrith.Data.Tests;

/// <summary>
/// A context with its own copy of the given assemblies, whose types no earlier test can have used; every other one is
/// shared with the test's. Their own code is compiled as the game's warm-up compiles it, so that what a call then
/// compiles is what the build handed out would compile too: generic code over the copies' types, mostly.
/// </summary>
internal sealed class FreshCopies : AssemblyLoadContext
{
    private readonly Dictionary<string, string> paths;

    public FreshCopies(params Assembly[] assemblies)
    {
        paths = assemblies.ToDictionary(assembly => assembly.GetName().Name!, assembly => assembly.Location);
        foreach (var copy in assemblies.Select(assembly => LoadFromAssemblyName(assembly.GetName())))
            CompileAll(copy);
    }

    public Type Copy(Type type) => LoadFromAssemblyName(type.Assembly.GetName()).GetType(type.FullName!)!;

    protected override Assembly? Load(AssemblyName name) =>
        paths.TryGetValue(name.Name!, out var path) ? LoadFromAssemblyPath(path) : null;

    private static void CompileAll(Assembly assembly)
    {
        const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static
            | BindingFlags.Public | BindingFlags.NonPublic;
        var methods = assembly.GetTypes().Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            .Where(method => !method.IsAbstract && !method.ContainsGenericParameters);
        foreach (var method in methods)
        {
            try
            {
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
            catch (Exception)
            {
                // As in the game's warm-up: the few that cannot be compiled alone are compiled at their first call.
            }
        }
    }
}
