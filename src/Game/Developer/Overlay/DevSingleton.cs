namespace KRV.Managers;

/// <summary>An overlay object of which the scene has one: the first that wakes up is kept, and later ones are refused.</summary>
public abstract class DevSingleton<T> : GuiBehaviour where T : DevSingleton<T>
{
    private static T? instance;

    static DevSingleton() => Statics.OnReset(() => instance = null);

    /// <summary>The kept one, or the first in the scene when it has gone; null when there is none.</summary>
    public static T? Instance
    {
        get
        {
            if (instance == null || instance.IsDestroyed)
                instance = Scene.Root.FindAll<T>(includeInactive: true).FirstOrDefault(found => !found.IsDestroyed);
            return instance;
        }
    }

    protected override void OnAwake()
    {
        if (instance != null && !instance.IsDestroyed && instance != this)
        {
            Log.Warning("Mutiple instances of singleton " + Node.Name);
            return;
        }

        instance = (T)this;
    }
}
