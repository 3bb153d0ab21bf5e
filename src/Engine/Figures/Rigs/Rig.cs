namespace Velgrith.Engine;

/// <summary>A stock part that a rig adds to its figures, fitted to the "ground", the "box" or the "top" of each.</summary>
internal sealed record Prop(RigLine Line, string Part, string Fit, bool IsBehind);

/// <summary>
/// Everything that the rigs of a figure say, later statements overriding earlier ones. The figures that add nothing to
/// the same rigs share one, so nothing changes it once it is read.
/// </summary>
internal sealed class Rig(IReadOnlyDictionary<string, List<RigStatement>> shared)
{
    private const string EveryClip = "*";

    private readonly HashSet<string> used = [];
    private readonly OrderedDictionary<string, Recipe> recipes = [];
    private readonly List<RigStatement> variants = [];
    private readonly List<(string Bone, string Parent)> parents = [];
    private OrderedDictionary<string, Clip>? clips;

    public float Scale { get; private set; } = 1;
    public bool IsMirrored { get; private set; }
    public List<Prop> Props { get; } = [];

    /// <summary>Loops that run beside the clips, on the bones that they name and on those that ask for them.</summary>
    public Dictionary<string, Clip> Motions { get; } = [];

    /// <summary>Applies a shared rig unless it is in already. False when there is none of that name.</summary>
    public bool Use(string name)
    {
        if (!shared.TryGetValue(name, out var statements))
            return false;
        if (used.Add(name))
            statements.ForEach(Apply);
        return true;
    }

    public void Apply(RigStatement statement)
    {
        var line = statement.Line;
        switch (statement.Words)
        {
            case ["use", .. var names]:
                if (names.FirstOrDefault(name => !Use(name)) is { } unknown)
                    throw line.Fault($"there is no rig {unknown}");
                break;
            case ["scale", var factor]:
                Scale = line.Float(factor);
                break;
            case ["mirror", var setting and ("on" or "off")]:
                IsMirrored = setting == "on";
                break;
            case ["parent", var parent, "of", .. var bones]:
                parents.InsertRange(0, bones.Select(bone => (bone, parent)));
                break;
            case ["prop", var part, var fit and ("ground" or "box" or "top"), .. var rest] when rest is [] or ["behind"]:
                Props.Add(new Prop(line, part, fit, IsBehind: rest.Length > 0));
                break;
            case ["remove", .. var names]:
                Array.ForEach(names, name => recipes.Remove(name));
                Props.RemoveAll(prop => names.Contains(prop.Part));
                break;
            case ["clip", .. var names, ":", var basis]:
                Array.ForEach(names, name => recipes[name] = new Recipe(line, basis, [statement.Body]));
                break;
            case ["clip", .. var names] when statement.Body.Duration != null:
                Array.ForEach(names, name => recipes[name] = new Recipe(line, null, [statement.Body]));
                break;
            case ["extend", .. var names]:
                Array.ForEach(names, name => recipes.GetValueOrDefault(name)?.Layers.Add(statement.Body));
                break;
            case ["variant", var pattern, "of", _, ..] when pattern.Contains('*'):
                variants.Add(statement);
                break;
            case ["motion", var name] when statement.Body.Duration > 0:
                Motions[name] = statement.Body.Over(new Clip(name, 0));
                break;
            default:
                throw line.Fault($"cannot read this {line.Words[0]} line");
        }
    }

    public string? ParentOf(string bone) => parents.Find(rule => RigLine.Matches(rule.Bone, bone)).Parent;

    /// <summary>The clips, built once for all the figures that share the rig, and only read after that.</summary>
    public OrderedDictionary<string, Clip> Clips
    {
        get
        {
            lock (recipes)
                return clips ??= BuildClips();
        }
    }

    /// <summary>Bases and variants are resolved last, so that they follow whatever a figure has overridden.</summary>
    private OrderedDictionary<string, Clip> BuildClips()
    {
        var clips = new OrderedDictionary<string, Clip>();
        foreach (var (name, recipe) in recipes)
            clips[name] = Build(name, recipe, depth: 0);

        Clip[] originals = [.. clips.Values];
        foreach (var (_, words, body) in variants)
        {
            var sources = words[3] == EveryClip ? originals : [.. clips.Values.Where(clip => words[3..].Contains(clip.Name))];
            foreach (var source in sources)
            {
                var name = words[1].Replace("*", source.Name);
                clips.TryAdd(name, body.Over(source with { Name = name }));
            }
        }

        return clips;
    }

    private Clip Build(string name, Recipe recipe, int depth)
    {
        var clip = new Clip(name, 0);
        if (recipe.Basis != null)
        {
            if (depth > recipes.Count || !recipes.TryGetValue(recipe.Basis, out var basis))
                throw recipe.Line.Fault($"there is no other clip {recipe.Basis} to build on");
            clip = Build(name, basis, depth + 1);
        }

        return recipe.Layers.Aggregate(clip, (below, layer) => layer.Over(below));
    }

    private sealed record Recipe(RigLine Line, string? Basis, List<ClipText> Layers);
}
