/*
 * Builds single machines on an otherwise empty floor in a running game and photographs them in
 * strips. Each exhibit calls EmptyFloor first, which starts the game and sets up the camera, and
 * then lets LoneMachine place a machine and gives it a case to work on. Time passes only in the
 * steps of a strip, mostly as shares of the machine's cycle, so that fast and slow machines show
 * the same phases.
 */
namespace Korvallo.Workbench;

/// <summary>Each kind of machine as the game runs it: its six looks side by side, and each of them through a cycle.</summary>
static class MachineExhibits
{
    const int Moments = 7;
    /// <summary>
    /// The side of the cut-out in pixels. EmptyFloor scales the camera by it, so both have to use
    /// this one value.
    /// </summary>
    const float Side = 400;

    static Rect Square => Rect.Around(Display.Area.Center, new(Side));

    [ExhibitFamily]
    static IEnumerable<Exhibit> EachKind() =>
        Seafood.Kinds.Select(seafood => new Exhibit($"Machines/{seafood}", studio => ShowKind(studio, seafood)));

    [Exhibit("Machines/SalmonManager")]
    static void Manager(Studio studio)
    {
        var game = EmptyFloor(studio, reach: 3.6f);
        // The managers are hired before the machine is built, so that it starts out with its
        // manager.
        Saves.ManagersHired();
        var machine = LoneMachine.Build(SeafoodType.Salmon, look: 2);
        machine.AddCaseToWork();
        studio.ShootStrip(
            null,
            Moments,
            _ => game.Run(0.97f * machine.machineModel.GetCurrentSpeed() / Moments),
            Square
        );
    }

    [Exhibit("Machines/Effects")]
    static void Effects(Studio studio)
    {
        var game = EmptyFloor(studio, reach: 5);
        var machine = LoneMachine.Build(SeafoodType.Salmon, look: 4);
        Show("LevelUp", machine.UnlockEffect, gap: 0.1f);
        Show("SpeedBoost", machine.Node.Require<Emitter>("AccEff"), gap: 0.4f);
        Show("IncomeBoost", machine.Node.Require<Emitter>("MachineProfitEff"), gap: 0.4f);

        // Without automatic removal the effect stays in place for the whole strip and for the call
        // to Clear after it.
        var unlock = Mgr.effectMgr.CreateEffect("UnlockEff", 2 * Vector3.Up, autoDestroy: false, 0);
        unlock.LocalScale = new(8);
        Show("Unlock", unlock.Require<Emitter>(), gap: 0.22f);

        void Show(string label, Emitter effect, float gap)
        {
            effect.Play();
            studio.ShootStrip(label, Moments, _ => game.Run(gap), Square);
            // Leftover particles would otherwise show up in the next effect's strip.
            effect.Clear();
        }
    }

    static void ShowKind(Studio studio, SeafoodType seafood)
    {
        var game = EmptyFloor(studio, reach: 3.6f);
        // Shared by the two local functions: Start replaces the machine, and Work reads its cycle,
        // so Start has to come first.
        ProcessingMachineCom? machine = null;

        studio.ShootStrip(
            "Looks",
            MachineKind.Levels,
            index =>
            {
                Start(index + 1);
                Work(0.7f);
            },
            Square
        );
        for (var look = 1; look <= MachineKind.Levels; look++)
        {
            Start(look);
            // The first step is shorter, so the pictures fall at about 0.11, 0.26 and so on up to
            // 0.97 of the cycle, and none lands on its very end.
            studio.ShootStrip($"Lv{look}", Moments, index => Work((index == 0 ? 0.8f : 1) / Moments), Square);
        }

        void Start(int look)
        {
            // The old machine goes at once, since the new one takes its place before the next
            // picture.
            machine?.Node.DestroyNow();
            machine = LoneMachine.Build(seafood, look);
            machine.AddCaseToWork();
        }

        // The value of GetCurrentSpeed serves as the length of a cycle, not as a rate: a larger
        // one makes the game run longer.
        void Work(float share) => game.Run(share * machine!.machineModel.GetCurrentSpeed());
    }

    /// <param name="reach">How far a picture goes from its middle.</param>
    static Play EmptyFloor(Studio studio, float reach)
    {
        var game = studio.Start(Play.ToState);
        // Everything visible is switched off before the new camera and ground are added;
        // afterwards the loop would hide them too.
        foreach (
            var splash in Scene
                .FindAll<Component>()
                .Where(part => part is Canvas or WorldGraphic or Camera or MeshView or Emitter)
        )
            splash.Node.SetActive(false);

        var angle = Quaternion.Euler(35, 225, 0);
        var eye = new Vector3(0, 1.5f, -0.1f) + angle * Vector3.Back * 60;
        // The square is only part of the display's height, so the size grows by Height / Side.
        // With a reach of 3.6 on a display 1280 high it is 11.52, and the square shows 7.2 units
        // across.
        var camera = new Camera { Background = Palette.Floor, Size = reach * Display.Height / Side };
        Scene.Add(
            new Node("Camera")
            {
                Tag = Camera.MainTag,
                Rotation = angle,
                Position = eye,
            }.With(camera)
        );
        Scene.Add(new Model().Patch(60, Palette.Floor).ToNode("Ground"));
        return game;
    }
}
