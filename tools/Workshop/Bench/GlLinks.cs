using System.Runtime.InteropServices;
using Velgrith.Desktop;

namespace Velgrith.Workshop;

/// <summary>
/// Counts the GL programs linked in this process by standing between Skia and GL's glShaderSource, glAttachShader and
/// glLinkProgram: a program is told by its shaders' source, so one linked again is one that Skia had let go and made
/// anew, which costs the link and, in software GL, compiling its code again for each state it draws in. The game's own
/// window links straight through GL.
/// </summary>
internal static unsafe class GlLinks
{
    private static readonly Dictionary<uint, string> Sources = [];
    private static readonly Dictionary<uint, List<string>> Attached = [];
    private static readonly HashSet<string> Linked = [];
    private static nint source, attach, link;

    public static int Count { get; private set; }

    /// <summary>Links of a program that had been linked before in this process.</summary>
    public static int Again { get; private set; }

    /// <summary>Must come before the window is made.</summary>
    public static void Watch() => GlPresenter.StandIn = (name, address) => address == 0 ? 0 : name switch
    {
        "glShaderSource" => Wrap(out source, address, (nint)(delegate* unmanaged<uint, int, byte**, int*, void>)&Source),
        "glAttachShader" => Wrap(out attach, address, (nint)(delegate* unmanaged<uint, uint, void>)&Attach),
        "glLinkProgram" => Wrap(out link, address, (nint)(delegate* unmanaged<uint, void>)&Link),
        _ => address,
    };

    private static nint Wrap(out nint real, nint address, nint standIn)
    {
        real = address;
        return standIn;
    }

    [UnmanagedCallersOnly]
    private static void Source(uint shader, int count, byte** strings, int* lengths)
    {
        var text = new System.Text.StringBuilder();
        for (var i = 0; i < count; i++)
            text.Append(lengths == null || lengths[i] < 0
                ? Marshal.PtrToStringUTF8((nint)strings[i])
                : Marshal.PtrToStringUTF8((nint)strings[i], lengths[i]));
        Sources[shader] = text.ToString();
        ((delegate* unmanaged<uint, int, byte**, int*, void>)source)(shader, count, strings, lengths);
    }

    [UnmanagedCallersOnly]
    private static void Attach(uint program, uint shader)
    {
        if (Sources.TryGetValue(shader, out var text))
            (CollectionsMarshal.GetValueRefOrAddDefault(Attached, program, out _) ??= []).Add(text);
        ((delegate* unmanaged<uint, uint, void>)attach)(program, shader);
    }

    [UnmanagedCallersOnly]
    private static void Link(uint program)
    {
        Count++;
        if (Attached.Remove(program, out var shaders) && !Linked.Add(string.Join('\0', shaders.Order())))
            Again++;
        ((delegate* unmanaged<uint, void>)link)(program);
    }
}
