namespace Korvallo.Engine;

public sealed partial class Model
{
    /// <summary>The mesh of its root node, which holds its parts too, each in its own space.</summary>
    public Mesh Mesh => Plan.Views[0].Mesh;

    Blueprint Plan => field ??= new(this);

    /// <summary>A new tree outside the scene: one view, and a node for each named part.</summary>
    public Node ToNode(string name, float x = 0, float y = 0, float z = 0, Turn turn = default, float scale = 1)
    {
        var root = Plan.Build(name);
        (root.LocalPosition, root.LocalRotation, root.LocalScale) = (new(x, y, z), turn.Rotation, new(scale));
        return root;
    }

    /// <summary>A tree that will never move, so that its plain views may be merged with their neighbours.</summary>
    public Node ToScenery(string name, float x = 0, float y = 0, float z = 0, Turn turn = default, float scale = 1)
    {
        var root = ToNode(name, x, y, z, turn, scale);
        foreach (var view in root.GetAllInChildren<MeshView>(includeInactive: true))
            view.IsStill = view.Material.Surface is Surface.Lit or Surface.Sea;
        return root;
    }

    /// <summary>The nodes and views that a model becomes. Joint 0 is the root.</summary>
    sealed class Blueprint
    {
        readonly List<(NamedPart Part, int Parent, Vector3 Position, Quaternion Rotation)> joints = [default];

        readonly Dictionary<int, (Corners[] Floors, Corners[] Obstacles)> footprints = [];

        public Blueprint(Model model) => Gather(model, Matrix4x4.Identity, 0, NewView(0, Surface.Lit));

        public List<View> Views { get; } = [];

        public Node Build(string name)
        {
            List<Node> nodes = [new(name)];
            foreach (var (part, parent, position, rotation) in joints.Skip(1))
            {
                var node = nodes[parent].AddChild(part.Name);
                (node.LocalPosition, node.LocalRotation) = (position, rotation);
                node.SetActive(!part.IsHidden);
                nodes.Add(node);
            }
            foreach (var view in Views.Where(view => view.Pieces.Count > 0))
            {
                var isRigid = view.Pieces is [var only] && only.Joint == view.Joint;
                nodes[view.Joint]
                    .Add(
                        new MeshView
                        {
                            Mesh = view.Mesh,
                            Material = { Surface = view.Surface },
                            Parts = isRigid ? [] : [.. view.Pieces.Select(piece => nodes[piece.Joint])],
                            CastsShadow = view.Surface != Surface.Sea,
                        }
                    );
            }
            foreach (var (joint, (floors, obstacles)) in footprints)
                nodes[joint].Add(new Footprint { Floors = floors, Obstacles = obstacles });
            return nodes[0];
        }

        View NewView(int joint, Surface surface)
        {
            Views.Add(new(joint, surface));
            return Views[^1];
        }

        // A node takes only the position and the turn of its part. Scale and mirroring go into the vertices, so that
        // every part rests at scale 1 and no view is inside out.
        void Gather(Model model, Matrix4x4 baked, int joint, View view)
        {
            if (!model.shapes.IsEmpty)
                view.Pieces.Add((model, baked, joint));
            if (!model.plots.IsEmpty)
                footprints[joint] = (model.Patches(baked, floor: true), model.Patches(baked, floor: false));

            foreach (var part in model.parts)
            {
                var place = part.Place * baked;
                var pose = Matrix4x4.CreateWorld(place.Translation, -place.Z.AsVector3(), place.Y.AsVector3());
                Matrix4x4.Invert(pose, out var unpose);

                var child = joints.Count;
                joints.Add((part, joint, pose.Translation, Quaternion.CreateFromRotationMatrix(pose)));
                Gather(part.Model, place * unpose, child, part.Surface is { } own ? NewView(child, own) : view);
            }
        }
    }

    sealed record View(int Joint, Surface Surface)
    {
        public List<(Model Model, Matrix4x4 Baked, int Joint)> Pieces { get; } = [];

        public Mesh Mesh => field ??= new(() => [.. Pieces.SelectMany(Vertices)]);

        static IEnumerable<MeshVertex> Vertices((Model Model, Matrix4x4 Baked, int) piece, int part) =>
            piece.Model.Faces(piece.Baked).SelectMany(shape => Tessellation.Vertices(shape, part));
    }
}
