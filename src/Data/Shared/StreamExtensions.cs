/// <summary>Stream helpers.</summary>
public static class StreamExtensions
{
    private const int BlockSize = 4096;

    /// <summary>
    /// A plain static method, called by the class name. The checks run before the first byte is
    /// copied, so a refused call leaves the destination untouched.
    /// </summary>
    public static void CopyTo(Stream source, Stream destination)
    {
        ArgumentNullException.ThrowIfNull(destination);
        if (IsClosed(source) || IsClosed(destination))
            throw new ObjectDisposedException(null, "ObjectDisposedException");
        if (!source.CanRead)
            throw new NotSupportedException("NotSupportedException source");
        if (!destination.CanWrite)
            throw new NotSupportedException("NotSupportedException destination");
        source.CopyTo(destination, BlockSize);
    }

    /// <summary>
    /// A stream that can neither be read nor written counts as closed; one open in a single
    /// direction passes.
    /// </summary>
    private static bool IsClosed(Stream stream) => !stream.CanRead && !stream.CanWrite;
}
