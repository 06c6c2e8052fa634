/*
 * Encodes stereo frames as a WAV file in memory, and tells a file's playing time from its size
 * alone. Both rely on the same 44-byte header, so SecondsOf suits only files laid out as Encode
 * does.
 */
namespace Glimmerdash.Baker;

/// <summary>The 16-bit stereo WAV format.</summary>
static class WaveFile
{
    const int HeaderBytes = 44;
    const int ChunkHeadBytes = 8;
    const int FormatBytes = 16;
    const short Pcm = 1;
    const short Channels = 2;
    const short Bits = 16;
    const short FrameBytes = Channels * Bits / 8;

    /// <summary>
    /// A file of 176444 bytes holds 176400 / 4 = 44100 frames, which is 1 second.
    /// </summary>
    public static float SecondsOf(string file) =>
        (float)((double)(new FileInfo(file).Length - HeaderBytes) / FrameBytes / Tape.Rate);

    public static byte[] Encode(Vector2[] sound)
    {
        var bytes = new byte[HeaderBytes + sound.Length * FrameBytes];
        // The stream cannot grow past the array, so the size above must match what is written.
        using var writer = new BinaryWriter(new MemoryStream(bytes));
        writer.Write("RIFF"u8);
        // The RIFF size leaves out its own 8-byte chunk head.
        writer.Write(bytes.Length - ChunkHeadBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatBytes);
        writer.Write(Pcm);
        writer.Write(Channels);
        writer.Write(Tape.Rate);
        writer.Write(Tape.Rate * FrameBytes);
        writer.Write(FrameBytes);
        writer.Write(Bits);
        writer.Write("data"u8);
        writer.Write(bytes.Length - HeaderBytes);
        foreach (var frame in sound)
        {
            var samples = Vector2.Round(frame * short.MaxValue);
            writer.Write((short)samples.X);
            writer.Write((short)samples.Y);
        }

        return bytes;
    }
}
