using System.Buffers;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Korvallo.Framework;

/// <summary>Objects as JSON, to and from the player's save.</summary>
public static class PrefsHelper
{
    // The player record is long and stored every few seconds, and often again unchanged later in the same frame, so
    // its text is written into space kept from save to save and becomes a new string only when it differs.
    [Kept]
    static readonly ArrayBufferWriter<byte> Utf8 = new();

    [Kept]
    static char[] characters = [];

    public static bool IsExists(string key) => Preferences.Has(key);

    public static void DeleteAll() => Preferences.Clear();

    /// <summary>It reaches the disk at the end of the frame, together with all else that the frame stored.</summary>
    public static void SetData(string key, object data)
    {
        Utf8.ResetWrittenCount();
        using (var writer = new Utf8JsonWriter(Utf8, WriterOptions))
            JsonSerializer.Serialize(writer, data, RecordJson.Options);

        var length = Encoding.UTF8.GetCharCount(Utf8.WrittenSpan);
        if (characters.Length < length)
            characters = new char[length + length / 4];
        var text = characters.AsSpan(0, Encoding.UTF8.GetChars(Utf8.WrittenSpan, characters));
        if (Preferences.Get(key) is not { } stored || !text.SequenceEqual(stored))
            Preferences.Set(key, new string(text));
    }

    public static T GetData<T>(string key) => DeserializeObject<T>(Preferences.Get(key) ?? "");

    public static void WriteToPath(string path, object data) => File.WriteAllText(path, SerializeObject(data));

    public static T GetDataFromByte<T>(byte[] data) => DeserializeObject<T>(Encoding.UTF8.GetString(data));

    static JsonWriterOptions WriterOptions =>
        new() { Encoder = RecordJson.Options.Encoder, Indented = RecordJson.Options.WriteIndented };

    public static string SerializeObject(object data) => JsonSerializer.Serialize(data, RecordJson.Options);

    /// <exception cref="JsonException">The text is not that of a <typeparamref name="T"/>.</exception>
    public static T DeserializeObject<T>(string text) => (T)DeserializeObject(text, typeof(T));

    public static object DeserializeObject(string text, Type type) =>
        JsonSerializer.Deserialize(text, type, RecordJson.Options)
        ?? throw new JsonException($"Null is no {type.Name}");

    public static JsonNode? DeserializeObject(string text) => JsonNode.Parse(text);

    /// <summary>AES in ECB mode, as Base64. The key has 16, 24 or 32 bytes.</summary>
    public static string RijndaelEncrypt(string text, string key)
    {
        using var cipher = Cipher(key);
        return Convert.ToBase64String(cipher.EncryptEcb(Encoding.UTF8.GetBytes(text), PaddingMode.PKCS7));
    }

    public static string RijndaelDecrypt(string text, string key)
    {
        using var cipher = Cipher(key);
        return Encoding.UTF8.GetString(cipher.DecryptEcb(Convert.FromBase64String(text), PaddingMode.PKCS7));
    }

    static Aes Cipher(string key)
    {
        var cipher = Aes.Create();
        cipher.Key = Encoding.UTF8.GetBytes(key);
        return cipher;
    }
}
