namespace Korvallo.Sales;

/// <summary>An open box at a wharf's station, which fills with fish and is then folded shut and taped.</summary>
public sealed class RestaurantPreInBoxCom : Component
{
    /// <summary>How far the flaps are folded back, in degrees.</summary>
    public const float FlapsOpen = 240;

    public SeafoodType type;
    public int count;

    Node left;
    Node right;
    Node tape;

    /// <summary>A child for each seafood, with the fish that show as the box fills.</summary>
    Node SeafoodTrans;

    /// <summary>Its station's output spot.</summary>
    GridLayoutGroup3DCom gridLayoutGroup;

    public void Set(SeafoodType type, GridLayoutGroup3DCom output) => (this.type, gridLayoutGroup) = (type, output);

    public void AddCount()
    {
        var fishes = SeafoodTrans[(int)type];
        if (++count <= fishes.ChildCount)
            fishes[count - 1].SetActive(true);
    }

    public void Close(float seconds)
    {
        // The long way round, over the top.
        left.TweenSpin(Vector3.UnitX, FlapsOpen, seconds);
        right.TweenSpin(Vector3.UnitX, -FlapsOpen, seconds);
    }

    public void Stretch(float seconds) => tape.TweenScale(1, seconds);

    /// <summary>Gives way to a closed box, which joins the list if the output spot has room for it.</summary>
    public void CreatBox(List<Node> output)
    {
        var closed = RestaurantPreBoxCom.Take(type, count, Node.Parent);
        (closed.Node.LocalPosition, closed.Node.LocalRotation) = (Node.LocalPosition, Node.LocalRotation);
        closed.Node.LocalScale = Node.LocalScale;
        if (closed.PutOn(gridLayoutGroup))
            output.Add(closed.Node);

        Unpack();
        PoolManager.inst.Despawn(Node);
    }

    protected override void OnCreate()
    {
        (left, right, tape) = (Part("polySurface1"), Part("polySurface2"), Part("polySurface21"));
        SeafoodTrans = Part("Seafood");
        Unpack();

        Node Part(string name) => Node.Subtree().First(part => part.Name == name);
    }

    void Unpack()
    {
        count = 0;
        Tweens.Kill(tape);
        (left.LocalEulerAngles, right.LocalEulerAngles) = (new(-FlapsOpen, 0, 0), new(FlapsOpen, 0, 0));
        tape.LocalScale = new(0, 1, 1);
        foreach (var fish in SeafoodTrans.Children.SelectMany(kind => kind.Children))
            fish.SetActive(false);
    }
}
