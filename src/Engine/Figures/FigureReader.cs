/*
 * Turns the XML drawing of a figure into the SkeletonData of one form. Read cuts the drawing once
 * for each skin, links the bones, measures the figure, fits the rig's props to that measure, then
 * links again and orders the bones. One bone table is handed to every cutter, so the skins share a
 * single skeleton, and it must be linked before it is ordered.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Velgrith.Engine;

/// <summary>Builds one form of a figure from its drawing and its rigs.</summary>
internal sealed class FigureReader(FigureLibrary library, XElement figure, string name, int form)
{
    private const string SkinPrefix = "data-skin-";

    /// <summary>Props are drawn for a figure this wide and high.</summary>
    private const float PropSize = 100;

    private readonly Rig rig = ReadRigs(library, figure, name);
    private readonly OrderedDictionary<string, Bone> bones = new()
    {
        [Bone.Stage] = new Bone(Bone.Stage, figure) { GivenPivot = Vector2.Zero },
        [Bone.Root] = new Bone(Bone.Root, figure) { GivenPivot = Vector2.Zero, ParentName = Bone.Stage },
    };

    public SkeletonData Read()
    {
        var skins = new OrderedDictionary<string, List<FigureLayer>>();
        foreach (var skin in SkinNames())
            skins[skin] = Cut(skin);
        LinkBones();
        var layers = skins[SkeletonData.DefaultSkin];
        // Measured before the props join the lists, so that they cannot stretch the box they are
        // fitted to. Layers that are not portrayed count only when the others give no measure.
        var box = Portraits.Measure(layers.Where(layer => layer.IsPortrayed)) ?? Portraits.Measure(layers) ?? default;
        foreach (var prop in rig.Props.Where(prop => !bones.ContainsKey(prop.Part)))
        {
            // Cut once and put into every skin, hence the Distinct below. Layers paint from first
            // to last, so a prop at index 0 lies under everything, including props placed behind
            // before it.
            var propLayers = CutProp(prop, box);
            foreach (var skin in skins.Values)
                skin.InsertRange(prop.IsBehind ? 0 : skin.Count, propLayers);
        }

        // The props were cut with the same bone table, and a bone they added needs its parent
        // before OrderBones measures depths.
        LinkBones();
        Sprite[] sprites = [.. skins.Values.SelectMany(layers => layers).Select(layer => layer.Sprite).Distinct()];
        var sheet = new FigureSheet(sprites.Length);
        foreach (var sprite in sprites)
            sprite.Sheet = sheet;
        // Forms count from 1, and the last factor serves all later forms: with "1 1.2", form 3
        // takes 1.2.
        var scales = figure.Floats("data-scale");
        var fire = figure.Point("data-fire") ?? new Vector2(box.Max.X * 0.7f, box.Center.Y);
        return new SkeletonData(name, OrderBones(), skins, rig)
        {
            Scale = rig.Scale * (scales.Length == 0 ? 1 : scales[Math.Min(form, scales.Length) - 1]),
            DrawnBox = box,
            DrawnFirePoint = fire,
            DrawnBackFirePoint = figure.Point("data-fire-back") ?? new Vector2(fire.X / 2, box.Min.Y * 0.85f),
        };
    }

    private static Rig ReadRigs(FigureLibrary library, XElement figure, string name)
    {
        // Outermost element first and the figure last, so that inner rigs override outer ones.
        string[] names = ["common", .. figure.AncestorsAndSelf().Reverse().SelectMany(scope => scope.Words("data-rig"))];
        XElement[] ownClips = [.. figure.Elements().Where(child => child.Kind == "clips")];
        // Most figures add nothing to their rigs, and share what those say with every figure on the same ones.
        if (ownClips.Length == 0 && !library.Rigs.ContainsKey(name) && names.All(library.Rigs.ContainsKey))
            return library.SharedRig(names);

        var rig = new Rig(library.Rigs);
        if (names.FirstOrDefault(rigName => !rig.Use(rigName)) is { } unknown)
            throw figure.Fault($"there is no rig {unknown}");
        foreach (var text in ownClips)
            RigStatement.Parse(RigLine.Split(text.Value, text.FileName, text.Line)).ForEach(rig.Apply);
        // A rig named like the figure is optional, so the result is ignored; coming last, it
        // overrides even the figure's own clips.
        rig.Use(name);
        return rig;
    }

    private IEnumerable<string> SkinNames() => figure.Attributes()
        .Select(attribute => attribute.Name.LocalName)
        .Where(attribute => attribute.StartsWith(SkinPrefix))
        .Select(attribute => attribute[SkinPrefix.Length..])
        .Concat(figure.Descendants().SelectMany(part => part.Words("data-skin")).Select(skin => skin.TrimStart('!')))
        .Prepend(SkeletonData.DefaultSkin)
        .Distinct();

    private List<FigureLayer> Cut(string skin)
    {
        // The form recolours first, so a skin's rules must match the colours that the form leaves.
        var (byForm, bySkin) = (new Recoloring(figure, $"data-form-{form}"), new Recoloring(figure, SkinPrefix + skin));
        var reader = new ArtReader(library.Parts, form, skin, color => bySkin.Apply(byForm.Apply(color)));
        var style = figure.AncestorsAndSelf().Reverse().Aggregate(new ArtStyle(), (outer, scope) => outer.With(scope));
        return new BoneCutter(bones, reader).Cut(figure.Elements(), bones[Bone.Root], SKMatrix.Identity, style);
    }

    private List<FigureLayer> CutProp(Prop prop, Rect box)
    {
        var part = library.Parts.GetValueOrDefault(prop.Part) ?? throw prop.Line.Fault($"there is no shared part {prop.Part}");
        // Up is negative, so -box.Min.Y is the height above the ground, kept to at least 1 so that
        // the scale stays positive. A box 150 wide with its top at -200 gives 1.5 and 2.
        var (width, height) = (box.Width / PropSize, Math.Max(-box.Min.Y, 1) / PropSize);
        var fit = prop.Fit switch
        {
            "ground" => SKMatrix.CreateScale(width, width),
            "box" => SKMatrix.CreateScaleTranslation(width, height, box.Center.X, 0),
            _ => SKMatrix.CreateTranslation(bones.GetValueOrDefault(Bone.Head)?.Box?.Center.X ?? box.Center.X, box.Min.Y),
        };
        return new BoneCutter(bones, library.PropReader(form), isProp: true).Cut([part], bones[Bone.Stage], fit, new ArtStyle());
    }

    private void LinkBones()
    {
        // Skips the stage, which was added first and is the only bone without a parent.
        foreach (var bone in bones.Values.Skip(1))
        {
            // The drawing's own parent wins over the rig's, then come body and root. A name that
            // is missing or the bone's own is passed over, so the body itself falls through to the
            // root.
            string?[] choices = [bone.ParentName, rig.ParentOf(bone.Name), Bone.Body, Bone.Root];
            bone.Parent = bones[choices.First(choice => choice != null && choice != bone.Name && bones.ContainsKey(choice))!];
            // Checked after each link, since a loop would leave Depth recursing without end.
            if (bone.Parent.IsInside(bone.Name))
                throw bone.Source.Fault($"{bone.Name} and {bone.Parent.Name} follow each other");
        }
    }

    /// <summary>Parents first, and otherwise as they were drawn.</summary>
    private Bone[] OrderBones()
    {
        static int Depth(Bone bone) => bone.Parent == null ? 0 : Depth(bone.Parent) + 1;
        // OrderBy is stable, which keeps the drawn order among equal depths and gives each parent
        // a lower Index than its children.
        Bone[] ordered = [.. bones.Values.OrderBy(Depth)];
        for (var i = 0; i < ordered.Length; i++)
            ordered[i].Index = i;
        return ordered;
    }
}
