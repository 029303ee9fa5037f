/*
 * Converts between recordings and the bytes of a WAV file, which is a RIFF header followed by
 * tagged chunks. Encode writes one format chunk and one data chunk of 16-bit samples. Decode finds
 * those two chunks with Chunk, picks a sample reader with ReaderOf, and resamples to the engine's
 * rate and two channels as Recording.Of asks for frames.
 */
using System.Runtime.InteropServices;
using static System.Buffers.Binary.BinaryPrimitives;

namespace Korvallo.Engine;

/// <summary>Uncompressed WAV files.</summary>
public static class Wav
{
    const int TagSize = 4;
    const int ChunkHeaderSize = 8;
    const int FormatSize = 16;
    const int SubformatOffset = 24;
    const int LowestRate = 4000;
    const ushort Integers = 1;
    const ushort Floats = 3;
    const ushort Extensible = 0xFFFE;

    /// <summary>
    /// Reads one sample from the front of the bytes, which may run on past it.
    /// </summary>
    delegate float SampleReader(ReadOnlySpan<byte> bytes);

    public static byte[] Encode(Recording recording)
    {
        // The type matters: BinaryWriter writes a short as two bytes, as this header field needs,
        // while the product with the rate is an int and takes four.
        const short FrameSize = Recording.Channels * sizeof(short);

        var data = MemoryMarshal.AsBytes(recording.Samples);
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write("RIFF"u8);
        // Counts all that follows this field: 36 bytes of tags and headers, and the samples.
        writer.Write(TagSize + ChunkHeaderSize + FormatSize + ChunkHeaderSize + data.Length);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatSize);
        writer.Write(Integers);
        writer.Write((short)Recording.Channels);
        writer.Write(Recording.Rate);
        writer.Write(Recording.Rate * FrameSize);
        writer.Write(FrameSize);
        writer.Write((short)(sizeof(short) * 8));
        writer.Write("data"u8);
        writer.Write(data.Length);
        writer.Write(data);
        return file.ToArray();
    }

    /// <summary>Reads any common rate and depth, and throws <see cref="InvalidDataException"/> for anything else.</summary>
    public static Recording Decode(byte[] file)
    {
        if (file is not [(byte)'R', (byte)'I', (byte)'F', (byte)'F', ..])
            throw new InvalidDataException("Not a WAV file");

        var format = Chunk(file, "fmt "u8).Span;
        if (format.Length < FormatSize)
            throw new InvalidDataException("The WAV file's format is cut short");

        var encoding = ReadUInt16LittleEndian(format);
        // An extensible format keeps its real encoding at the start of the subformat. If the chunk
        // is too short for one, the encoding stays as it is and is refused below.
        if (encoding == Extensible && format.Length >= SubformatOffset + sizeof(ushort))
            encoding = ReadUInt16LittleEndian(format[SubformatOffset..]);
        var channels = ReadUInt16LittleEndian(format[2..]);
        var rate = ReadInt32LittleEndian(format[4..]);
        var bits = ReadUInt16LittleEndian(format[14..]);
        // This must come before the division by the frame size, which zero channels would make
        // zero. The rate is read as signed, so the lower limit also refuses negative values.
        if (channels == 0 || rate < LowestRate || ReaderOf(encoding, bits) is not { } read)
            throw new InvalidDataException("The WAV file's format is not supported");

        var data = Chunk(file, "data"u8);
        var sampleSize = bits / 8;
        // Rounds down, so an incomplete last frame is dropped.
        var frames = data.Length / (sampleSize * channels);
        return Recording.Of(Recording.FramesIn((double)frames / rate), Resampled);

        Vector2 Resampled(int frame)
        {
            // Finds the place in the source in whole numbers, so no error builds up over a long
            // file. At 44,100 Hz the product would overflow an int after about 48,700 frames.
            var (before, rest) = Math.DivRem((long)frame * rate, Recording.Rate);
            return Vector2.Lerp(Frame((int)before), Frame((int)before + 1), (float)rest / Recording.Rate);
        }

        Vector2 Frame(int index)
        {
            // Past the end the last frame is repeated, as blending asks for one frame more than
            // there is.
            var bytes = data.Span[(Math.Min(index, frames - 1) * sampleSize * channels)..];
            // Mono goes to both sides, and channels after the second are ignored.
            return new(read(bytes), read(channels > 1 ? bytes[sampleSize..] : bytes));
        }
    }

    /// <summary>
    /// Eight-bit samples are unsigned, with silence at 128. For wider integers the offset skips the
    /// low bytes, which come first: one for 24 bits, two for 32.
    /// </summary>
    static SampleReader? ReaderOf(int encoding, int bits) =>
        (encoding, bits) switch
        {
            (Integers, 8) => bytes => bytes[0] / 128f - 1,
            // Only the top 16 bits are kept.
            (Integers, 16 or 24 or 32) => bytes =>
                (float)ReadInt16LittleEndian(bytes[(bits / 8 - 2)..]) / short.MaxValue,
            (Floats, 32) => ReadSingleLittleEndian,
            _ => null,
        };

    /// <summary>
    /// Searches from the first chunk on each call, so the chunks may come in any order, and returns
    /// the first match as a view of the file.
    /// </summary>
    static ReadOnlyMemory<byte> Chunk(byte[] file, ReadOnlySpan<byte> tag)
    {
        for (long next = ChunkHeaderSize + TagSize; next + ChunkHeaderSize <= file.Length; )
        {
            var header = file.AsSpan((int)next, ChunkHeaderSize);
            var start = (int)next + ChunkHeaderSize;

            // A program that streams its output cannot know the size, and claims too much.
            var size = (int)Math.Min(ReadUInt32LittleEndian(header[TagSize..]), file.Length - start);
            if (header.StartsWith(tag))
                return file.AsMemory(start, size);
            // Chunks start at even offsets, so one of 5 bytes is followed by a byte of padding.
            next = (long)start + size + size % 2;
        }
        throw new InvalidDataException("The WAV file is incomplete");
    }
}
