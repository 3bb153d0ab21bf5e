using System.Linq.Expressions;
using System.Reflection;
using SQLite;

namespace KRV.Models;

/// <summary>Marks a column that saves still carry but that is never copied between a row and its record.</summary>
[AttributeUsage(AttributeTargets.Property)]
internal sealed class NotCopiedAttribute : Attribute;

/// <summary>Marks the column that rows are cached by, when that is not the primary key.</summary>
[AttributeUsage(AttributeTargets.Property)]
internal sealed class CacheKeyAttribute : Attribute;

/// <summary>Marks a table that holds one row, into which every save goes whatever the record's key.</summary>
[AttributeUsage(AttributeTargets.Class)]
internal sealed class SingleRowAttribute : Attribute;

/// <summary>What the attributes of a save row class say, compiled once so that saving a record allocates nothing.</summary>
internal static class SaveColumns<TRow>
{
    private static readonly PropertyInfo[] Columns =
        [.. typeof(TRow).GetProperties().Where(Has<ColumnAttribute>).OrderBy(column => column.MetadataToken)];

    public static PropertyInfo PrimaryKey { get; } = Columns.Single(Has<PrimaryKeyAttribute>);

    /// <summary>Copies first argument to second in column order, through a record's own getters and setters.</summary>
    public static Action<TRow, TRow> Copy { get; } = CompileCopy();

    public static Func<TRow, (int Number, string? Text)> CacheKeyOf { get; } = BindCacheKey();

    public static bool IsSingleRow => Has<SingleRowAttribute>(typeof(TRow));

    private static bool Has<TAttribute>(MemberInfo member) => member.IsDefined(typeof(TAttribute));

    private static Action<TRow, TRow> CompileCopy()
    {
        var from = Expression.Parameter(typeof(TRow));
        var to = Expression.Parameter(typeof(TRow));
        var assignments = Columns
            .Where(column => !Has<NotCopiedAttribute>(column))
            .Select(column => Expression.Assign(Expression.Property(to, column), Expression.Property(from, column)));
        return Expression.Lambda<Action<TRow, TRow>>(Expression.Block(assignments), from, to).Compile();
    }

    private static Func<TRow, (int, string?)> BindCacheKey()
    {
        if (IsSingleRow)
            return _ => default;

        var getter = (Columns.FirstOrDefault(Has<CacheKeyAttribute>) ?? PrimaryKey).GetMethod!;
        if (getter.ReturnType == typeof(string))
        {
            var text = getter.CreateDelegate<Func<TRow, string?>>();
            return row => (0, text(row));
        }

        var number = getter.CreateDelegate<Func<TRow, int>>();
        return row => (number(row), null);
    }
}
