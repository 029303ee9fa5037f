/*
 * Writes and loads whole files, computes MD5 digests, and stores objects as enciphered JSON.
 * SetData serialises, enciphers and writes; GetData runs the same steps backwards, so both have to
 * use the same key. The JSON and cipher work is passed on to PrefsHelper.
 */
using System.Security.Cryptography;
using System.Text;

namespace Korvallo.Framework;

/// <summary>Whole files: writing them, their digests, and objects kept in them as enciphered JSON.</summary>
public static class IOHelper
{
    static string FILE_CIPHER_KEY => Configured.Secret();

    public static bool IsFileExists(string path) => File.Exists(path);

    public static bool IsDirectoryExists(string path) => Directory.Exists(path);

    public static void CreateDirectory(string path) => Directory.CreateDirectory(path);

    /// <summary>
    /// Overwrites a file that is there, but does not make a missing folder; that has to exist
    /// beforehand.
    /// </summary>
    public static void CreateFile(string path, string content) => File.WriteAllText(path, content);

    /// <summary>A file that is already there is left as it is.</summary>
    public static void CreateAssetBundle(string path, byte[] data)
    {
        if (File.Exists(path))
            return;

        // The folder must be made first, because WriteAllBytes does not create it.
        PathUtils.CheckPath(path);
        File.WriteAllBytes(path, data);
    }

    public static AssetBundle LoadABFrom(string path) => new(File.ReadAllBytes(path));

    public static string SerializeObject(object data) => PrefsHelper.SerializeObject(data);

    public static T DeserializeObject<T>(string text) => PrefsHelper.DeserializeObject<T>(text);

    public static void SetData(string path, object data) =>
        CreateFile(path, RijndaelEncrypt(SerializeObject(data), FILE_CIPHER_KEY));

    /// <summary>
    /// Failures to read, decipher or parse are not caught here, so a caller has to expect a missing
    /// file.
    /// </summary>
    public static T GetData<T>(string path) =>
        DeserializeObject<T>(RijndaelDecrypt(File.ReadAllText(path), FILE_CIPHER_KEY));

    public static string RijndaelEncrypt(string plain, string key) => PrefsHelper.RijndaelEncrypt(plain, key);

    public static string RijndaelDecrypt(string base64, string key) => PrefsHelper.RijndaelDecrypt(base64, key);

    /// <summary>
    /// Digests the UTF-8 bytes of the text and gives 32 lower-case hex digits.
    /// </summary>
    public static string md5(string source) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(source)));

    /// <summary>
    /// Digests the bytes as they lie on disk, read as a stream rather than loaded whole. File
    /// failures of the kinds IsFileFailure knows come out as one IOException, with the first
    /// failure kept inside; others pass through unchanged.
    /// </summary>
    public static string md5file(string path)
    {
        try
        {
            using var file = File.OpenRead(path);
            return Convert.ToHexStringLower(MD5.HashData(file));
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            throw new IOException("md5file() fail, error:" + failure.Message, failure);
        }
    }

    /// <summary>One of the ways in which a file that is missing, locked, forbidden or badly named makes itself known.</summary>
    public static bool IsFileFailure(Exception failure) =>
        failure is IOException or UnauthorizedAccessException or ArgumentException;
}
