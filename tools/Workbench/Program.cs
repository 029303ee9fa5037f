/*
 * Records the statics first, then hands the command line to the verb it names.
 */
using System.CommandLine;
using Korvallo.Workbench;

GameAssemblies.RecordStatics();

var workbench = new RootCommand("Korvallo's workbench: tools for those who make the game.")
{
    new AutoplayVerb(),
    new BenchVerb(),
    new GalleryVerb(),
    new KillsVerb(),
    new MonkeyVerb(),
    new ScreensVerb(),
    new SoakVerb(),
    new SoundsVerb(),
    new StartupVerb(),
};
// The result becomes the exit code, non-zero when the arguments don't parse.
return workbench.Parse(args).Invoke();
