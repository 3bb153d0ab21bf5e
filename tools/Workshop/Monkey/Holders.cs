/*
 * Walks object references by reflection, breadth first, so the chain it reports is a shortest one
 * in steps. PathTo queues the given roots, then what the static fields hold, and takes them in
 * turn; Fields lists what an object refers to and Read fetches the values. Objects are told apart
 * by reference, which ends cycles and keeps a type's own Equals out of it.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Velgrith.Workshop;

/// <summary>Finds a chain of fields from some static field of the game to an object that should have been let go.</summary>
internal static class Holders
{
    private const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    private const BindingFlags AnyStatic = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
    private const int MostVisits = 2_000_000;

    /// <param name="roots">Objects held from the stack, such as the caller.</param>
    public static string PathTo(object target, params (object Value, string Name)[] roots)
    {
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var queue = new Queue<(object Value, string Path)>(roots);
        foreach (var type in AppDomain.CurrentDomain.GetAssemblies().Where(IsOurs).SelectMany(SafeTypes))
        {
            // An open generic type has no static values of its own; reflection throws on its
            // fields, and not with an error that Read catches.
            if (type.ContainsGenericParameters)
                continue;
            foreach (var field in type.GetFields(AnyStatic).Where(field => !field.FieldType.IsPrimitive && !field.IsLiteral))
            {
                if (Read(field, null) is { } value && seen.Add(value))
                    queue.Enqueue((value, $"{type.Name}.{field.Name}"));
            }
        }

        for (var visits = 0; queue.TryDequeue(out var next) && visits < MostVisits; visits++)
        {
            if (ReferenceEquals(next.Value, target))
                return next.Path;
            foreach (var (value, step) in Fields(next.Value))
            {
                // Marked when queued, not when visited, so that two holders do not queue it twice.
                // The path grows step by step: a static list may lead to "Pool.free._items
                // (Node[])[2] (Node ...)".
                if (seen.Add(value))
                    queue.Enqueue((value, $"{next.Path}{step} ({Describe(value)})"));
            }
        }

        return $"none of {seen.Count} objects reached from the static fields (it may be held from a stack or a GC handle)";
    }

    private static string Describe(object value) => value is Node node ? $"{node.GetType().Name} {node}" : value.GetType().Name;

    private static IEnumerable<(object Value, string Step)> Fields(object holder)
    {
        if (holder is Array array)
        {
            if (array.GetType().GetElementType() is { IsPrimitive: true })
                yield break;
            var index = 0;
            foreach (var item in array)
            {
                if (item != null)
                    yield return (item, $"[{index}]");
                index++;
            }

            yield break;
        }

        // Reflection leaves out a base type's private fields, so each level is asked for its own;
        // DeclaredOnly keeps inherited ones from coming twice.
        for (var type = holder.GetType(); type != null && type != typeof(object); type = type.BaseType)
        {
            foreach (var field in type.GetFields(AnyInstance | BindingFlags.DeclaredOnly))
            {
                // A struct is boxed anew at each read, so it is never the target itself, but the
                // objects inside it are followed.
                if (!field.FieldType.IsPrimitive && !field.FieldType.IsPointer && Read(field, holder) is { } value
                    && value is not string and not Type and not MemberInfo)
                    yield return (value, $".{field.Name}");
            }
        }
    }

    private static object? Read(FieldInfo field, object? holder)
    {
        try
        {
            return field.FieldType.IsByRefLike ? null : field.GetValue(holder);
        }
        catch (Exception error) when (error is NotSupportedException or FieldAccessException or TargetInvocationException)
        {
            return null;
        }
    }

    /// <summary>
    /// Limits only where the search starts: a framework collection met on the way is still
    /// followed.
    /// </summary>
    private static bool IsOurs(Assembly assembly) =>
        !assembly.IsDynamic && assembly.GetName().Name is { } name && !name.StartsWith("System", StringComparison.Ordinal)
        && !name.StartsWith("Microsoft", StringComparison.Ordinal) && name != "mscorlib" && name != "netstandard";

    private static IEnumerable<Type> SafeTypes(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            // Types that failed to load stand here as null, and OfType drops them.
            return partly.Types.OfType<Type>();
        }
    }
}
