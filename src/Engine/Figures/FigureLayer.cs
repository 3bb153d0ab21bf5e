namespace Velgrith.Engine;

/// <summary>A run of shapes that follows one bone. Every skeleton of the figure shares its sprite's pixels.</summary>
/// <param name="Body">The box around what reads as its body, measured once: its bone, its figure and portraits need it.</param>
internal sealed record FigureLayer(Bone Bone, ArtNode Art, Sprite Sprite, Rect? Body)
{
    /// <summary>Whether it belongs to the figure as it stands for its portrait.</summary>
    public bool IsPortrayed => Bone.IsShownAtRest && !Bone.IsProp;
}
