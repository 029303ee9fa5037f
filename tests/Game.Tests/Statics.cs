using System.Runtime.CompilerServices;

namespace Korvallo.Game.Tests;

static class Statics
{
    // Before any test can have touched one.
    [ModuleInitializer]
    internal static void Record() => GameAssemblies.RecordStatics();
}
