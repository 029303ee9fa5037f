/*
 * Lets a ship stop on its way, play out a catch and sail on with it. LookForFish waits for the
 * fishing ground, StartFishing sets the catch and the times, and then two things run side by side:
 * a routine for show, LandOneByOne or Trawl, and a delayed EndFishing. The routine must be done
 * first, because it settles m_catchedFish through RefreshFishCount, and EndFishing and ShowCatch
 * read that. PrepareFishing has to come before all this, as it makes the animator and bubbles that
 * the rest use.
 */
namespace Korvallo.Production;

public sealed partial class ShipCom
{
    const float ExtraCatchChance = 0.3f;
    const float CountdownHeight = 4;
    const float CatchBubbleHeight = 6;
    const float CatchBubbleDelay = 1;
    const float BobDepth = 0.2f;
    const float BobSeconds = 2;

    /// <summary>Fish that get away, ahead of the bow.</summary>
    const int JumpsAhead = 3;
    const string Leap = "Take 001";

    [Authored]
    public float StartFishTime = 2;

    /// <summary>For each fish that is seen to come on board.</summary>
    [Authored]
    public float FishingTime = 1;

    [Authored]
    public float EndFishTime = 2;

    TimeCounterBubbleInfo m_timeCounterBubbleInfo;
    ResidentBubbleInfo m_residentBubbleInfo;
    Routine? fishingSequence;
    Animator seafoodAnim;
    float m_fishingPos;
    bool m_fishingFlag;
    int m_catchedFish;

    /// <summary>How many fish on deck stand for the catch.</summary>
    int fakeFishCount;

    public bool isInFishing { get; private set; }

    /// <summary>
    /// Turns a catch into fish on deck: 2 gives 2, 4 gives 3, 19 gives 4, and 20 or more gives 5,
    /// while 0 shows none.
    /// </summary>
    public static int GetJumpTimes(int currentFish) =>
        currentFish switch
        {
            < 3 => currentFish,
            < 5 => 3,
            < 20 => 4,
            _ => 5,
        };

    /// <summary>A hold that was enlarged while it fished comes home full.</summary>
    public void RefreshFishCount() => m_catchedFish = Math.Max(m_catchedFish, WharfModel.GetFishAmount());

    /// <summary>Where the gear of a look meets the water.</summary>
    public Node GetEffectTrans(int index) => Node["FishingEffect"][index];

    void PrepareFishing()
    {
        seafoodAnim = Mgr
            .resourcesMgr.RequireTemplate(eAssetType.Template, $"FishAnim/{Seafood}")
            .Clone(Node)
            .Require<Animator>();
        seafoodAnim.Node.SetActive(false);
        // Both bubble infos are made here and used again; their time and fishCount are filled in
        // just before each event.
        m_timeCounterBubbleInfo = new() { target = shipObj, offset = Vector3.Up * CountdownHeight };
        m_residentBubbleInfo = new()
        {
            target = shipObj,
            offset = Vector3.Up * CatchBubbleHeight,
            bubbleType = (int)Seafood,
        };
        m_exclaim.Init();
        m_jumpFish.Init();
        m_catchedFish = WharfModel.GetFishAmount();
        ChooseFishingGround();
    }

    void ChooseFishingGround() => m_fishingPos = isBigShip ? Dice.Range(32f, 63f) : Dice.Range(15f, 40f);

    void LookForFish()
    {
        // Unlike isInFishing, m_fishingFlag stays set after EndFishing, so the ship does not stop
        // again at once for the new ground chosen there.
        if (!IsParking && !m_fishingFlag && splineController.Distance < m_fishingPos)
            StartFishing();
    }

