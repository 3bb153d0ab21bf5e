namespace KRV.Views;

/// <summary>
/// Fetches the picture that another player chose. Its address comes from whoever wrote the rank list, so only http and
/// https are asked for, a long reply is cut off, and bytes that are not a small picture count as no picture.
/// </summary>
public static class ProfilePicture
{
    public const int MaxBytes = 512 * 1024;
    public const int MaxSide = 1024;

    public static void Load(string? address, Action<Sprite?> done)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var link) || link.Scheme is not ("http" or "https"))
        {
            done(null);
            return;
        }

        Http.Get(link.AbsoluteUri, Timeouts.Short, MaxBytes, reply => done(reply.IsSuccess ? Decode(reply.Body) : null));
    }

    internal static Sprite? Decode(byte[] bytes) => Sprite.FromEncoded("profile_picture", bytes, MaxSide);
}
