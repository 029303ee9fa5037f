using System.CommandLine;
using System.Reflection;
using Korvallo.Workbench;

// Before any verb can have touched a static, so that each may boot the game as often as it likes.
StaticState.Record(typeof(Node).Assembly, Assembly.Load("Korvallo.Game"), typeof(GameContent).Assembly);

return new RootCommand("Korvallo's workbench: tools for those who make the game.")
{
    new GalleryVerb(),
    new SoundsVerb(),
}
    .Parse(args)
    .Invoke();
