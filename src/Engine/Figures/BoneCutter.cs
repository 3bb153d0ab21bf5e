/*
 * Cut walks the elements in drawing order, gathering shapes without an id into a run and closing
 * that run as a layer whenever a bone begins or the group ends. CutBone finds or creates the bone
 * in the caller's dictionary and goes back into CutInside for a group's children. A Scope carries
 * down what they inherit. The layers gather in the instance, so a second Cut would add to the same
 * list.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Velgrith.Engine;

/// <summary>Cuts a drawing into layers: an element with an id is a bone, and what has none follows the bone around it.</summary>
internal sealed class BoneCutter(OrderedDictionary<string, Bone> bones, ArtReader reader, bool isProp = false)
{
    private readonly List<FigureLayer> layers = [];

    public List<FigureLayer> Cut(IEnumerable<XElement> elements, Bone owner, SKMatrix matrix, ArtStyle style)
    {
        CutInside(elements, new Scope(owner, matrix, style, Opacity: 1, Blur: 0, Suffix: ""));
        return layers;
    }

    private void CutInside(IEnumerable<XElement> elements, Scope scope)
    {
        var run = new List<ArtNode>();
        foreach (var element in elements.Where(reader.Shows))
        {
            foreach (var (copy, placement) in element.Placements().Index())
            {
                if (!element.Has("id"))
                {
                    run.Add(reader.ReadCopy(element, copy, placement, scope.Style));
                    continue;
                }

                // Closing the run first keeps the painting order: shapes before the bone lie under
                // it and those after it go into a new layer above.
                AddLayer(run, scope);
                run = [];
                CutBone(element, copy, placement, scope);
            }
        }

        AddLayer(run, scope);
    }

    private void CutBone(XElement element, int copy, SKMatrix placement, Scope outer)
    {
        // The second copy of "arm" is named "arm2", and a "hand" inside it "hand2", so each copy
        // has bones of its own.
        var suffix = copy == 0 ? outer.Suffix : $"{outer.Suffix}{copy + 1}";
        var name = element.Text("id") + suffix;
        var matrix = outer.Matrix.PreConcat(placement);
        // A name met again reuses its first bone, whose flags, parent and given pivot stay as
        // first set.
        if (!bones.TryGetValue(name, out var bone))
            bones[name] = bone = new Bone(name, element) { IsHidden = element.Has("data-hidden"), IsProp = isProp, Copy = copy };
        bone.ParentName ??= element.Text("data-parent") ?? (outer.Bone.Name == Bone.Root ? null : outer.Bone.Name);
        if (element.Point("data-pivot") is { } pivot)
            bone.GivenPivot ??= matrix.MapPoint(pivot.X, pivot.Y);

        var inner = outer with { Bone = bone, Suffix = suffix };
        // A lone shape or merged group becomes one layer. Its placement goes to ReadCopy, so the
        // scope keeps the outer matrix; a plain group puts the placement into the matrix instead.
        if (element.Kind != "g" || element.Has("data-merge"))
        {
            AddLayer([reader.ReadCopy(element, copy, placement, outer.Style)], inner);
            return;
        }

        // Opacities multiply, so 0.5 inside 0.5 gives 0.25, while the nearest data-blur replaces
        // the outer one.
        CutInside(element.Elements(), inner with
        {
            Matrix = matrix,
            Style = outer.Style.With(element),
            Opacity = outer.Opacity * element.Float("opacity", 1),
            Blur = element.Float("data-blur", outer.Blur),
        });
    }

    private void AddLayer(List<ArtNode> run, Scope scope)
    {
        var art = new ArtGroup(scope.Matrix, run, scope.Opacity, scope.Blur);
        // A run that yields no sprite adds no layer and leaves the bone's box alone.
        if (art.ToSprite(scope.Bone.Name) is not { } sprite)
            return;

        // Loose shapes at the top of a file ride on the body.
        var bone = scope.Bone;
        if (bone.Name == Bone.Root && !bones.TryGetValue("", out bone))
            bones[""] = bone = new Bone("", scope.Bone.Source);
        var body = art.Measure(SKMatrix.Identity, solid: true);
        bone.Box = ArtNode.Union(bone.Box, body);
        layers.Add(new FigureLayer(bone, art, sprite, body));
    }

    private sealed record Scope(Bone Bone, SKMatrix Matrix, ArtStyle Style, float Opacity, float Blur, string Suffix);
}
