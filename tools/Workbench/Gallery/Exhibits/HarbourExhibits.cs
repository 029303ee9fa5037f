/*
 * Photographs the Harbour scene at three camera sizes, set directly on the main camera after a
 * short run.
 */
namespace Korvallo.Workbench;

static class HarbourExhibits
{
    [Exhibit("Scene/HarbourZoom")]
    static void NearAndFar(Studio studio)
    {
        studio.Boot("Harbour").Run(3);
        foreach (var (label, size) in new[] { ("near", 13), ("far", 50), ("farthest", 65) })
        {
            Camera.Main!.Size = size;
            studio.Shoot(label);
        }
    }
}
