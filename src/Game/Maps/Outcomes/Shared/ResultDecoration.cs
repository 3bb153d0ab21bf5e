namespace KRV.Views;

/// <summary>
/// The figure that a result panel loads by key and places in its container, and gives back when the panel closes.
/// </summary>
public sealed class ResultDecoration(string animatorKey)
{
    public string AnimatorKey => animatorKey;

    public Node? Instance { get; private set; }

    public void Load(AddressableManager assets, Widget container)
    {
        Unload(assets);
        assets.GetData<Template>(animatorKey, template =>
        {
            if (template?.Instantiate(container) is not { } instance)
                return;
            if (instance is Widget widget)
                (widget.AnchoredPosition, widget.LocalScale) = (Vector2.Zero, Vector2.One);
            Instance = instance;
        });
    }

    public void Unload(AddressableManager assets)
    {
        if (Instance == null)
            return;
        Instance.Destroy();
        Instance = null;
        assets.Release(animatorKey);
    }
}
