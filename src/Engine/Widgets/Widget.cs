namespace Velgrith.Engine;

/// <summary>
/// A node with a rectangle. By itself it is a stack: its children lie on top of one another and fill it, unless they are
/// anchored. Its opacity, sorting, clipping and input switches hold for everything inside it.
/// </summary>
public partial class Widget : Node
{
    private int? sortingOrder;

    public Widget(params ReadOnlySpan<Node?> children) => AddAll(children);

    public Widget(string name) : base(name) { }

    /// <summary>The opacity of the whole branch.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>When off, the controls of this branch still cover what is behind them but do not react.</summary>
    public bool Interactable
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            OnInteractableChanged();
        }
    } = true;

    /// <summary>Whether a tap on this widget's rectangle stops here.</summary>
    public bool BlocksInput { get; set; }

    /// <summary>Taps go through the whole branch.</summary>
    public bool PassesInput { get; set; }

    /// <summary>Higher is drawn later, and equal orders go in tree order. Until it is set, the parent's order holds.</summary>
    public int SortingOrder
    {
        get => sortingOrder ?? Parent?.GetInAncestors<Widget>()?.SortingOrder ?? 0;
        set => sortingOrder = value;
    }

    /// <summary>Decides which cameras draw the branch in the world. Until it is set, the parent's layer holds.</summary>
    public string? Layer { get; set; }

    /// <summary>Makes the widget a mask: its children show, and take input, only inside its rectangle.</summary>
    public bool ClipsChildren { get; set; }

    public Insets ClipInsets { get; set; }

    public float ClipRadius { get; set; }

    /// <summary>Exempts the branch from the masks above it.</summary>
    public bool IgnoresClip { get; set; }

    /// <summary>
    /// Paints the branch into images of its own and shows those, painting again only what changed since (see
    /// <see cref="Drawable.Looks"/>). Taps still reach every widget of it.
    /// </summary>
    public bool KeptAsImage { get; set; }

    /// <summary>The images that branches kept as images hold now.</summary>
    public static int ImagesKept => SceneRenderer.KeptImages;

    public bool IsInteractable => Interactable && Parent?.GetInAncestors<Widget>()?.IsInteractable != false;

    internal int? OwnSortingOrder => sortingOrder;

    /// <summary>Null entries are skipped, so that a tree can have optional parts.</summary>
    public void AddAll(params ReadOnlySpan<Node?> children)
    {
        foreach (var child in children)
            child?.SetParent(this);
    }

    protected virtual void OnInteractableChanged() { }
}
