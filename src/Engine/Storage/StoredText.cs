using System.Text;

namespace Korvallo.Engine;

/// <summary>One text of the save, in UTF-8. A new version that fits goes into the same buffer.</summary>
sealed class StoredText
{
    byte[] bytes = [];
    int length;

    public StoredText(ReadOnlySpan<byte> text) => Set(text);

    public ReadOnlySpan<byte> Span => bytes.AsSpan(0, length);

    /// <summary>Whether the text was different.</summary>
    public bool Set(ReadOnlySpan<byte> text)
    {
        if (Span.SequenceEqual(text))
            return false;

        // Room to grow: the player's record gains a few digits now and then.
        if (text.Length > bytes.Length)
            bytes = new byte[text.Length + text.Length / 4];
        text.CopyTo(bytes);
        length = text.Length;
        return true;
    }

    public override string ToString() => Encoding.UTF8.GetString(Span);
}
