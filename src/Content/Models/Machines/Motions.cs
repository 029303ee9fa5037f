namespace Korvallo.Content;

/// <summary>The small movements that a machine's work is made of. Those of one part add up, each from where the last left it.</summary>
public static class Motions
{
    const float Moment = 0.035f;

    extension(Clip clip)
    {
        /// <summary>Shows a part, which swells out of nothing.</summary>
        public Clip Pop(string part, float at) =>
            clip.Show(at, part).Scale(part, (at, 0), (at + Moment * 0.7f, 1.15f), (at + Moment, 1));

        /// <summary>Shrinks a part away and hides it.</summary>
        public Clip Vanish(string part, float at) => clip.Scale(part, (at - Moment, 1), (at, 0)).Hide(at, part);

        /// <summary>One part takes the place of another, with a little jump in size.</summary>
        public Clip Swap(string before, string after, float at) =>
            clip.Hide(at, before).Show(at, after).Scale(after, (at, 1), (at + Moment / 2, 1.2f), (at + Moment, 1));

        public Clip Slide(string part, float from, float to, Triple by) => clip.Move(part, (from, 0), (to, by));

        public Clip Swivel(string part, float from, float to, Triple degrees) =>
            clip.Turn(part, (from, 0), (to, degrees));

        /// <summary>Slides in an arc.</summary>
        public Clip Toss(string part, float from, float to, Triple by, float height = 0.7f) =>
            clip.Slide(part, from, to, by).Pump(part, from, to, 1, (0, height, 0));

        /// <summary>Is that far from its place until it is tossed there.</summary>
        public Clip TossIn(string part, float from, float to, Triple away, float height = 0.7f) =>
            clip.Move(part, (from, away), (to, 0)).Pump(part, from, to, 1, (0, height, 0));

        /// <summary>Goes there and back a number of times.</summary>
        public Clip Pump(string part, float from, float to, int times, Triple by) =>
            clip.Move(part, Workshop.Beats(from, to, times, by));

        public Clip Rock(string part, float from, float to, int times, Triple degrees) =>
            clip.Turn(part, Workshop.Beats(from, to, times, degrees));

        public Clip Throb(string part, float from, float to, int times, Triple size) =>
            clip.Scale(part, Workshop.Beats(from, to, times, size, rest: 1));

        /// <summary>Stays away from its place between two moments.</summary>
        public Clip Shift(string part, float from, float to, Triple by, float ease = 0.05f) =>
            clip.Move(part, (from, 0), (from + ease, by), (to - ease, by), (to, 0));

        public Clip Tip(string part, float from, float to, Triple degrees, float ease = 0.05f) =>
            clip.Turn(part, (from, 0), (from + ease, degrees), (to - ease, degrees), (to, 0));

        /// <summary>Lets the effect at a marker run. It dwindles rather than stops, for hiding it clears its particles.</summary>
        public Clip Emit(string marker, float from, float to) =>
            clip.Show(from, marker).Scale(marker, (to - Moment, 1), (to, 0)).Hide(1, marker);
    }
}
