/*
 * Checks downloading over HTTP and the update that compares a published list with local files.
 * Server plays back the reply registered for a path and records requests. The callbacks Done and
 * Failed leave messages that Next hands out one at a time, so the order of Next calls is the order
 * in which outcomes are expected. Unfinished data lives beside the target in a file ending in
 * .temp, which several tests prepare or look for.
 */
namespace Korvallo.Game.Tests;

public sealed class DownloadTests : WebTest
{
    /// <summary>
    /// The test framework creates a new instance for each test case, so the queue and the progress
    /// list start empty.
    /// </summary>
    readonly LoadManager loads = new();
    readonly List<float> progress = [];

    static string Target => Local("Catch/list.txt");

    [Theory]
    [InlineData(206, "rring", "Content-Range: bytes 2-6/7")]
    [InlineData(200, "herring", null)]
    public void A_download_that_quitting_broke_off_goes_on_or_starts_over(int status, string body, string? range)
    {
        // Two bytes are sent and five more promised, then the connection hangs.
        var url = Server.Serve("/list", new("he", Withheld: 5, Stalls: true));
        Download(url);
        // Quitting must wait until the two bytes have been counted; otherwise there might be no
        // piece to go on from.
        RunUntilOutside(() => progress.Contains(2f / 7));
        Host.Quit();
        Host.Boot();

        Server.Serve("/list", new(body, status, range));
        new LoadManager().LoadFromWeb(url, Target, progress.Add, Done, Failed);

        Assert.Equal(Target, Next());
        // Continuation is requested in both cases. A 206 reply adds "rring" to "he", while a 200
        // reply brings the whole file and replaces the piece.
        Assert.Contains("Range: bytes=2-", Server.Requests.Last());
        Assert.Equal("herring", File.ReadAllText(Target));
        Assert.Equal(1, progress[^1]);
        Assert.False(File.Exists(Target + ".temp"));
    }

    /// <summary>
    /// In turn: an error status, a body four bytes short, an empty body, a range that starts at 3
    /// although nothing is there yet, and a range that covers only 3 of 7 bytes.
    /// </summary>
    [Theory]
    [InlineData(404, "No such list", null, 0)]
    [InlineData(200, "her", null, 4)]
    [InlineData(200, "", null, 0)]
    [InlineData(206, "ring", "Content-Range: bytes 3-6/7", 0)]
    [InlineData(206, "her", "Content-Range: bytes 0-2/7", 0)]
    public void A_bad_download_keeps_the_old_file_and_can_be_tried_again(
        int status,
        string body,
        string? range,
        int withheld
    )
    {
        Write(Target, "cod");
        var file = new UpdateFile(loads, Target, Server.Serve("/list", new(body, status, range, withheld)));

        file.UpdateLocalFile(() => Done("updated"), null, Failed);
        Assert.StartsWith("failed", Next());
        Assert.Equal("cod", File.ReadAllText(Target));

        Server.Serve("/list", new("herring"));
        // The same UpdateFile object must work again after a failure.
        file.UpdateLocalFile(() => Done("updated"), null, Failed);
        Assert.Equal("updated", Next());
        Assert.Equal("herring", File.ReadAllText(Target));
    }

    [Fact]
    public void A_piece_that_the_server_cannot_go_on_from_is_given_up()
    {
        Write(Target + ".temp", "a longer, older list");
        Download(Server.Serve("/list", new(Status: 416)));

        Assert.Equal("failed: 416", Next());
        // Dropping the piece lets a later attempt start from the beginning instead of asking for
        // the same impossible range.
        Assert.False(File.Exists(Target + ".temp"));
    }

    [Fact]
    public void Callers_share_one_address_but_two_addresses_cannot_share_a_file()
    {
        var url = Server.Serve("/list", new("herring"));
        Download(url);
        Download(url);
        Download(Server.Serve("/other", new("cod")));

        // The clash over the target file is reported first and never reaches the server; the two
        // callers of the same address then both hear of one single request.
        Assert.StartsWith("failed", Next());
        Assert.Equal([Target, Target], [Next(), Next()]);
        Assert.Single(Server.Requests);
    }

    [Fact]
    public void Stopping_a_stalled_download_frees_the_queue_and_the_address()
    {
        var stalled = Server.Serve("/stalled", new("he", Withheld: 5, Stalls: true));
        Download(stalled);
        loads.LoadFromWeb(Server.Serve("/next", new("cod")), Local("next"), null, Done, Failed);
        RunUntilOutside(() => progress.Count > 0);
        // The second download has to wait while the first hangs, so just one request has been
        // made.
        Assert.Single(Server.Requests);

        loads.StopLoadFromWeb(stalled);
        Assert.Equal(Local("next"), Next());

        Download(Server.Serve("/stalled", new("herring")));
        Assert.Equal(Target, Next());
        // The stopped download must not report anything, neither success nor failure.
        Assert.Empty(Heard);
    }

