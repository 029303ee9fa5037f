namespace Korvallo.Engine;

/// <summary>
/// Something whose looks are worked out only for a picture. While it is in <see cref="WorldFrame.Guests"/> it is called
/// before any mesh view is read: it asks <see cref="WorldFrame.Sees"/>, and then adds its own meshes.
/// </summary>
public interface IAboutToBeDrawn
{
    void AboutToBeDrawn(WorldFrame frame);
}
