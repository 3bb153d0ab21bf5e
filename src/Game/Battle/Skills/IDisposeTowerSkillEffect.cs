namespace KRV.Views;

/// <summary>A long-lived skill object that its tower holds, and returns to the pool itself.</summary>
public interface IDisposeTowerSkillEffect
{
    Node GameObject { get; }

    /// <summary>The effect calls it with itself when it ends on its own.</summary>
    void SetFinishCallBack(Action<IDisposeTowerSkillEffect>? callback);

    /// <summary>Drops the target, the finish callback and the state, without returning the copy.</summary>
    void Dispose();
}
