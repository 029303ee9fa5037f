namespace Korvallo.Content;

// PENDING
static class ChapterCamera
{
    public static Node Build(Site site) => Harbour.Viewpoint();
}
