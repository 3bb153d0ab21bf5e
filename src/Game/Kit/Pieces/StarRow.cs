namespace KRV.Views;

/// <summary>A row of stars over their empty sockets, so that a star that is hidden leaves its socket showing.</summary>
public sealed class StarRow : FlowLayout
{
    public StarRow(float size = 28, int count = 3) : base(Axis.Horizontal)
    {
        Stars = [.. Enumerable.Range(0, count).Select(_ => Icon("icon_skill_gold", size))];
        foreach (var star in Stars)
            Add(Stack(Icon("icon_star_empty", size), star));
    }

    public List<Image> Stars { get; }

    public StarRow Light(int count)
    {
        foreach (var (index, star) in Stars.Index())
            star.Active = index < count;
        return this;
    }

    // A moon would not cover the star-shaped socket behind it.
    protected override void OnUpdate()
    {
        foreach (var star in Stars)
            star.Parent!.Children[0].Active = !star.Active;
    }
}
