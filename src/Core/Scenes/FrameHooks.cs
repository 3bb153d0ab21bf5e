/*
 * Works out by reflection which frame hooks a type overrides and keeps the answer as combined
 * flags in a dictionary, so later lookups of that type skip the search.
 */
using System.Reflection;

namespace Velgrith.Core;

[Flags]
internal enum FrameHooks
{
    None = 0,
    Start = 1,
    FixedUpdate = 2,
    Update = 4,
    LateUpdate = 8,
}

/// <summary>Finds which per-frame hooks a type overrides, so that the many objects with none cost nothing.</summary>
internal static class FrameHookTable
{
    private static readonly Dictionary<Type, FrameHooks> Known = [];

    public static FrameHooks For(Type type)
    {
        if (Known.TryGetValue(type, out var hooks))
            return hooks;
        foreach (var hook in (FrameHooks[])[FrameHooks.Start, FrameHooks.FixedUpdate, FrameHooks.Update, FrameHooks.LateUpdate])
        {
            // The method name is built from the flag's own name, Update giving OnUpdate, so the
            // two must be renamed together.
            var method = type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            // A hook that is inherited untouched still names SceneObject as its declaring type.
            if (method?.DeclaringType != typeof(SceneObject))
                hooks |= hook;
        }

        return Known[type] = hooks;
    }
}
