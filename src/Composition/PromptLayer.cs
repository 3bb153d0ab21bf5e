namespace Velgrith.Composition;

/// <summary>A canvas of its own in front of all the game's cameras. It keeps the back key for as long as it exists.</summary>
internal sealed class PromptLayer : Node
{
    private const int InFrontOfAll = 1000;

    private Action? onBack;

    public void Open(Action onBack, Widget screen)
    {
        this.onBack = onBack;
        Add(new UiCanvas(Add(new Camera(nameof(PromptLayer)) { Depth = InFrontOfAll }), screen));
        Scene.Root.Add(this);
        screen.Get<UIAnimation>()?.Play();
    }

    protected override void OnEnable() => Input.BackCatcher = onBack;

    protected override void OnDisable() =>
        Input.BackCatcher = Scene.Root.Children.OfType<PromptLayer>().LastOrDefault(layer => layer.IsLive)?.onBack;
}
