using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Vudozadude.Desktop.Audio;

/// <summary>The samples of a packed sound: 16-bit, at the mixer's rate, with one or two interleaved channels.</summary>
public sealed record Wave(short[] Samples, int Channels)
{
    private const int RiffHeaderLength = 12;
    private const int ChunkHeaderLength = 8;

    public int FrameCount => Samples.Length / Channels;

    /// <exception cref="IOException">The file is missing or is not a whole WAV file.</exception>
    public static Wave Read(string path)
    {
        using var file = File.OpenRead(path);
        Span<byte> header = stackalloc byte[ChunkHeaderLength];
        var channels = 0;
        for (long chunk = RiffHeaderLength; ;)
        {
            file.Position = chunk;
            file.ReadExactly(header);
            var length = BinaryPrimitives.ReadUInt32LittleEndian(header[4..]);
            chunk += ChunkHeaderLength + length + length % 2;
            if (header.StartsWith("fmt "u8))
            {
                file.ReadExactly(header);
                channels = BinaryPrimitives.ReadInt16LittleEndian(header[2..]);
            }
            else if (header.StartsWith("data"u8) && channels is 1 or 2 && length <= file.Length)
            {
                var samples = new short[length / sizeof(short)];
                file.ReadExactly(MemoryMarshal.AsBytes(samples.AsSpan()));
                return new Wave(samples, channels);
            }
        }
    }
}
