using System.ComponentModel;
using System.Linq.Expressions;
using System.Reflection;

namespace Quarn;

/// <summary>Binds a callback to one property of one record. Despite the name it holds on until it is disposed.</summary>
public static class PropertyWeakSubscription
{
    public static IDisposable Subscribe<TSource, TProperty>(
        this TSource source, Expression<Func<TProperty>> propertySelector, Action onChanged)
        where TSource : class, INotifyPropertyChanged
    {
        CheckArguments(source, propertySelector, onChanged);
        var propertyName = GetPropertyName(source, propertySelector);
        PropertyChangedEventHandler handler = (_, change) =>
        {
            if (change.PropertyName == propertyName)
                onChanged();
        };
        source.PropertyChanged += handler;
        return Subscriptions.Hold(source, subscribed => subscribed.PropertyChanged -= handler);
    }

    /// <summary>Passes <paramref name="argument"/> to the callback, so that one handler can serve several bindings.</summary>
    public static IDisposable Subscribe<TSource, TProperty, TArgument>(
        this TSource source, Expression<Func<TProperty>> propertySelector, Action<TArgument> onChanged, TArgument argument)
        where TSource : class, INotifyPropertyChanged
    {
        CheckArguments(source, propertySelector, onChanged);
        return source.Subscribe(propertySelector, () => onChanged(argument));
    }

    public static string GetPropertyName<TSource, TProperty>(TSource source, Expression<Func<TProperty>> propertySelector)
        where TSource : class
    {
        if (propertySelector.Body is not MemberExpression access)
            throw new ArgumentException("must be a member accessor", nameof(propertySelector));
        if (access.Member is not PropertyInfo { DeclaringType: { } owner } || !IsOwnType(owner, source))
            throw new ArgumentException("must yield a single property on the given object", nameof(propertySelector));
        return access.Member.Name;
    }

    // A player record's stored properties are declared on its row class, which so counts as the record's own type.
    private static bool IsOwnType(Type owner, object source) =>
        owner == source.GetType() || (owner.IsAssignableTo(typeof(IDataAccessObject)) && owner.IsInstanceOfType(source));

    private static void CheckArguments(object source, Expression propertySelector, Delegate onChanged)
    {
        ArgumentNullException.ThrowIfNull(source);
        ArgumentNullException.ThrowIfNull(propertySelector);
        ArgumentNullException.ThrowIfNull(onChanged);
    }
}
