namespace Korvallo.UI;

/// <summary>An arrow over any object, until it is dismissed by its id.</summary>
public sealed class UpGradeArrowCom : Overlay
{
    public int ID;

    public void SetTarget(Vector3 offset, Node target, bool changeScale, int id)
    {
        SetID(id);
        ChangeScale = changeScale;
        UpdatePosition(target, offset);
    }

    public void SetID(int id) => ID = id;

    /// <summary>It takes the tap, and leads nowhere.</summary>
    public void JumpToOpenPanel() { }

    protected override void OnCreate()
    {
        Node.GetOrAdd<Button>().Clicked.Add(JumpToOpenPanel);
        WhenDismissed(() => ID, Finish);
    }
}
