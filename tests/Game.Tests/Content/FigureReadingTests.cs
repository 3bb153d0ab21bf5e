using System.Security.Cryptography;
using System.Text;
using SkiaSharp;

namespace Velgrith.Game.Tests;

/// <summary>What reading makes of the game's own figures.</summary>
public class FigureReadingTests
{
    [Fact]
    public void EveryFigureReadsTheSameWhicheverWereReadBeforeItAndOnWhicheverThread()
    {
        // Figures share the rigs they name, the props those carry and the outlines of their shapes, read by whichever
        // figure came first: none of that may depend on the order or the thread.
        var folder = Path.Combine(AppContext.BaseDirectory, "content");
        var (inOrder, together) = (new FigureLibrary(folder), new FigureLibrary(folder));
        string[] names = [.. inOrder.Names];
        string[] read = [.. names.Select(name => Look(inOrder.Find(name)!))];
        var readTogether = new string[names.Length];
        Parallel.For(0, names.Length, i => readTogether[^(i + 1)] = Look(together.Find(names[^(i + 1)])!));
        Assert.Empty(inOrder.Problems);
        Assert.Equal(read, readTogether);
    }

    // Every bone, every layer of every skin with the commands that paint it, every clip as it moves the bones, and every
    // motion.
    private static string Look(SkeletonData figure)
    {
        var look = new StringBuilder($"{figure.Name} {figure.Scale} {figure.Bounds} {figure.FirePoint} {figure.BackFirePoint}\n");
        foreach (var bone in figure.Bones)
            look.AppendLine($"{bone.Name} {bone.Parent?.Name} {bone.Pivot} {bone.Box} {bone.IsShownAtRest} {bone.IsProp}");
        foreach (var skin in figure.Skins)
        {
            foreach (var layer in figure.LayersOf(skin))
                look.AppendLine($"{skin} {layer.Bone.Name} {layer.Sprite.Bounds} {layer.Body} {Commands(layer.Sprite)}");
            look.AppendLine($"{skin} {Commands(figure.Portrait("portrait", skin))} {Commands(figure.Face("face", skin))}");
        }

        foreach (var clip in figure.Clips)
        {
            look.AppendLine($"{clip.Name} {clip.Duration} {clip.Skin} {clip.IsStill} {string.Join(' ', clip.Events)}");
            foreach (var track in figure.TracksOf(clip))
                look.AppendLine($"{track.Bone.Name} {track.Track.Channel} {track.Lag} {track.AtProgress(0.3f)} {track.AtProgress(1)}");
        }

        foreach (var motion in figure.Motions)
            look.AppendLine($"{motion.Bone.Name} {motion.Track.Channel} {motion.Seconds} {motion.Lag} {motion.AtProgress(0.3f)}");
        return look.ToString();
    }

    private static string Commands(Sprite sprite)
    {
        var area = SKRect.Create(sprite.Width, sprite.Height);
        using var recorder = new SKPictureRecorder();
        sprite.Paint(recorder.BeginRecording(area), area);
        using var picture = recorder.EndRecording();
        using var data = picture.Serialize();
        return Convert.ToHexString(SHA256.HashData(data.AsSpan()));
    }
}
