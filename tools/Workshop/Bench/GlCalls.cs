using System.Runtime.InteropServices;
using Velgrith.Desktop;

namespace Velgrith.Workshop;

/// <summary>
/// Counts the calls into GL that a frame costs the driver by standing between Skia and GL, as <see cref="GlLinks"/> does:
/// software GL, like a player's GPU driver, pays for each draw call and each change of program, whatever it draws.
/// </summary>
internal static unsafe class GlCalls
{
    private static nint drawArrays, drawElements, drawRange, arraysInstanced, elementsInstanced, arraysBase, elementsBase;
    private static nint useProgram, bindFramebuffer, texSubImage;

    /// <summary>What GL has been asked to do so far in the process.</summary>
    public static GlCount Count { get; private set; }

    /// <summary>Must come before the window is made, and after <see cref="GlLinks.Watch"/>, which it stands in front of.</summary>
    public static void Watch()
    {
        // Read into a local before the property is replaced: the lambda would otherwise find
        // itself there and call itself without end.
        var inner = GlPresenter.StandIn;
        // The earlier hook goes first, so its address is the one that gets wrapped and both see
        // the call. With no earlier hook, the address is used as it came.
        GlPresenter.StandIn = (name, address) => Wrapped(name, inner?.Invoke(name, address) ?? address);
    }

    private static nint Wrapped(string name, nint address) => address == 0 ? 0 : name switch
    {
        "glDrawArrays" => Wrap(out drawArrays, address, (nint)(delegate* unmanaged<uint, int, int, void>)&DrawArrays),
        "glDrawElements" => Wrap(out drawElements, address, (nint)(delegate* unmanaged<uint, int, uint, nint, void>)&DrawElements),
        "glDrawRangeElements" => Wrap(out drawRange, address,
            (nint)(delegate* unmanaged<uint, uint, uint, int, uint, nint, void>)&DrawRange),
        "glDrawArraysInstanced" => Wrap(out arraysInstanced, address,
            (nint)(delegate* unmanaged<uint, int, int, int, void>)&ArraysInstanced),
        "glDrawElementsInstanced" => Wrap(out elementsInstanced, address,
            (nint)(delegate* unmanaged<uint, int, uint, nint, int, void>)&ElementsInstanced),
        "glDrawArraysInstancedBaseInstance" => Wrap(out arraysBase, address,
            (nint)(delegate* unmanaged<uint, int, int, int, uint, void>)&ArraysBase),
        "glDrawElementsInstancedBaseVertexBaseInstance" => Wrap(out elementsBase, address,
            (nint)(delegate* unmanaged<uint, int, uint, nint, int, int, uint, void>)&ElementsBase),
        "glUseProgram" => Wrap(out useProgram, address, (nint)(delegate* unmanaged<uint, void>)&UseProgram),
        "glBindFramebuffer" => Wrap(out bindFramebuffer, address, (nint)(delegate* unmanaged<uint, uint, void>)&BindFramebuffer),
        "glTexSubImage2D" => Wrap(out texSubImage, address,
            (nint)(delegate* unmanaged<uint, int, int, int, int, int, uint, uint, nint, void>)&TexSubImage),
        _ => address,
    };

    private static nint Wrap(out nint real, nint address, nint standIn)
    {
        real = address;
        return standIn;
    }

    /// <summary>
    /// Adds one for each call, however many vertices or instances it draws: a call for 500
    /// instances raises Draws by 1, as one for a single triangle does.
    /// </summary>
    private static void Drew() => Count = Count with { Draws = Count.Draws + 1 };

    /// <summary>
    /// The attribute lets native code call the method through its address; C# code cannot call it
    /// directly, and no exception may leave it.
    /// </summary>
    [UnmanagedCallersOnly]
    private static void DrawArrays(uint mode, int first, int count)
    {
        Drew();
        ((delegate* unmanaged<uint, int, int, void>)drawArrays)(mode, first, count);
    }

    [UnmanagedCallersOnly]
    private static void DrawElements(uint mode, int count, uint type, nint indices)
    {
        Drew();
        ((delegate* unmanaged<uint, int, uint, nint, void>)drawElements)(mode, count, type, indices);
    }

    [UnmanagedCallersOnly]
    private static void DrawRange(uint mode, uint start, uint end, int count, uint type, nint indices)
    {
        Drew();
        ((delegate* unmanaged<uint, uint, uint, int, uint, nint, void>)drawRange)(mode, start, end, count, type, indices);
    }

    [UnmanagedCallersOnly]
    private static void ArraysInstanced(uint mode, int first, int count, int instances)
    {
        Drew();
        ((delegate* unmanaged<uint, int, int, int, void>)arraysInstanced)(mode, first, count, instances);
    }

    [UnmanagedCallersOnly]
    private static void ElementsInstanced(uint mode, int count, uint type, nint indices, int instances)
    {
        Drew();
        ((delegate* unmanaged<uint, int, uint, nint, int, void>)elementsInstanced)(mode, count, type, indices, instances);
    }

    [UnmanagedCallersOnly]
    private static void ArraysBase(uint mode, int first, int count, int instances, uint baseInstance)
    {
        Drew();
        ((delegate* unmanaged<uint, int, int, int, uint, void>)arraysBase)(mode, first, count, instances, baseInstance);
    }

    [UnmanagedCallersOnly]
    private static void ElementsBase(uint mode, int count, uint type, nint indices, int instances, int baseVertex, uint baseInstance)
    {
        Drew();
        ((delegate* unmanaged<uint, int, uint, nint, int, int, uint, void>)elementsBase)(
            mode, count, type, indices, instances, baseVertex, baseInstance);
    }

    /// <summary>
    /// Counts each call, even one that binds the program already in use.
    /// </summary>
    [UnmanagedCallersOnly]
    private static void UseProgram(uint program)
    {
        Count = Count with { Programs = Count.Programs + 1 };
        ((delegate* unmanaged<uint, void>)useProgram)(program);
    }

    /// <summary>
    /// Binds to any target count alike, including a return to framebuffer 0.
    /// </summary>
    [UnmanagedCallersOnly]
    private static void BindFramebuffer(uint target, uint framebuffer)
    {
        Count = Count with { Framebuffers = Count.Framebuffers + 1 };
        ((delegate* unmanaged<uint, uint, void>)bindFramebuffer)(target, framebuffer);
    }

    /// <summary>
    /// One call is one upload, whatever the size of its rectangle.
    /// </summary>
    [UnmanagedCallersOnly]
    private static void TexSubImage(uint target, int level, int x, int y, int width, int height, uint format, uint type, nint pixels)
    {
        Count = Count with { Uploads = Count.Uploads + 1 };
        ((delegate* unmanaged<uint, int, int, int, int, int, uint, uint, nint, void>)texSubImage)(
            target, level, x, y, width, height, format, type, pixels);
    }
}

/// <summary>Draw calls, program binds, framebuffer binds and texture uploads.</summary>
public readonly record struct GlCount(int Draws, int Programs, int Framebuffers, int Uploads)
{
    /// <summary>
    /// Gives what happened between two readings: 130 draws after and 100 before make 30. On
    /// nullable counts C# lifts the operator, so the result is null when either side is, which is
    /// how WindowFrames skips frames not drawn through GL.
    /// </summary>
    public static GlCount operator -(GlCount after, GlCount before) => new(
        after.Draws - before.Draws, after.Programs - before.Programs,
        after.Framebuffers - before.Framebuffers, after.Uploads - before.Uploads);
}