    [Fact]
    public void Several_downloads_complete_as_one()
    {
        string[] urls = [Server.Serve("/a", new("cod")), Server.Serve("/b", new("ling"))];
        string[] paths = [Local("a"), Local("b")];
        // Lists of unequal length are refused by an exception at the call, not through Failed.
        Assert.Throws<ArgumentException>(() => loads.LoadFromWeb(urls, paths[..1], null, null, Failed));

        loads.LoadFromWeb(urls, paths, progress.Add, all => Done(string.Concat(all.Select(File.ReadAllText))), Failed);

        // The paths come back in the order of the addresses, which is why the joined texts read
        // "codling".
        Assert.Equal("codling", Next());
        Assert.Contains(0.5f, progress);
        // Overall progress never falls when the next file begins; 0.5 marks one of two files done.
        Assert.Equal(progress.Order(), progress);
    }

    [Fact]
    public void An_update_fetches_only_what_is_missing_or_differs()
    {
        (string Name, string Text)[] published = [("same", "cod"), ("changed", "ling"), ("New/one", "hake")];
        Write(Local("same"), "cod");
        Write(Local("changed"), "eel");
        foreach (var (name, text) in published)
            Server.Serve($"/{name}", new(text));
        // Each entry holds three fields, the last being the digest of the content. The mixed line
        // ends add empty lines, which must be skipped.
        var manifest = string.Concat(published.Select(file => $"0|{file.Name}|{IOHelper.md5(file.Text)}\r\n\n"));

        Assert.Equal("updated", Update(manifest));
        Assert.All(published, file => Assert.Equal(file.Text, File.ReadAllText(Local(file.Name))));
        // The list itself plus the two files that differ or are missing. The second update adds
        // only the list, making 4.
        Assert.Equal(3, Server.Requests.Count);

        Assert.Equal("updated", Update(manifest));
        Assert.Equal(4, Server.Requests.Count);
    }

    [Fact]
    public void An_update_that_went_on_from_a_piece_of_an_older_version_is_thrown_away()
    {
        var manifest = $"0|fish|{IOHelper.md5("herring")}";
        Write(Local("fish"), "cod");
        Write(Local("fish.temp"), "ha");
        Server.Serve("/fish", new("rring", 206, "Content-Range: bytes 2-6/7"));

        // The old piece "ha" and the new "rring" make "harring", whose digest differs from the
        // listed one, so the target is not replaced.
        Assert.Equal("failed: fish has arrived damaged", Update(manifest));
        Assert.Equal("cod", File.ReadAllText(Local("fish")));

        // The spoilt piece is gone by now, so a range that starts at 0 fits again.
        Server.Serve("/fish", new("herring", 206, "Content-Range: bytes 0-6/7"));
        Assert.Equal("updated", Update(manifest));
        Assert.Equal("herring", File.ReadAllText(Local("fish")));
    }

    [Theory]
    [InlineData("0|../outside|0")]
    [InlineData(@"0|inside\..\..\outside|0")]
    [InlineData("0|/outside|0")]
    [InlineData("0|C:/outside|0")]
    [InlineData("0|no digest")]
    public void A_list_with_a_path_out_of_the_data_folder_changes_nothing(string line)
    {
        // The acceptable entry comes first on purpose: the whole list must be checked before any
        // file is fetched or folder made. The single request is the list.
        Assert.StartsWith("failed", Update($"0|Good/one|0\n{line}"));
        Assert.Single(Server.Requests);
        Assert.False(Directory.Exists(Local("Good")));
    }

    static string Local(string name) => PathUtils.GetResourceLocalPath(name);

    static void Write(string path, string text)
    {
        // Prepares the folder, since WriteAllText does not create one.
        PathUtils.CheckPath(path);
        File.WriteAllText(path, text);
    }

    void Download(string url) => loads.LoadFromWeb(url, Target, progress.Add, Done, Failed);

    /// <summary>
    /// Points the static server address at the test server, publishes the list, and returns the
    /// first outcome heard.
    /// </summary>
    string Update(string manifest)
    {
        PathUtils.WEB_SERVER = Server.Address;
        Server.Serve("/UpdateFile/file.txt", new(manifest));
        new UpdateManager(loads).CheckAndUpdateFiles(() => Done("updated"), progress.Add, Failed);
        return Next();
    }
}
