/*
 * Puts together the opening scene: the splash world and title, then one node for each long-running
 * helper.
 */
namespace Korvallo.Content;

/// <summary>The scene that the game starts in.</summary>
static class LaunchScene
{
    /// <summary>
    /// The path uses the constant that BootOptions names, so both change together.
    /// </summary>
    [Resource(Scene.Folder + GameContent.FirstScene)]
    static Node Build() =>
        new Node().Add(
            Splash.World(),
            Splash.Title(),
            new Node("Launcher").With(new S0()),
            new Node("Network").With(new NetworkConnectHandler()),
            new Node("Notifications").With(new NotificationHandler()),
            new Node("Payments").With(new GamePayListenerCom())
        );
}
