namespace Korvallo.Workbench;

/// <summary>Shows one model by itself on plain ground, from the game's own angle and as large as it fits.</summary>
public sealed class ModelStand
{
    const float StillSide = 480;
    const float FrameSide = 240;
    const int FramesInStrip = 8;
    const float Margin = 1.25f;
    const float CameraDistance = 60;

    static readonly Quaternion Angle = Quaternion.Euler(35, 225, 0);

    readonly Studio studio;
    readonly Node model;
    readonly Camera camera = new() { Background = Palette.Floor };

    /// <summary>Needs a booted game. The model comes without the game's own components, which expect a chapter.</summary>
    public ModelStand(Studio studio, Node template)
    {
        this.studio = studio;
        model = template.CloneInert();
        foreach (var component in model.GetAllInChildren<Component>(includeInactive: true).Where(IsGameLogic))
            component.DestroyNow();
        model.SetActive(true);
        Scene.Add(model);

        var (view, world) = (Measure(Angle), Measure(Quaternion.Identity));
        var ground = new Model().Patch(20 * view.Size.Length(), Palette.Floor);
        Scene.Add(ground.ToNode("Ground", world.Center.X, MathF.Min(world.Min.Y, 0) - 0.005f, world.Center.Z));
        Scene.Add(new Node("Camera") { Tag = Camera.MainTag, Rotation = Angle }.With(camera));
    }

    public IEnumerable<Animator> Animators => model.GetAllInChildren<Animator>();

    public void Shoot(string? label = null, float side = StillSide) => studio.Shoot(label, Frame(Measure(Angle), side));

    /// <summary>One pass of a clip, as a strip of frames.</summary>
    public void Shoot(Animator animator, Clip clip)
    {
        var reach = Bounds.Empty;
        for (var frame = 0; frame < FramesInStrip; frame++)
        {
            Pose(frame);
            reach = reach.Including(Measure(Angle));
        }
        studio.ShootStrip(clip.Name, FramesInStrip, Pose, Frame(reach, FrameSide));
        animator.Stop();

        // A loop's last moment is its first again.
        void Pose(int frame) => animator.Hold(clip.Name, (float)frame / (FramesInStrip - (clip.Loops ? 0 : 1)));
    }

    /// <summary>The first moments of an effect, as a strip of frames.</summary>
    public void ShootParticles(HeadlessHost host)
    {
        const float Room = 4;
        var emitter = model.GetInChildren<Emitter>()!;
        var seconds = emitter.Spray.Duration + emitter.Spray.Life.Y;
        var square = Frame(Bounds.Around(Vector3.Up, new(Room)), FrameSide);
        emitter.Play();
        studio.ShootStrip(null, FramesInStrip, _ => host.Run(seconds / (FramesInStrip + 1)), square);
    }

    static bool IsGameLogic(Component component) => component.GetType().Assembly == GameAssemblies.Game;

    /// <summary>The box round all that shows, along the axes of a view.</summary>
    Bounds Measure(Quaternion view)
    {
        var box = Bounds.Empty;
        foreach (var shown in model.GetAllInChildren<MeshView>().Where(shown => shown.IsRunning))
        {
            foreach (var vertex in shown.Mesh.Vertices)
            {
                if (
                    (shown.Parts is [] ? shown.Node : shown.Parts[(int)vertex.Part]) is { ActiveInHierarchy: true } part
                )
                    box = box.Including(Quaternion.Conjugate(view) * part.ToWorld(vertex.Position));
            }
        }
        return box.IsEmpty ? Bounds.Around(Vector3.Up, new(2)) : box;
    }

    /// <summary>Aims the camera so that the box fills a square in the middle of the screen, and returns that square.</summary>
    Rect Frame(Bounds box, float side)
    {
        camera.Node.Position = Angle * (box.Center + Vector3.Back * CameraDistance);
        camera.Size = Margin * MathF.Max(box.Size.X, box.Size.Y) / 2 * Display.Height / side;
        return Rect.Around(Display.Area.Center, new(side));
    }
}
