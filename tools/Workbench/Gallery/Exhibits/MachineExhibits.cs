namespace Korvallo.Workbench;

/// <summary>Each kind of machine: its six looks side by side, and each of them through a cycle.</summary>
static class MachineExhibits
{
    const int Moments = 6;
    const float Side = 400;

    [ExhibitFamily]
    static IEnumerable<Exhibit> EachKind() =>
        from seafood in Enum.GetValues<SeafoodType>().Take(6)
        select new Exhibit($"Machines/{seafood}", studio => Show(studio, seafood));

    // PENDING
    static void Show(Studio studio, SeafoodType seafood)
    {
        var host = studio.Boot();
        var kind = MachineKind.Of(seafood);
        var angle = Quaternion.Euler(35, 225, 0);
        var camera = new Camera { Background = Palette.Floor, Size = 3.6f * Display.Height / Side };
        var eye = new Vector3(0, 1.1f, -0.4f) + angle * Vector3.Back * 60;
        Scene.Add(
            new Node("Camera")
            {
                Tag = Camera.MainTag,
                Rotation = angle,
                Position = eye,
            }.With(camera)
        );
        Scene.Add(new Model().Patch(40, Palette.Floor).ToNode("Ground"));
        var square = Rect.Around(Display.Area.Center, new(Side));
        Node? shown = null;

        studio.ShootStrip("Looks", MachineKind.Levels, i => Stage(i + 1, 0.45f), square);
        for (var level = 1; level <= MachineKind.Levels; level++)
            studio.ShootStrip($"Lv{level}", Moments, i => Stage(level, (i + 0.5f) / Moments), square);

        void Stage(int level, float at)
        {
            shown?.DestroyNow();
            var (look, worker) = (kind.LookAt(level), kind.Equip(Figure.Wearing(Skins.Workman)));
            worker.LocalPosition = look["workPos"].LocalPosition;
            Scene.Add(shown = new Node().Add(look, worker));
            look.Require<Animator>().Hold("Take 001", at);
            var job = $"{seafood}_lv{(level + 1) / 2}";
            if (
                kind.Work.FirstOrDefault(clip => clip.Name.StartsWith(job, StringComparison.OrdinalIgnoreCase)) is
                { } work
            )
            {
                worker.Require<Animator>().Hold(work.Name, at);
                foreach (var prop in worker.Subtree().Where(node => node.Name == work.Name))
                    prop.SetActive(true);
            }
            look.GetAllInChildren<Emitter>().ForEach(emitter => emitter.Play());
            host.Run(1);
        }
    }
}
