using System.Reflection;
using System.Runtime.CompilerServices;

namespace Velgrith.Core;

/// <summary>
/// Compiles the game's own code on a worker thread, so that the first run of each start-up step does not wait for the
/// compiler. It runs no game code, and a method it has not reached yet is compiled at its first call, as always.
/// </summary>
public static class CodeWarmUp
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static
        | BindingFlags.Public | BindingFlags.NonPublic;

    /// <param name="assemblies">Their names, roughly in the order in which start-up first needs them.</param>
    public static Task Start(params string[] assemblies) =>
        Task.Factory.StartNew(() => Compile(assemblies), TaskCreationOptions.LongRunning);

    private static void Compile(string[] assemblies)
    {
        var methods = assemblies.SelectMany(TypesOf).Where(type => !type.ContainsGenericParameters).SelectMany(MethodsOf);
        foreach (var method in methods)
        {
            try
            {
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
            catch (Exception)
            {
                // A few cannot be compiled on their own, such as those that only native code calls; their first call does it.
            }
        }
    }

    private static IEnumerable<Type> TypesOf(string assembly)
    {
        try
        {
            return Assembly.Load(assembly).GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            return partly.Types.OfType<Type>();
        }
        catch (FileNotFoundException)
        {
            // A library that a later build no longer ships.
            return [];
        }
    }

    private static IEnumerable<MethodBase> MethodsOf(Type type) =>
        type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared))
            .Where(method => !method.IsAbstract && !method.ContainsGenericParameters);
}
