/*
 * Checks the helpers that build paths, copy and edit text files, compute digests, encipher data
 * and pack values into bytes. Files are written below Host.DataFolder, and several tests depend on
 * what is already on disk at each step, so the order of their calls is part of what they check.
 */
namespace Korvallo.Game.Tests;

public sealed class FileTests : EmptySceneTest
{
    [Fact]
    public void Paths_are_made_of_a_kind_and_a_name()
    {
        // Only the part after the last dot is cut off. The local path below loses trailing blanks
        // but keeps the leading one.
        Assert.Equal("UI/a.b", PathUtils.GetResourceResourcePath(eAssetType.UI, "a.b.c"));
        Assert.Equal("UI/MainPanel", PathUtils.GetResourceResourcePath(eAssetType.UI, "MainPanel"));
        Assert.Equal($"{Host.DataFolder}/Text/ a b", PathUtils.GetResourceLocalPath(eAssetType.Text, " a b "));
        Assert.Equal(["file.txt", "name", ""], new[] { "a/b/file.txt", "name", "a/" }.Select(PathUtils.GetFileName));
    }

    [Fact]
    public void A_copy_makes_its_folder_and_can_be_searched_and_edited()
    {
        var (source, copy) = ($"{Host.DataFolder}/list", $"{Host.DataFolder}/New/Folder/list");
        IOHelper.CreateFile(source, "Cod 1\ncod 2\ncod 3");
        FileUtils.CopyFile(source, copy);
        // Copying again must cope with a target that already exists.
        FileUtils.CopyFile(source, copy);

        // Matching is case-sensitive, so "Cod 1" is passed over. Replace reports whether it found
        // anything to change.
        Assert.Equal("cod 2", FileUtils.GetFirstMatchLine(copy, "cod"));
        Assert.Equal("", FileUtils.GetFirstMatchLine(copy, "eel"));
        Assert.False(FileUtils.Replace(copy, "eel", "ling"));
        Assert.True(FileUtils.Replace(copy, "cod", "ling"));
        Assert.Equal("Cod 1\nling 2\nling 3"u8, File.ReadAllBytes(copy));
    }

    [Fact]
    public void A_bundle_is_written_only_once_and_has_the_standard_digest()
    {
        var path = $"{Host.DataFolder}/Bundles/one.ab";
        // This has to run while the bundle is still missing: the failure is expected as an
        // IOException with this prefix.
        Assert.StartsWith("md5file() fail, error:", Assert.Throws<IOException>(() => IOHelper.md5file(path)).Message);

        IOHelper.CreateAssetBundle(path, "abc"u8.ToArray());
        IOHelper.CreateAssetBundle(path, "other"u8.ToArray());

        // The digest is still that of "abc", which shows that the second call left the existing
        // file alone.
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", IOHelper.md5file(path));
        Assert.Equal("0cc175b9c0f1b6a831c399e269772661", IOHelper.md5("a"));
    }

    [Fact]
    public void An_enciphered_file_needs_a_key_and_reads_back_with_it()
    {
        const string Setting = "KORVALLO_FILE_CIPHER_KEY";
        // Environment variables belong to the whole process, so the earlier value is kept and put
        // back in the finally block, even if an assertion fails.
        var (path, before) = ($"{Host.DataFolder}/catch", Environment.GetEnvironmentVariable(Setting));
        string[] fish = ["herring"];
        try
        {
            Environment.SetEnvironmentVariable(Setting, null);
            Assert.Throws<InvalidOperationException>(() => IOHelper.SetData(path, fish));
            // The missing key must be noticed before the file is created.
            Assert.False(File.Exists(path));

            Environment.SetEnvironmentVariable(Setting, new string('k', 32));
            IOHelper.SetData(path, fish);
            Assert.Equal(16, Convert.FromBase64String(File.ReadAllText(path)).Length);
            Assert.Equal(fish, IOHelper.GetData<string[]>(path));
        }
        finally
        {
            Environment.SetEnvironmentVariable(Setting, before);
        }
    }

    [Fact]
    public void Only_some_records_have_a_file_of_their_own()
    {
        Assert.Equal($"{Host.DataFolder}/setting.sav", new SaveFactory().GetPath<SettingInfo>());
        var failure = Assert.Throws<ArgumentException>(new SaveFactory().GetPath<ShopInfo>);
        Assert.Equal("No path for this type:ShopInfo", failure.Message);
    }

    [Fact]
    public void Bytes_read_back_field_by_field_with_the_lowest_first()
    {
        List<byte> bytes =
        [
            .. BinStream.GetBytes((short)-2),
            .. BinStream.GetBytes(uint.MaxValue),
            .. BinStream.GetBytes(long.MinValue),
            .. BinStream.GetBytes(" é", 4),
            .. BinStream.GetBytes(true),
        ];

        // -2 is 0xFFFE, stored low byte first. Each successful Get takes its bytes off the front
        // of the list, so the reads must follow the order of the writes.
        Assert.Equal([0xFE, 0xFF], bytes[..2]);
        Assert.Equal(-2, BinStream.GetInt16(bytes));
        Assert.Equal(uint.MaxValue, BinStream.GetUInt32(bytes));
        Assert.Equal(long.MinValue, BinStream.GetInt64(bytes));
        // Space and é take three bytes and a zero fills the fourth; reading drops the space but
        // keeps the zero.
        Assert.Equal("é\0", BinStream.GetString(bytes, 4));
        // Only one byte is left. The failed read must not consume it, because GetBool still needs
        // it.
        Assert.ThrowsAny<ArgumentException>(() => BinStream.GetInt32(bytes));
        Assert.True(BinStream.GetBool(bytes));
        Assert.Empty(bytes);
        // A text longer than its field is refused, not cut.
        Assert.ThrowsAny<ArgumentException>(() => BinStream.GetBytes("abc", 2));
    }
}
