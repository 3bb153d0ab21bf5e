namespace Velgrith.Engine;

/// <summary>The groups of sounds whose volume the player sets.</summary>
public enum AudioCategory
{
    Music,
    Sound,
}
