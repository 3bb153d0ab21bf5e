using System.ComponentModel;
using System.Runtime.CompilerServices;

namespace KRV.Business;

/// <summary>An object whose setters store first and then announce the change under the property's name.</summary>
public abstract class ObservableRecord : INotifyPropertyChanged
{
    public event PropertyChangedEventHandler? PropertyChanged;

    /// <summary>Stores and announces the value when it differs from the stored one.</summary>
    protected void Set<T>(ref T storage, T value, [CallerMemberName] string propertyName = "")
    {
        if (!EqualityComparer<T>.Default.Equals(storage, value))
            SetAlways(ref storage, value, propertyName);
    }

    /// <summary>Stores and announces the value even when it is the same; screens use such properties as pulses.</summary>
    protected void SetAlways<T>(ref T storage, T value, [CallerMemberName] string propertyName = "")
    {
        storage = value;
        Announce(propertyName);
    }

    protected void Announce([CallerMemberName] string propertyName = "") =>
        this.RaisePropertyChanged(propertyName, PropertyChanged);
}
