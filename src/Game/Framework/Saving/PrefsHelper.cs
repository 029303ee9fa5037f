using System.Buffers;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Korvallo.Framework;

/// <summary>Objects as JSON, to and from the player's save.</summary>
public static class PrefsHelper
{
    // The player's record is stored every two seconds, and is long: its text is made in a buffer that is kept.
    [Kept]
    static readonly ArrayBufferWriter<byte> Text = new();

    [Kept]
    static readonly Utf8JsonWriter TextWriter = new(Text, RecordJson.WriterOptions);

    public static bool IsExists(string key) => Preferences.Has(key);

    public static void DeleteAll() => Preferences.Clear();

    /// <summary>It reaches the disk at the end of the frame, together with all else that the frame stored.</summary>
    public static void SetData(string key, object data)
    {
        Text.ResetWrittenCount();
        TextWriter.Reset(Text);
        JsonSerializer.Serialize(TextWriter, data, data.GetType(), RecordJson.Options);
        Preferences.Set(key, Text.WrittenSpan);
    }

    public static T GetData<T>(string key) => DeserializeObject<T>(Preferences.Get(key) ?? "");

    public static void WriteToPath(string path, object data) => File.WriteAllText(path, SerializeObject(data));

    public static T GetDataFromByte<T>(byte[] data) => DeserializeObject<T>(Encoding.UTF8.GetString(data));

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
