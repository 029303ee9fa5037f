namespace Korvallo.Content;

/// <summary>
/// The scene node of anybody whom the game moves about. A job adds its own with <see cref="Figure.Knowing"/> and
/// <see cref="Figure.Holding"/>.
/// </summary>
[Kept]
public static class People
{
    public const float StrollingSpeed = 2;

    /// <summary>Two porters who meet on a way pass each other with a head's width between their middles.</summary>
    const float Lane = 0.4f;

    static readonly Model Stranger = Outlined(Color.Hex(0x8FB4E0));

    /// <summary>Somebody who walks, and has these skins besides the one in which everybody starts.</summary>
    public static Node Person(string name, params IEnumerable<Skin> skins) => Person<WorkerBaseCom>(name, skins);

    /// <inheritdoc cref="Person(string, IEnumerable{Skin})"/>
    public static Node Person<T>(string name, params IEnumerable<Skin> skins)
        where T : WorkerBaseCom, new()
    {
        var person = new Node(name).Add(Figure.Wearing([.. skins.Prepend(Skins.Workman).Distinct()]), Halos.Gold());
        return person.With(new T { emojiCom = person.AddEmojis() }, new PlayerAnimCom(), new Walker());
    }

    /// <summary>A machine's "Worker", for whom the managers of its seafood can stand in.</summary>
    public static Node MachineWorker(SeafoodType seafood) =>
        Person("Worker", [.. Skins.Crew, .. ManagerSkins.Of(seafood)]).AsManager();

    /// <summary>A boat's "Worker", for whom any skipper can stand in. He has no agent.</summary>
    public static Node Fisherman()
    {
        var fisherman = Person("Worker", [.. Skins.Crew, .. ManagerSkins.Skippers]).AsManager();
        fisherman.Require<Walker>().DestroyNow();
        return fisherman;
    }

    extension(Node person)
    {
        /// <summary>One of a crew who fetch and carry between the same places, and keep to the right on the way.</summary>
        public Node KeepingRight() => person.Change<Walker>(walker => walker.KeepsRight = Lane);

        /// <summary>Somebody whose place a manager can take.</summary>
        public Node AsManager() =>
            person.With(new ManagerPeopleCom { emojiCom = person.Require<EmojiCom>().Cheerful() });

        /// <summary>A manager who is not there until unlocked, and whose card opens at a tap.</summary>
        public Node AsAwaitedManager()
        {
            var outline = Stranger.ToNode("WireFrame");
            var tapTarget = new Node("ClickObj").PersonSizedTarget().With(new ClickObjCom());
            foreach (var part in (Node[])[person[0], outline, tapTarget])
                part.SetActive(false);
            return person.AsManager().Add(outline, tapTarget, Halos.Blue());
        }

        /// <summary>Taps on a box of a person's size reach this node.</summary>
        public Node PersonSizedTarget()
        {
            person.Layer = Layers.Event;
            return person.With(new Collider { Center = new(0, 1.2f, 0), Size = new(1.5f, 2.6f, 1.5f) });
        }
    }

    /// <summary>A blank person with a question mark for a face, turned to the camera.</summary>
    static Model Outlined(Color color)
    {
        var mark = new Model()
            .Pipe(
                [
                    (0.14f, 0.14f, 0),
                    (0.08f, 0.25f, 0),
                    (-0.07f, 0.25f, 0),
                    (-0.14f, 0.13f, 0),
                    (0, 0, 0),
                    (0, -0.09f, 0),
                ],
                0.055f,
                Palette.White,
                sides: 4
            )
            .Blob(0.065f, Palette.White, y: -0.22f, sides: 4);
        var person = new Model()
            .Cone((0.14f, 0.16f), 0.5f, color, x: 0.17f, sides: 6)
            .Rod((0.36f, 1.02f, 0), (0.52f, 0.52f, 0), 0.12f, color)
            .MirrorX()
            .Lathe([(0.36f, 0.42f), (0.39f, 0.7f), (0.34f, 1.02f), (0.2f, 1.16f)], color, sides: 8)
            .Blob(0.5f, color, y: 1.58f, sides: 10)
            .Add(mark, y: 1.78f, z: 0.46f, turn: (-24, 0, 0));
        return new Model().Add(person, turn: 45);
    }
}
