/*
 * Checks which addresses Link.Open passes on to a viewer and how SystemLinkViewer finds the
 * program that shows them. The class is its own ILinkViewer: the first test installs it as
 * Outside.Links, so a passed address lands in opened. The second test runs the real viewer against
 * two fake xdg-open scripts.
 */
namespace Korvallo.Game.Tests;

public class LinkTests : ILinkViewer
{
    /// <summary>
    /// Stays null unless Show is called, which is what the refused rows expect.
    /// </summary>
    string? opened;

    [Theory]
    [InlineData("https://example.org/a b", "https://example.org/a%20b")]
    [InlineData("mailto:crew@example.org?subject=Korvallo", "mailto:crew@example.org?subject=Korvallo")]
    [InlineData("mailto:?subject=Korvallo", null)]
    [InlineData("", null)]
    [InlineData("http://example.org", null)]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("--help", null)]
    public void Only_mail_and_secure_web_links_with_an_address_are_opened(string url, string? expected)
    {
        using var host = new HeadlessHost();
        Outside.Links = this;

        Link.Open(url);

        Assert.Equal(expected, opened);
    }

    [Fact]
    public void The_opener_is_taken_from_the_path_and_never_from_the_working_folder()
    {
        if (!OperatingSystem.IsLinux())
            return;

        var folder = Directory.CreateTempSubdirectory();
        var heard = Path.Combine(folder.FullName, "heard");
        var (directory, path) = (Environment.CurrentDirectory, Environment.GetEnvironmentVariable("PATH"));
        foreach (var place in (string[])["path", "working"])
        {
            var opener = Path.Combine(folder.CreateSubdirectory(place).FullName, "xdg-open");
            // Writes the script's folder, the argument count and the first argument, so the file
            // tells which script ran and whether the address came as one argument.
            File.WriteAllText(opener, $"#!/bin/sh\necho \"{place} $# $1\" > '{heard}'\n");
            File.SetUnixFileMode(opener, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        }
        try
        {
            Environment.CurrentDirectory = Path.Combine(folder.FullName, "working");
            // The leading dot makes a plain path search find the script in the working folder
            // first.
            Environment.SetEnvironmentVariable("PATH", $".:{folder.FullName}/path");

            // A shell that read this address unquoted would expand $(id) and split at the
            // semicolon.
            new SystemLinkViewer().Show(new("https://example.org/?a=$(id);b"));

            // The opener is another process, and its redirection creates the file before echo
            // fills it, hence the length check.
            SpinWait.SpinUntil(() => new FileInfo(heard) is { Exists: true, Length: > 0 }, TimeSpan.FromSeconds(30));
            Assert.Equal("path 1 https://example.org/?a=$(id);b\n", File.ReadAllText(heard));
        }
        finally
        {
            // Folder and PATH belong to the whole process, so both are put back for other tests.
            Environment.CurrentDirectory = directory;
            Environment.SetEnvironmentVariable("PATH", path);
            folder.Delete(recursive: true);
        }
    }

    void ILinkViewer.Show(Uri link) => opened = link.AbsoluteUri;
}
