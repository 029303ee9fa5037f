namespace Korvallo.Content;

public static class Animated
{
    /// <summary>Lets a model play one clip for as long as it is shown.</summary>
    public static Node Playing(this Node model, Clip clip, float speed = 1) =>
        model.With(
            new Animator
            {
                Repertoire = clip,
                StartClip = clip.Name,
                Speed = speed,
            }
        );
}
