/*
 * Serves the root node of the UI as a resource, leaving its construction to UIManager.
 */
namespace Korvallo.Content;

static class RootLayout
{
    [Resource(UIManager.RootLayout)]
    static Node Build() => UIManager.BuildRoot();
}
