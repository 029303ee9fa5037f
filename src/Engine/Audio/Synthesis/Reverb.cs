namespace Korvallo.Engine;

/// <summary>A small, warm room: two diffusers into four delay lines that feed each other.</summary>
sealed class Reverb
{
    const float Diffusion = 0.6f;
    const float Feedback = 0.78f;
    const float Brightness = 0.45f;

    // Primes, so that no two echoes line up.
    readonly Delay[] diffusers = [new(227), new(557)];
    readonly Delay[] lines = [new(1327), new(1637), new(1973), new(2383)];

    Vector4 damped;

    /// <summary>Takes the next frame and gives the room's answer alone.</summary>
    public Vector2 Answer(Vector2 frame)
    {
        var input = (frame.X + frame.Y) / 2;
        foreach (var diffuser in diffusers)
        {
            var (delayed, stored) = (diffuser.Oldest, input + diffuser.Oldest * Diffusion);
            diffuser.Push(stored);
            input = delayed - stored * Diffusion;
        }

        Vector4 echoes = new(lines[0].Oldest, lines[1].Oldest, lines[2].Oldest, lines[3].Oldest);
        damped = Vector4.Lerp(damped, echoes, Brightness);
        var scattered = (damped - new Vector4(Vector4.Sum(damped) / 2)) * Feedback;
        for (var i = 0; i < lines.Length; i++)
            lines[i].Push(input + scattered[i]);
        return new Vector2(damped.X - damped.Z, damped.Y - damped.W) / 2;
    }

    sealed class Delay(int length)
    {
        readonly float[] samples = new float[length];
        int next;

        public float Oldest => samples[next];

        public void Push(float sample)
        {
            samples[next] = sample;
            next = next + 1 < length ? next + 1 : 0;
        }
    }
}
