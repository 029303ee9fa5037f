/*
 * Holds a colour as four floats and converts it to and from vectors, bytes, hex numbers and packed
 * integers. The arithmetic does not clamp, so a channel may pass 1 between steps; Packed alone
 * brings it back into range. Callers blend through Channels and From, then pack the result.
 */
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Korvallo.Engine;

/// <summary>A colour as the screen shows it (sRGB), each channel from 0 to 1, with straight alpha.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>One byte a channel, red lowest: the order in which a texture or a vertex holds them.</summary>
    public uint Packed
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get
        {
            // Adding 0.5 before the truncating conversion rounds to the nearest level: a channel
            // of 0.5 gives 127.5, then 128.
            var levels = Vector4.ClampNative(Channels, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
            var bytes = Vector128.ConvertToInt32Native(levels.AsVector128()).AsByte();
            // Each lane now holds 0 to 255, all in its lowest byte, so bytes 0, 4, 8 and 12 are
            // gathered into one integer.
            return Vector128.Shuffle(bytes, Vector128.Create(0x0C080400).AsByte()).AsUInt32().ToScalar();
        }
    }

    public Vector4 Channels => new(R, G, B, A);

    public static Color From(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => Bytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    public static Color Bytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>The reverse of <see cref="Packed"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Color Unpack(uint packed) =>
        From(new Vector4((byte)packed, (byte)(packed >> 8), (byte)(packed >> 16), packed >> 24) / 255);

    public static Color Lerp(Color from, Color to, float t) =>
        new(
            float.Lerp(from.R, to.R, t),
            float.Lerp(from.G, to.G, t),
            float.Lerp(from.B, to.B, t),
            float.Lerp(from.A, to.A, t)
        );

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>
    /// White takes on this colour's alpha first, so the blend leaves the transparency as it was.
    /// </summary>
    public Color Lighter(float amount) => Lerp(this, White with { A = A }, amount);

    public Color Darker(float amount) => Lerp(this, Black with { A = A }, amount);
}
