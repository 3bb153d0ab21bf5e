using System.Xml.Linq;

namespace Velgrith.Engine;

/// <summary>The figures, effects and rigs of a content folder. A faulty file costs only its own figures.</summary>
public sealed class FigureLibrary
{
    private static readonly string[] ArtFolders = ["art/figures", "art/effects"];
    // A figure stays while something holds it, and the latest read stay besides, so that a wave's next enemies and a
    // screen opened again find theirs; the rest go: a game that has opened every screen would hold every figure it read.
    public const int RecentKept = 64;

    private static readonly ParallelOptions Cores = new() { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount - 1) };

    private readonly string root;
    private readonly OrderedDictionary<string, (XElement Figure, int Form)> sources = [];
    private readonly Dictionary<string, Lazy<SkeletonData?>> reading = [];
    private readonly Dictionary<string, WeakReference<SkeletonData>?> built = [];
    private readonly OrderedDictionary<string, SkeletonData> recent = [];
    private readonly List<string> problems = [];
    private readonly Dictionary<int, ArtReader> propReaders = [];
    private readonly Dictionary<string, Rig> sharedRigs = [];

    public FigureLibrary(string contentFolder)
    {
        root = contentFolder;
        foreach (var file in Files("rigs", "*.rig"))
            Attempt(() => IndexRigs(file));
        foreach (var file in Files("rigs", "*.svg"))
            Attempt(() => IndexParts(Load(file)));
        foreach (var file in ArtFolders.SelectMany(folder => Files(folder, "*.svg")))
            Attempt(() => IndexFigures(Load(file)));
    }

    /// <summary>The name of every form of every figure.</summary>
    public IReadOnlyList<string> Names => sources.Keys;

    /// <summary>The faults met so far, each with its file and line. A figure is read in full when first asked for.</summary>
    public IReadOnlyList<string> Problems
    {
        get
        {
            lock (problems)
                return [.. problems];
        }
    }

    internal Dictionary<string, List<RigStatement>> Rigs { get; } = [];
    internal Dictionary<string, XElement> Parts { get; } = [];

    /// <summary>Whether there is a figure of that name, which is known without reading it.</summary>
    public bool Contains(string name) => sources.ContainsKey(name);

    /// <summary>The file that holds a figure, relative to the content folder.</summary>
    public string FileOf(string name) => sources[name].Figure.FileName;

    /// <summary>
    /// Read on whichever thread asks first, and read again only once nothing has held it for a while: sprites are
    /// rasterised on several at once. A faulty figure is read once.
    /// </summary>
    public SkeletonData? Find(string name)
    {
        Lazy<SkeletonData?>? pending;
        lock (built)
        {
            if (built.TryGetValue(name, out var kept))
            {
                if (kept == null)
                    return null;
                if (kept.TryGetTarget(out var held))
                    return Recent(name, held);
                built.Remove(name);
            }

            if (!reading.TryGetValue(name, out pending))
            {
                if (!sources.TryGetValue(name, out var source))
                    return null;
                reading[name] = pending = new Lazy<SkeletonData?>(() => Read(name, source.Figure, source.Form));
            }
        }

        var data = pending.Value;
        lock (built)
        {
            if (reading.Remove(name))
                built[name] = data == null ? null : new WeakReference<SkeletonData>(data);
            return data == null ? null : Recent(name, data);
        }
    }

    // The latest figures asked for are held here too, however briefly their users hold them.
    private SkeletonData Recent(string name, SkeletonData data)
    {
        recent.Remove(name);
        recent.Add(name, data);
        if (recent.Count > RecentKept)
            recent.RemoveAt(0);
        return data;
    }

    /// <summary>
    /// Reads the figures on worker threads while the caller goes on: whoever asks for one later finds it read, or waits
    /// only for the rest of its reading.
    /// </summary>
    public Task ReadAhead(IEnumerable<string> names)
    {
        string[] all = [.. names];
        return Task.Run(() => Parallel.ForEach(all, Cores, name => Find(name)));
    }

    /// <summary>What these rigs say, in this order, read once for all the figures that name just them.</summary>
    internal Rig SharedRig(string[] names)
    {
        var key = string.Join(' ', names);
        lock (sharedRigs)
        {
            if (sharedRigs.TryGetValue(key, out var rig))
                return rig;
            rig = new Rig(Rigs);
            foreach (var name in names)
                rig.Use(name);
            return sharedRigs[key] = rig;
        }
    }

    /// <summary>The reader of the rigs' props for a form, which all its figures share.</summary>
    internal ArtReader PropReader(int form)
    {
        lock (propReaders)
        {
            if (!propReaders.TryGetValue(form, out var reader))
                propReaders[form] = reader = new ArtReader(Parts, form, SkeletonData.DefaultSkin, color => color, isShared: true);
            return reader;
        }
    }

    private SkeletonData? Read(string name, XElement figure, int form)
    {
        SkeletonData? data = null;
        Attempt(() => data = new FigureReader(this, figure, name, form).Read());
        return data;
    }

    private IEnumerable<string> Files(string folder, string pattern) => !Directory.Exists(Path.Combine(root, folder))
        ? []
        : Directory.EnumerateFiles(Path.Combine(root, folder), pattern, SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(root, path).Replace('\\', '/'))
            .Order(StringComparer.Ordinal);

    private XElement Load(string file) => FigureMarkup.Load(Path.Combine(root, file), file);

    private void Attempt(Action read)
    {
        try
        {
            read();
        }
        catch (FormatException fault)
        {
            lock (problems)
            {
                if (!problems.Contains(fault.Message))
                    problems.Add(fault.Message);
            }

            Log.Warning(fault.Message);
        }
    }

    private void IndexRigs(string file)
    {
        List<RigStatement>? open = null;
        foreach (var statement in RigStatement.Parse(RigLine.Split(File.ReadAllText(Path.Combine(root, file)), file)))
        {
            if (statement.Words is not ["rig", .. var names])
            {
                (open ?? throw statement.Line.Fault("a file starts with \"rig NAME\"")).Add(statement);
                continue;
            }

            open = [];
            if (names.FirstOrDefault(name => !Rigs.TryAdd(name, open)) is { } taken)
                throw statement.Line.Fault($"there is another rig {taken}");
        }
    }

    private void IndexParts(XElement sheet)
    {
        foreach (var part in sheet.Elements().Where(child => child.Kind == "defs").Elements())
        {
            if (!Parts.TryAdd(part.Text("id") ?? throw part.Fault("a shared part needs an id"), part))
                throw part.Fault($"there is another shared part {part.Text("id")}");
        }
    }

    private void IndexFigures(XElement file)
    {
        XElement[] nested = [.. file.Elements().Where(child => child.Kind == "svg")];
        foreach (var figure in nested.Length > 0 ? nested : [file])
        {
            var forms = figure.Words("data-forms");
            if (forms.Length == 0)
                forms = [figure.Text("id") ?? Path.GetFileNameWithoutExtension(figure.FileName)];
            foreach (var (index, name) in forms.Index())
            {
                if (!sources.TryAdd(name, (figure, index + 1)))
                    throw figure.Fault($"{name} is also in {FileOf(name)}");
            }
        }
    }
}
