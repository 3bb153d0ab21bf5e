namespace KRV.Views;

/// <summary>A long-lived effect, which the end of a wave stops and returns to its pool.</summary>
public interface IDisposeEffect : IIgnorCacheUsed
{
    void DisposeEffect();
}
