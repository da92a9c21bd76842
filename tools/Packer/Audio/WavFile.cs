/*
 * Builds the whole file in one array: a writer fills in the header, then the loop places the
 * samples behind it, left before right in each frame.
 */
using System.Buffers.Binary;

namespace Vudozadude.Packer.Audio;

/// <summary>Encodes a sound as a 16-bit stereo wav file.</summary>
internal static class WavFile
{
    private const int HeaderBytes = 44;
    private const int ChunkHeadBytes = 8;
    private const int FormatBytes = 16;
    private const short Pcm = 1;
    private const short Channels = 2;
    private const short BitsPerSample = 16;
    private const short FrameBytes = Channels * sizeof(short);

    public static byte[] Encode(Sound sound)
    {
        var bytes = new byte[HeaderBytes + sound.Length * FrameBytes];
        // The stream writes straight into bytes, so call order is file layout and each argument's
        // type sets its field's width: FormatBytes takes four bytes, Pcm two. For 1000 frames the
        // array has 4044 bytes and the sizes written are 4036 and 4000.
        using var header = new BinaryWriter(new MemoryStream(bytes));
        header.Write("RIFF"u8);
        header.Write(bytes.Length - ChunkHeadBytes);
        header.Write("WAVEfmt "u8);
        header.Write(FormatBytes);
        header.Write(Pcm);
        header.Write(Channels);
        header.Write(Sound.SampleRate);
        header.Write(Sound.SampleRate * FrameBytes);
        header.Write(FrameBytes);
        header.Write(BitsPerSample);
        header.Write("data"u8);
        header.Write(bytes.Length - HeaderBytes);

        for (var i = 0; i < sound.Length; i++)
        {
            var frame = bytes.AsSpan(HeaderBytes + i * FrameBytes);
            BinaryPrimitives.WriteInt16LittleEndian(frame, Quantise(sound.Left[i]));
            BinaryPrimitives.WriteInt16LittleEndian(frame[sizeof(short)..], Quantise(sound.Right[i]));
        }

        return bytes;
    }

    /// <summary>
    /// Maps -1 to 1 onto -32767 to 32767, and 0.5 to 16384. Callers must keep samples within that
    /// range.
    /// </summary>
    private static short Quantise(float sample) => (short)MathF.Round(sample * short.MaxValue);
}
