using System.Buffers;
using System.Text;

namespace Korvallo.Engine;

/// <summary>
/// The texts of a save as they stood at one commit, in UTF-8, for the thread that writes them. Its buffers are
/// borrowed: whoever is done with an image releases it.
/// </summary>
sealed class SaveImage
{
    readonly List<(string Key, byte[] Text, int Length)> entries;
    bool isReleased;

    SaveImage(int count) => entries = new(count);

    public static SaveImage Of(Dictionary<string, StoredText> texts)
    {
        var image = new SaveImage(texts.Count);
        foreach (var (key, text) in texts)
            image.Add(key, text.Span);
        return image;
    }

    public static SaveImage Of(Dictionary<string, string> texts)
    {
        var image = new SaveImage(texts.Count);
        foreach (var (key, text) in texts)
            image.Add(key, Encoding.UTF8.GetBytes(text));
        return image;
    }

    /// <exception cref="InvalidOperationException">The image was released: its buffers may hold other texts by now.</exception>
    public IEnumerable<(string Key, ReadOnlyMemory<byte> Text)> Entries =>
        isReleased
            ? throw new InvalidOperationException("A released save image was read")
            : entries.Select(entry => (entry.Key, new ReadOnlyMemory<byte>(entry.Text, 0, entry.Length)));

    public void Release()
    {
        if (isReleased)
            return;
        isReleased = true;
        foreach (var (_, text, _) in entries)
            ArrayPool<byte>.Shared.Return(text);
        entries.Clear();
    }

    void Add(string key, ReadOnlySpan<byte> text)
    {
        var copy = ArrayPool<byte>.Shared.Rent(text.Length);
        text.CopyTo(copy);
        entries.Add((key, copy, text.Length));
    }
}
