using Velgrith.Engine;

namespace KRV.Views;

/// <summary>The members of <see cref="Common"/> that need the toolkit.</summary>
public static class CommonImageExtensions
{
    extension(Common)
    {
        /// <summary>Gives the image its sprite's own size, and shifts it so that the sprite's pivot sits on the anchor.</summary>
        public static void AdjustSpriteImage(Image? image)
        {
            if (image?.Sprite is not { } sprite)
                return;
            image.SetNativeSize();
            image.AnchoredPosition = (Anchor.Center - sprite.Pivot) * sprite.Size;
        }
    }
}
