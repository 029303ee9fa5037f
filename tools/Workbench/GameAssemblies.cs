using System.Reflection;

namespace Korvallo.Workbench;

public static class GameAssemblies
{
    public static Assembly Game { get; } = Assembly.Load("Korvallo.Game");

    /// <summary>Call it before anything has touched a static; the game may then be booted any number of times.</summary>
    public static void RecordStatics() => StaticState.Record(typeof(Node).Assembly, Game, typeof(GameContent).Assembly);
}
