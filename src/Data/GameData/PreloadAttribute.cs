using System.Reflection;

namespace KRV.Models;

/// <summary>Marks a property whose first read loads a table, so that start-up can read it behind the loading screen.</summary>
[AttributeUsage(AttributeTargets.Property)]
public class PreloadAttribute : Attribute
{
    public static IReadOnlyList<PropertyInfo> MarkedProperties(Type owner) =>
    [
        .. owner.GetProperties(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Where(property => IsDefined(property, typeof(PreloadAttribute)))
            .OrderBy(property => property.Name, StringComparer.Ordinal),
    ];

    /// <summary>Reads one marked property per step, in name order, and yields the progress: 0, 1/N and so on up to 1.</summary>
    public static IEnumerable<float> LoadStepwise(object owner)
    {
        var properties = MarkedProperties(owner.GetType());
        for (var i = 0; i < properties.Count; i++)
        {
            properties[i].GetValue(owner, BindingFlags.DoNotWrapExceptions, null, null, null);
            yield return (float)i / properties.Count;
        }

        yield return 1f;
    }
}
