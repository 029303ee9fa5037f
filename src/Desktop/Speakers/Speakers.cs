using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Korvallo.Desktop;

/// <summary>
/// The process's one audio output. The device pulls samples on its own thread, so the sound does not depend on how
/// often frames come. Without a device nothing is played, and no sample is made.
/// </summary>
public sealed unsafe class Speakers : IDisposable
{
    const int BitsPerSample = sizeof(float) * 8;

    // Static because the device's callback carries no context.
    static readonly Mixer Mixer = new();

    readonly Raylib_cs.AudioStream? stream;

    public Speakers()
    {
        SoundLibraries.Hush();
        Rl.InitAudioDevice();
        if (!Rl.IsAudioDeviceReady())
        {
            Log.Warning("There is no audio device, so the game runs silently");
            return;
        }

        stream = Rl.LoadAudioStream(Recording.Rate, BitsPerSample, Recording.Channels);
        Rl.SetAudioStreamCallback(stream.Value, &Fill);
        Rl.PlayAudioStream(stream.Value);
    }

    /// <summary>Call it on each turn of the host's loop, also while the player is away and no frame runs.</summary>
    public void Follow(bool isAway)
    {
        if (stream is null)
            return;

        Mixer.IsSuspended = isAway;
        Mixer.Follow();
    }

    public void Dispose()
    {
        if (stream is null)
            return;

        Rl.UnloadAudioStream(stream.Value);
        Rl.CloseAudioDevice();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(void* buffer, uint frames) => Mixer.Mix(new(buffer, (int)frames));
}
