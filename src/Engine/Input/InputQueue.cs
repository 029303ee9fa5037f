namespace Korvallo.Engine;

/// <summary>
/// Where a host puts what the player did. A frame takes at most one press or release, of the button or of a key, so
/// the game sees each of them however close together they came.
/// </summary>
public static class InputQueue
{
    static readonly Queue<Entry> Entries = [];

    enum Kind
    {
        Move,
        Press,
        Release,
        Cancel,
        Wheel,
        Key,
        Text,
    }

    public static bool IsEmpty => Entries.Count == 0;

    /// <summary>While set, only widgets hear the player: keys and the wheel are dropped, and a new touch is no gesture.</summary>
    public static bool IsForWidgetsOnly { get; set; }

    public static void MovePointer(Vector2 position) => Entries.Enqueue(new(Kind.Move, position));

    public static void PressPointer() => Entries.Enqueue(new(Kind.Press));

    public static void ReleasePointer() => Entries.Enqueue(new(Kind.Release));

    public static void CancelPointer() => Entries.Enqueue(new(Kind.Cancel));

    public static void TurnWheel(float notches) => Entries.Enqueue(new(Kind.Wheel, Notches: notches));

    public static void PressKey(string key) => Entries.Enqueue(new(Kind.Key, Text: key));

    public static void Type(string text) => Entries.Enqueue(new(Kind.Text, Text: text));

    internal static void Deliver()
    {
        Pointer.WentDown = Pointer.WentUp = Pointer.WasCancelled = false;
        Pointer.Wheel = 0;
        (Keys.Pressed, Keys.Typed) = (null, "");

        var before = Pointer.Position;
        while (!Pointer.WentDown && !Pointer.WentUp && Keys.Pressed is null && Entries.TryDequeue(out var entry))
            Apply(entry);

        // The way to the place of a press is no part of the drag that may follow.
        Pointer.Delta = Pointer.WentDown ? Vector2.Zero : Pointer.Position - before;
    }

    static void Apply(Entry entry)
    {
        switch (entry.Kind)
        {
            case Kind.Move:
                Pointer.Position = entry.Position;
                break;
            case Kind.Press when !Pointer.IsDown:
                Pointer.IsDown = Pointer.WentDown = true;
                break;
            case Kind.Release or Kind.Cancel when Pointer.IsDown:
                (Pointer.IsDown, Pointer.WentUp, Pointer.WasCancelled) = (false, true, entry.Kind == Kind.Cancel);
                break;
            case Kind.Wheel or Kind.Key or Kind.Text when IsForWidgetsOnly:
                break;
            case Kind.Wheel:
                Pointer.Wheel += entry.Notches;
                break;
            case Kind.Key:
                Keys.Pressed = entry.Text;
                break;
            case Kind.Text:
                Keys.Typed += entry.Text;
                break;
        }
    }

    readonly record struct Entry(Kind Kind, Vector2 Position = default, float Notches = 0, string Text = "");
}
