namespace Velgrith.Engine;

/// <summary>Set a property and give the same object back with its own type, so that a tree is one expression.</summary>
public static class Modifiers
{
    extension<T>(T node) where T : Node
    {
        /// <summary>For whatever has no modifier of its own.</summary>
        public T With(Action<T> change)
        {
            change(node);
            return node;
        }

        public T With(Component component) => node.With(it => it.Attach(component));

        public T Named(string name) => node.With(it => it.Name = name);

        public T Tagged(string tag) => node.With(it => it.Tag = tag);

        public T Hidden() => node.With(it => it.Active = false);

        public T Scaled(float scale) => node.With(it => it.LocalScale = new Vector2(scale));

        public T Rotated(float degrees) => node.With(it => it.LocalRotation = degrees);
    }

    extension<T>(T widget) where T : Widget
    {
        public T Containing(params ReadOnlySpan<Node?> children)
        {
            widget.AddAll(children);
            return widget;
        }

        public T Size(float width, float height) => widget.With(it => it.Size = new Vector2(width, height));

        public T Size(float side) => widget.Size(side, side);

        public T Width(float width) => widget.With(it => it.FixedWidth = width);

        public T Height(float height) => widget.With(it => it.FixedHeight = height);

        public T MinSize(float width = 0, float height = 0) => widget.With(it => it.MinSize = new Vector2(width, height));

        public T MaxWidth(float width) => widget.With(it => it.MaxSize = it.MaxSize.WithX(width));

        public T MaxHeight(float height) => widget.With(it => it.MaxSize = it.MaxSize.WithY(height));

        public T Padding(float all) => widget.Padding(all, all);

        public T Padding(float horizontal, float vertical) => widget.Padding(horizontal, vertical, horizontal, vertical);

        public T Padding(float left, float top, float right, float bottom) =>
            widget.With(it => it.Padding = new Insets(left, top, right, bottom));

        public T Grow(float share = 1) => widget.With(it => it.Grow = share);

        /// <summary>Keeps the widget as small as its content where the parent would stretch it.</summary>
        public T Hug(Align where = Align.Center) => widget.With(it => it.AlignSelf = where);

        public T Pivot(Vector2 pivot) => widget.With(it => it.Pivot = pivot);

        public T Offset(float x, float y) => widget.With(it => it.AnchoredPosition = new Vector2(x, y));

        /// <summary>Puts the widget's pivot (its centre, unless set) this far from the parent's centre, y up.</summary>
        public T At(float x, float y) => widget.Pin(Engine.Anchor.Center, x, y);

        /// <summary>Puts the widget's pivot on a point of the parent, as a badge sits on a corner.</summary>
        public T Pin(Vector2 anchor, float x = 0, float y = 0) => widget.With(it => it.SetAnchors(anchor, anchor)).Offset(x, y);

        /// <summary>Puts the widget inside the parent against a corner or an edge; the offset is y up.</summary>
        public T Anchor(Vector2 anchor, float x = 0, float y = 0) => widget.Pivot(anchor).Pin(anchor, x, y);

        /// <summary>Covers the parent, padding and all, without counting towards its size.</summary>
        public T Fill(float margin = 0) => widget.Fill(Insets.All(margin));

        public T Fill(Insets margin) => widget.Stretch(Vector2.Zero, Vector2.One, margin);

        /// <summary>Runs the whole length of the parent's top, bottom, left or right edge.</summary>
        public T Dock(Vector2 edge, float sideMargin = 0)
        {
            var along = edge.X == 0.5f ? new Vector2(0.5f, 0) : new Vector2(0, 0.5f);
            return widget.Pivot(edge).Stretch(edge - along, edge + along, Insets.All(sideMargin));
        }

        public T Stretch(Vector2 anchorMin, Vector2 anchorMax, Insets margin = default)
        {
            widget.SetAnchors(anchorMin, anchorMax);
            widget.Margin = margin;
            return widget;
        }

        public T Faded(float alpha) => widget.With(it => it.Alpha = alpha);

        public T Order(int sortingOrder) => widget.With(it => it.SortingOrder = sortingOrder);

        public T Clip(float radius = 0, float inset = 0) =>
            widget.With(it => (it.ClipsChildren, it.ClipRadius, it.ClipInsets) = (true, radius, Insets.All(inset)));

        /// <summary>For decoration: taps reach whatever is behind it.</summary>
        public T PassInput() => widget.With(it => it.PassesInput = true);

        public T BlockInput() => widget.With(it => it.BlocksInput = true);
    }

    extension<T>(T drawable) where T : Drawable
    {
        public T Tint(Color color) => drawable.With(it => it.Color = color);

        /// <summary>For backdrops: fills the parent and reaches the sides of a window that is wider than the game.</summary>
        public T Bleed() => drawable.Fill().With(it => it.Bleeds = true);
    }

    extension<T>(T flow) where T : FlowLayout
    {
        public T Justify(Align along) => flow.With(it => it.Justify = along);

        public T AlignItems(Align across) => flow.With(it => it.AlignItems = across);
    }

    extension<T>(T label) where T : Label
    {
        public T FontSize(float size) => label.With(it => it.FontSize = size);

        public T Wrap() => label.With(it => it.Wraps = true);

        /// <summary>Where the text lies in the label's rectangle: one of the <see cref="Engine.Anchor"/> points.</summary>
        public T AlignText(Vector2 alignment) => label.With(it => it.Alignment = alignment);

        public T Outline(Color color, float width) => label.With(it => (it.OutlineColor, it.OutlineWidth) = (color, width));

        /// <summary>Shows colour tags as they stand: for names and other text that comes from outside.</summary>
        public T Plain() => label.With(it => it.ReadsTags = false);
    }

    extension<T>(T image) where T : Image
    {
        public T Fit(ImageFit fit) => image.With(it => it.Fit = fit);

        public T Filled(FillDirection direction) => image.With(it => it.FillDirection = direction);

        /// <summary>Hangs the image by its sprite's pivot, as things that stand in the world do.</summary>
        public T OnSpritePivot() =>
            image.With(it => it.UsesSpritePivot = true).With(it => it.SetAnchors(it.AnchorMin, it.AnchorMax));
    }
}
