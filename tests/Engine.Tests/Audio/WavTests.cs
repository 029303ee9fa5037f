/*
 * Checks the WAV codec by a round trip, by a small handmade file in another format, and by broken
 * headers, which must end in InvalidDataException and no other error.
 */
namespace Korvallo.Engine.Tests;

public class WavTests
{
    static readonly Recording Ramp = Recording.Of(200, frame => new(frame / 100f - 1, 0.25f));

    [Fact]
    public void A_recording_comes_back_unchanged() => Assert.Equal(Ramp.Samples, Wav.Decode(Wav.Encode(Ramp)).Samples);

    [Fact]
    public void A_mono_file_of_another_rate_and_depth_is_converted()
    {
        // csharpier-ignore
        byte[] file =
        [
            .. "RIFF"u8, 0, 0, 0, 0, .. "WAVE"u8,
            .. "LIST"u8, 1, 0, 0, 0, 9, 0,
            .. "fmt "u8, 16, 0, 0, 0, 1, 0, 1, 0, 0x22, 0x56, 0, 0, 0x22, 0x56, 0, 0, 1, 0, 8, 0,
            .. "data"u8, 255, 255, 255, 255, 128, 192,
        ];

        // In 8 bits 128 is silence and 192 half of full scale, 16384. Doubling the rate adds 8192
        // midway and repeats the last frame, and each value goes to both channels.
        Assert.Equal<short>([0, 0, 8192, 8192, 16384, 16384, 16384, 16384], Wav.Decode(file).Samples.ToArray());
    }

    [Fact]
    public void A_damaged_header_is_refused()
    {
        const int HeaderSize = 44;
        var file = Wav.Encode(Ramp);
        // Every cut inside the header must be noticed.
        for (var length = 0; length < HeaderSize; length++)
            Assert.Throws<InvalidDataException>(() => Wav.Decode(file[..length]));

        // The encoding, the channels, the rate and the depth.
        foreach (var field in (int[])[20, 22, 24, 34])
            Assert.Throws<InvalidDataException>(() => Wav.Decode([.. file[..field], 0, 0, .. file[(field + 2)..]]));
    }
}
