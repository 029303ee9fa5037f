/*
 * Checks how the loader gets the game's tables and an optional notice, and what it does with
 * damaged ones. Files are put into the host's data folder first, then Load starts the loader and
 * runs a second of frames, because Init only begins the work. Without such files the shipped
 * tables are used.
 */
using ProtoBuf;

namespace Korvallo.Game.Tests;

public class StaticProtoDataManagerTests : EmptySceneTest
{
    readonly StaticProtoDataManager loader = new();

    [Fact]
    public void The_shipped_tables_are_there_some_frames_later_and_need_no_notice()
    {
        loader.Init();
        Assert.False(loader.IsInited());

        Host.RunUntil(loader.IsInited, within: 0.1f);

        Assert.Equal(3, loader.GetData()?.m_ChapterData.Count);
        // A missing notice leaves null here and does not keep the loader from being ready.
        Assert.Null(loader.GetEmfData());
    }

    [Fact]
    public void Files_in_the_players_folder_go_first()
    {
        using var tables = new MemoryStream();
        // One row with Id 9 cannot be confused with the three shipped chapters, so finding it
        // alone shows that the file replaces them and is not merged.
        Serializer.Serialize(tables, new DataSources { m_ChapterData = [new() { Id = 9 }] });
        Put(AssetConst.PROTO_FILE_PATH, tables.ToArray());
        Put(AssetConst.EXTERNAL_FILE_PATH, """{"status":"ok","message":"Ahoy"}"""u8);

        Load();

        Assert.Equal(9, Assert.Single(loader.GetData()!.m_ChapterData).Id);
        Assert.Equal(new("ok", "Ahoy"), loader.GetEmfData());
    }

    [Fact]
    public void A_broken_notice_does_not_hold_up_the_start()
    {
        Put(AssetConst.EXTERNAL_FILE_PATH, "{oops"u8);

        Load();

        Assert.True(loader.IsInited());
    }

    [Theory]
    [InlineData("emptied")]
    [InlineData("cut short")]
    [InlineData("overwritten")]
    public void Damaged_tables_are_refused_with_an_error_that_names_the_file(string damage)
    {
        Put(
            AssetConst.PROTO_FILE_PATH,
            damage switch
            {
                "emptied" => [],
                "cut short" => ShippedTables.Bytes[..^3],
                _ => "<html>Not found</html>"u8,
            }
        );
        var error = $"{Host.DataFolder}/Protos/DataSources.bytes are damaged";
        // Has to be announced before the load that logs it.
        Host.ExpectError(error);

        Load();

        Assert.False(loader.IsInited());
        Assert.Single(Host.Lines, line => line.Level == LogLevel.Error && line.Message.Contains(error));
    }

    [Fact]
    public void Disposing_stops_the_load()
    {
        loader.Init();

        loader.Dispose();
        // Far longer than the 0.1 s in which an undisturbed load is done.
        Host.Run(1);

        Assert.False(loader.IsInited());
    }

    void Load()
    {
        loader.Init();
        Host.Run(1);
    }

    void Put(string file, ReadOnlySpan<byte> bytes)
    {
        // Plain concatenation, since Path.Combine would drop the folder if the constant begins
        // with a slash.
        Directory.CreateDirectory(Path.GetDirectoryName(Host.DataFolder + file)!);
        File.WriteAllBytes(Host.DataFolder + file, bytes);
    }
}
