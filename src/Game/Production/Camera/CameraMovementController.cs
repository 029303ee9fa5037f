namespace Korvallo.Production;

/// <summary>Pans the chapter's camera inside its box: by hand, after an object, or to where a screen asks.</summary>
public sealed partial class CameraMovementController : ComponentSingleton<CameraMovementController>
{
    const float StartSize = 50;
    const float TutorialSize = 26;
    const float Smoothing = 15;
    const float Friction = 5;
    const float RestingMove = 0.05f;
    const float ArrivalGap = 0.1f;
    const float FollowShare = 0.1f;

    static readonly Vector3 TutorialPosition = new(42.966461f, 36.135288f, 18.066469f);

    /// <summary>The view centres on a point this much nearer than what it follows, which lifts that above a panel.</summary>
    static readonly Vector3 FollowOffset = new(8, 0, 8);

    [Authored]
    public CameraZoomController cameraZoom;

    /// <summary>The lower corner of the box of the camera's own positions, in x and z.</summary>
    [Authored]
    public Node cameraBound1;

    [Authored]
    public Node cameraBound2;

    public bool CanControl = true;

    Vector3 targetPosition;
    Vector3 lastMove;

    public enum enumStatus
    {
        NONE,
        SWIPE,
        INTERTIA,
        AUTOMOVE,
    }

    public enumStatus status { get; private set; }
    public bool IsInitialized { get; private set; }
    public bool IsLocked { get; private set; }
    public Node? ElementLockedOn { get; private set; }
    public bool IsLockedOnElement => ElementLockedOn.IsAlive();
    public Camera CurrentCamera => field ??= Node.Require<Camera>();
    public Node currentCameraTransform => Node;

    /// <summary>The ground in the middle of the screen.</summary>
    public Vector3 ViewCentre => GroundAt(Display.Size / 2);

    public void SetControl(bool canControl)
    {
        CanControl = canControl;
        cameraZoom.SetControl(canControl);
    }

    public bool GetCanControl() => cameraZoom.GetCanControl();

    public void Lock() => IsLocked = true;

    public void LockOnElement(Node element) => (IsLocked, ElementLockedOn) = (true, element);

    public void Unlock() => (IsLocked, ElementLockedOn) = (false, null);

    public Vector3 GroundAt(Vector2 screenPoint) => CurrentCamera.ScreenRay(screenPoint).AtHeight(0);

    protected override void OnStart() => Initialize();

    protected override void OnFrame()
    {
        if (ElementLockedOn.IsAlive())
            Node.Position = Vector3.Lerp(Node.Position, Centring(ElementLockedOn.Position + FollowOffset), FollowShare);
        else if (!IsLocked && status != enumStatus.NONE)
            Drift();
    }

    void Initialize()
    {
        targetPosition = Node.Position;
        SetCameraPosition(Node.Position);
        CurrentCamera.Size = StartSize;
        if (!DataStatic.tutorial.HasFinishNewerTutorial())
            (CurrentCamera.Size, Node.Position) = (TutorialSize, TutorialPosition);
        IsInitialized = true;
    }

    void Drift()
    {
        var move =
            status == enumStatus.INTERTIA
                ? lastMove
                : (targetPosition - Node.Position) * Scalar.Clamp01(Time.Delta * Smoothing);
        Place(Node.Position + move);

        switch (status)
        {
            case enumStatus.SWIPE:
                lastMove = move;
                break;
            case enumStatus.AUTOMOVE when Vector3.Distance(Node.Position, targetPosition) < ArrivalGap:
                status = enumStatus.INTERTIA;
                break;
            case enumStatus.INTERTIA:
                lastMove -= lastMove * Scalar.Clamp01(Time.Delta * Friction);
                if (lastMove.Length() < RestingMove)
                    status = enumStatus.NONE;
                break;
        }
    }

    /// <summary>Where the camera, at its present height, has a point in the middle of the screen.</summary>
    Vector3 Centring(Vector3 point) => (Node.Position + point - ViewCentre).WithY(Node.Position.Y);

    void Place(Vector3 position)
    {
        SetCameraPosition(position);
        RepositionCamera();
    }

    void SetCameraPosition(Vector3 position) => Node.Position = GetCorrectedCameraPosition(position);

    /// <summary>Slides a position along the line of sight until it is at the usual distance from the ground.</summary>
    Vector3 GetCorrectedCameraPosition(Vector3 position) =>
        new Ray(position, Node.Forward).AtHeight(0) - Node.Forward * cameraZoom.DistanceToGround;
}
