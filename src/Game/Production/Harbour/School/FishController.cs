/*
 * Fills a box around defaultPos with a hundred cloned fish, and puts back those for which
 * Events.OnClearCatchedFish is raised. Both ways go through Release and then SwimUp, at a random
 * spot. A fake school has a narrower box, and its fish start with their colliders off.
 */
namespace Korvallo.Production;

/// <summary>A school of fish under the water, for a net to catch.</summary>
public sealed class FishController : Component
{
    const int MaxFish = 100;
    const float Depth = -5.208294f;

    /// <summary>A narrow school that is only there to be seen.</summary>
    [Authored]
    public bool IsFake;

    [Authored]
    public List<float> SizeList = [1];

    readonly List<FishCom> gameObjects = [];
    Vector3 _defaultPos;

    public int Id { get; private set; }

    /// <summary>
    /// The lengths are half sizes: 20 and 40 spread fish from -20 to 20 along x and from -40 to 40
    /// along z.
    /// </summary>
    public static Vector3 GetRandomXZPos(Vector3 basePos, float areaLength, float? areaWidth = null)
    {
        var width = areaWidth ?? areaLength;
        return basePos + new Vector3(GetRandom(-areaLength, areaLength), 0, GetRandom(-width, width));
    }

    public static float GetRandom(float a, float b) => Dice.Range(a, b);

    public static int GetRandom(int a, int b) => Dice.Range(a, b);

    public void Init(int id)
    {
        (Id, _defaultPos) = (id, Node["defaultPos"].LocalPosition with { Y = Depth });
        var fishGO = Mgr.resourcesMgr.RequireTemplate(eAssetType.Template, "SeafoodBox/Fish");
        var (length, width) = IsFake ? (4, 20) : (20, 40);
        for (var i = 0; i < MaxFish; i++)
        {
            var fish = fishGO.Clone(Node).Require<FishCom>();
            Release(
                fish,
                GetRandomXZPos(_defaultPos, length, width),
                RandomUtils.GetRand(SizeList),
                canBeCaught: !IsFake
            );
            // Comes after Release, since SwimUp rises to the place that the fish already has.
            fish.Init();
            gameObjects.Add(fish);
        }
        EvtDispatcher.AddListener(Events.OnClearCatchedFish, OnClearCatchedFish);
    }

    protected override void OnDestroy() => EvtDispatcher.RemoveListener(Events.OnClearCatchedFish, OnClearCatchedFish);

    void Release(FishCom fish, Vector3 at, float size, bool canBeCaught)
    {
        // A caught fish hangs under the net, so it must be back under the school before its local
        // position is set.
        Node.Add(fish.Node);
        (fish.Node.LocalPosition, fish.Node.LocalScale) = (at, new(size));
        fish.Node.SetActive(true);
        fish.Node.Require<Collider>().Enabled = canBeCaught;
    }

    void OnClearCatchedFish(object[] args)
    {
        // Each school hears the event, and only the one that holds the fish answers.
        if (args[0] is not FishCom fish || !gameObjects.Contains(fish))
            return;

        Release(fish, GetRandomXZPos(_defaultPos, 22, 2), GetRandom(1, 1.8f), canBeCaught: true);
        fish.SwimUp();
    }
}
