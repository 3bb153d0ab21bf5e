/*
 * Offers a static Unload whose body is empty, so calling it does nothing.
 */
namespace Velgrith.Core;

public static class Scene
{
    public static void Unload()
    {
    }
}
