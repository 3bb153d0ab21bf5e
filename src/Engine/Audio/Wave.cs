/*
 * Reads the header of a WAV file when built and leaves the samples on disk until LoadSamples is
 * called. The constructor walks the chunks, taking channels and rate from the format chunk and
 * then the place and length of the data chunk, so Seconds is known without loading. The first load
 * opens the file again, and later calls share the same array.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Velgrith.Engine;

/// <summary>A 16-bit PCM WAV file, mono or stereo. Its samples are read only when something listens.</summary>
internal sealed class Wave
{
    private const int ChunkHeaderSize = 8;
    private const int FormatSize = 16;
    private const int Pcm = 1;

    private readonly string path;
    private readonly long dataOffset;
    private short[]? loaded;

    public Wave(string path)
    {
        this.path = path;
        using var file = File.OpenRead(path);
        Span<byte> bytes = stackalloc byte[FormatSize];
        file.ReadExactly(bytes[..12]);
        if (!bytes.StartsWith("RIFF"u8) || !bytes[8..].StartsWith("WAVE"u8))
            throw new InvalidDataException("not a WAV file");

        while (true)
        {
            file.ReadExactly(bytes[..ChunkHeaderSize]);
            long size = BinaryPrimitives.ReadUInt32LittleEndian(bytes[4..]);
            // Chunks are padded to an even length, so a size of 5 moves on by 6.
            var next = file.Position + size + size % 2;
            // Frames are counted by Channels, so a data chunk ahead of the format is skipped like
            // an unknown one. Running out of chunks ends in the exception of ReadExactly.
            if (bytes.StartsWith("data"u8) && Channels > 0)
            {
                dataOffset = file.Position;
                // A stated size beyond the end of the file is cut to what is there, and an
                // incomplete last frame is dropped: 1003 bytes of stereo give 250 frames.
                Frames = (int)(Math.Min(size, file.Length - dataOffset) / (sizeof(short) * Channels));
                return;
            }

            if (bytes.StartsWith("fmt "u8))
            {
                file.ReadExactly(bytes);
                Channels = BinaryPrimitives.ReadUInt16LittleEndian(bytes[2..]);
                SampleRate = BinaryPrimitives.ReadInt32LittleEndian(bytes[4..]);
                if (bytes[0] != Pcm || bytes[14] != 16 || Channels is not (1 or 2) || SampleRate <= 0)
                    throw new InvalidDataException("not 16-bit PCM in mono or stereo");
            }

            file.Position = next;
        }
    }

    public int Channels { get; }
    public int SampleRate { get; }
    public int Frames { get; }
    public double Seconds => (double)Frames / SampleRate;

    /// <summary>Null for a file with no samples at all, which has nothing to play.</summary>
    public short[]? LoadSamples()
    {
        if (loaded is not null || Frames == 0)
            return loaded;
        var samples = new short[Frames * Channels];
        using var file = File.OpenRead(path);
        file.Position = dataOffset;
        file.ReadExactly(MemoryMarshal.AsBytes(samples.AsSpan()));
        return loaded = samples;
    }
}
