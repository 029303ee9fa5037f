/*
 * Clones groups of sea creatures from hidden templates at random intervals, and passes taps on to
 * those near by. OnCreate collects the templates and corners, sizes the tap collider and brings up
 * the first group; OnFrame brings up the next when oneSecCheckGap has passed. Each clone then
 * moves by itself, and leaves items when it raises Events.OnSeaFishMoveEnd at the end of its dive.
 */
namespace Korvallo.Production;

/// <summary>
/// A stretch of sea in which creatures come up in small groups, and scatter from a tap. Each child is an area: its
/// first four children are its corners, and the creatures below it are the templates.
/// </summary>
public sealed class RandomFastMove : Component
{
    const int Corners = 4;
    const int Busy = 20;
    const int Crowded = 36;
    const int LeastGap = 30;
    const int MostGap = 50;

    [Authored]
    public Vector3 BoxColliderOffset;

    [Authored]
    public float radius = 6;

    readonly List<RandomFastMoveItemCom> items = [];
    readonly List<Vector3> workerArea = [];
    List<RandomFastMoveItemCom> templates;
    Collider collider;
    bool isInit;

    /// <summary>When the last group came up, in game seconds.</summary>
    double lastOneSecCheckTime = 10;

    /// <summary>The wait for the next group.</summary>
    float oneSecCheckGap = 60;

    public void OnClick(Vector3 position)
    {
        Mgr.effectMgr.CreateEffect("JumpFishStart", position, true, 2);
        foreach (var item in items.Where(item => Vector2.Distance(item.Node.Position.XZ, position.XZ) <= radius))
            item.OnClick(position);
    }

    protected override void OnCreate()
    {
        if (isInit)
            return;

        isInit = true;
        // Collected before the first CreatFish, so that no clone becomes a template.
        templates = Node.GetAllInChildren<RandomFastMoveItemCom>();
        foreach (var area in Node.Children)
        {
            workerArea.AddRange(area.Children.Take(Corners).Select(corner => corner.Position));
            area.GetAllInChildren<RandomFastMoveItemCom>().ForEach(template => template.Init(workerArea));
        }

        collider = Node.Require<Collider>();
        // The box comes from the first area's corners, and their order matters: the second and
        // third must differ in x, and the first and second in z, or it has no extent.
        collider.Center = BoxColliderOffset + workerArea.Take(Corners).Aggregate(Vector3.Add) / Corners;
        collider.Size = new(
            2 * MathF.Abs(workerArea[1].X - workerArea[2].X),
            1,
            MathF.Abs(workerArea[0].Z - workerArea[1].Z)
        );

        oneSecCheckGap = Dice.Range(LeastGap, MostGap);
        lastOneSecCheckTime = Time.Elapsed;
        CreatFish();
        EvtDispatcher.AddListener(Events.OnSeaFishMoveEnd, OnSeaFishMoveEnd);
    }

    protected override void OnFrame()
    {
        if (!isInit || Time.Elapsed - lastOneSecCheckTime <= oneSecCheckGap)
            return;

        lastOneSecCheckTime = Time.Elapsed;
        CreatFish();
    }

    protected override void OnDestroy() => EvtDispatcher.RemoveListener(Events.OnSeaFishMoveEnd, OnSeaFishMoveEnd);

    void CreatFish()
    {
        // Drawn anew even if no group comes, so a crowded sea also waits a full gap before the
        // next try.
        oneSecCheckGap = Dice.Range(LeastGap, MostGap);
        if (items.Count > Crowded)
            return;

        // Gives 3 to 8 creatures with up to 20 present and 3 to 5 with up to 36, so there are
        // never more than 41.
        for (var left = Dice.Range(3, items.Count > Busy ? 6 : 9); left > 0; left--)
        {
            var template = RandomUtils.GetRand(templates);
            var item = template.Clone(template.Node.Parent);
            item.Init(template.workerArea);
            // Comes after Init has stored the height, so the creature starts 1 lower and rises on
            // its first leg.
            item.Node.Position += Vector3.Down;
            item.Node.SetActive(true);
            item.MoveArea();
            items.Add(item);
        }
    }

    void OnSeaFishMoveEnd(object[] args) => items.Remove((RandomFastMoveItemCom)args[0]);
}
