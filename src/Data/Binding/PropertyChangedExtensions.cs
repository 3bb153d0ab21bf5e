using System.ComponentModel;

namespace KRV.Business;

/// <summary>How records and services announce a change of one of their properties.</summary>
public static class PropertyChangedExtensions
{
    // Balances change many times a frame, so each name's argument is made once.
    private static readonly Dictionary<string, PropertyChangedEventArgs> Arguments = [];

    public static void RaisePropertyChanged(
        this INotifyPropertyChanged sender, string propertyName, PropertyChangedEventHandler? handler)
    {
        if (handler == null)
            return;
        if (!Arguments.TryGetValue(propertyName, out var argument))
            Arguments[propertyName] = argument = new PropertyChangedEventArgs(propertyName);
        handler(sender, argument);
    }
}
