/*
 * Runs the table packer as a separate process on a faulty table in a temporary folder, and expects
 * the fault's position on the error stream, exit code 1 and no packed output.
 */
using System.Diagnostics;

namespace Korvallo.Game.Tests;

public sealed class TablePackerTests : IDisposable
{
    const string Header = "// Id\tName\tType\tType2\tIcon\tDesc\tSkills\tPrice\n";

    readonly string folder = Directory.CreateTempSubdirectory("korvallo-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData(
        "ItemData",
        Header + "\n1  \tNet\t 1x\t0\ta\tb\tc\t5",
        "ItemData.tsv(3,9): error TABLE: \"1x\" in column Type."
    )]
    [InlineData("ItemData", Header + "1\tNet", "ItemData.tsv(2,3): error TABLE: 2 cells for 8 columns")]
    [InlineData("GuideData", Header, "GuideData.tsv(1,1): error TABLE: The first line must name the columns")]
    public void A_fault_stops_the_packing_and_is_named_by_file_line_and_column(string table, string text, string error)
    {
        File.WriteAllText($"{folder}/{table}.tsv", text);
        var configuration = Path.GetFileName(App.InstallFolder);
        var packer = $"{App.InstallFolder}/../../TablePacker/{configuration}/Korvallo.TablePacker.dll";

        using var run = Process.Start(
            new ProcessStartInfo("dotnet", [packer, folder, $"{folder}/packed"]) { RedirectStandardError = true }
        )!;

        // Reading to the end comes before waiting, because a full pipe would block the packer.
        Assert.Contains(error, run.StandardError.ReadToEnd());
        run.WaitForExit();
        Assert.Equal(1, run.ExitCode);
        Assert.False(File.Exists($"{folder}/packed"));
    }
}
