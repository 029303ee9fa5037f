using System.Runtime.CompilerServices;
using Korvallo.Workbench;

namespace Korvallo.Desktop.Tests;

static class Statics
{
    // Before any test can have touched one.
    [ModuleInitializer]
    internal static void Record() => GameAssemblies.RecordStatics();
}