    void StartFishing()
    {
        (m_fishingFlag, isInFishing, TargetSpeed) = (true, true, 0);
        Tweens.Kill(shipObj);
        shipObj.TweenLocalY(-BobDepth, BobSeconds).Yoyo();
        splineController.Pause();

        m_catchedFish = WharfModel.GetFishAmount();
        // No manager, or a locked one, gives no extra.
        if (managerModel?.IsUnlocked() == true && Dice.Value <= ExtraCatchChance)
            m_catchedFish += managerModel.GetShipFishExtraNumCapacity();
        fakeFishCount = GetJumpTimes(m_catchedFish);

        var hauling = IsTrawler ? StartFishTime : FishingTime * fakeFishCount;
        // A catch of 12 shows 4 fish, so with the default times this is 2 + 4 + 2 = 8 seconds, and
        // LandOneByOne is done after 6. A trawler takes 2 + 2 + 2 = 6, and Trawl is done after
        // 5.6.
        m_timeCounterBubbleInfo.time = StartFishTime + hauling + EndFishTime;
        EvtDispatcher.Trigger(Events.OnMarketAddTimeBubble, m_timeCounterBubbleInfo);

        deckOpen = true;
        shipAnim.Fire("Open");
        Act(Fisherman.Casts);
        m_jumpFish.StartJump(JumpsAhead, null);
        fishingSequence?.Stop();
        fishingSequence = StartRoutine(IsTrawler ? Trawl() : LandOneByOne());
        this.CallAfter(m_timeCounterBubbleInfo.time, nameof(EndFishing));
    }

    IEnumerable<Wait> LandOneByOne()
    {
        yield return Wait.Seconds(StartFishTime);
        for (var landed = 1; landed <= fakeFishCount; landed++)
        {
            Act(Fisherman.Hauls);
            if (shipLv == CutterLv)
                shipAnim.Fire("Play");
            // The four waits of a round add up to one FishingTime, which the total in StartFishing
            // counts on.
            yield return Wait.Seconds(0.15f * FishingTime);

            seafoodAnim.Node.SetActive(true);
            seafoodAnim.Play(Leap);
            yield return Wait.Seconds(0.1f * FishingTime);

            // Ship levels count from 1 here, the effect nodes from 0.
            Mgr.effectMgr.CreateEffect("JumpFishStart", GetEffectTrans(shipLv - 1).Position, true, 2);
            yield return Wait.Seconds(0.55f * FishingTime);

            seafoodAnim.Node.SetActive(false);
            seafoodFishs.ShowFirst(landed);
            yield return Wait.Seconds(0.2f * FishingTime);
        }

        if (shipLv == CutterLv)
            shipAnim.Fire("PlayEnd");
        Act(Fisherman.Rests);
        RefreshFishCount();
    }

    IEnumerable<Wait> Trawl()
    {
        // Must be there for a trawler; StartFishing starts this routine for no other ship.
        var net = Lv3SeafoodNet!;
        yield return Wait.Seconds(StartFishTime);

        Act(Fisherman.Hauls);
        shipAnim.Fire("Play");
        yield return Wait.Seconds(StartFishTime);

        net.SetActive(true);
        net[0].ShowFirst(fakeFishCount);
        shipAnim.Fire("PlayEnd");
        Act(Fisherman.Rests);
        yield return Wait.Seconds(0.8f * EndFishTime);

        seafoodFishs.ShowFirst(fakeFishCount);
        net.SetActive(false);
        RefreshFishCount();
    }

    void EndFishing()
    {
        (isInFishing, TargetSpeed) = (false, 1);
        m_jumpFish.EndJump();
        // Only the manager's extra can lift the catch over the hold. With 10 + 3 it is 13 against
        // 10; if the hold grew to 15 meanwhile, RefreshFishCount has made the catch 15 too, and no
        // firework shows.
        if (m_catchedFish > WharfModel.GetFishAmount())
            Mgr.effectMgr.CreateEffect(
                "FireworkRedCluster",
                shipObj.Position + Vector3.Up * CatchBubbleHeight,
                true,
                2
            );
        this.CallAfter(CatchBubbleDelay, nameof(ShowCatch));

        ShipShake();
        // Takes out the height that the bobbing left.
        shipObj.LocalPosition = Vector3.Zero;
        splineController.Play();
        ChooseFishingGround();
        OnShipMovingChange(false);
    }

    void ShowCatch()
    {
        m_residentBubbleInfo.fishCount = m_catchedFish;
        EvtDispatcher.Trigger(Events.OnAddResidentTopBubble, m_residentBubbleInfo);
    }
}
