namespace Korvallo.Game.Tests;

/// <summary>A chapter whose first machine earns 60 a minute, with the visitors in the scene.</summary>
public abstract class VisitorTest : HudTest
{
    /// <summary>Long enough for a postcard to be watched to its end.</summary>
    protected const float AdvertTime = Postcard.Seconds + 1;

    protected static DolphinCom Boat => Scene.Find<DolphinCom>(includeInactive: true)!;
    protected static HelicopterCom Helicopter => Scene.Find<HelicopterCom>()!;
    protected static TreasureCasesCom Treasure => Scene.Find<TreasureCasesCom>(includeInactive: true)!;

    /// <summary>The HUD's copy, not its template.</summary>
    protected VipNodeCom Button(EVipType type) =>
        Hud
            .m_go.GetAllInChildren<VipNodeCom>(includeInactive: true)
            .Single(node => node.isAddEvents && node.vipType == type);

    protected void StartEarning(Action? changeSave = null) =>
        Start(() =>
        {
            Player.GetMachineById(1)!.info.isUnlocked = true;
            changeSave?.Invoke();
        });

    /// <summary>Belts that run without taps, and carry nothing but what the test puts on them.</summary>
    protected static void PowerBelts()
    {
        foreach (var energy in BeltEnergeSystem.Inst.GetAllTimeCount().Values)
            energy.CurrentTime = energy.MaxTime;
        foreach (var pile in Scene.FindAll<FishGeneratorMachineCom>(includeInactive: true))
            pile.Enabled = false;
    }

    /// <summary>Taps a visitor in the world, and waits for its offer to open.</summary>
    protected void TapOpen(Component visitor)
    {
        Game.Tap(visitor);
        Game.Run(1);
    }

    /// <summary>Taps the offer's advert button and lets the postcard play out, or closes it at once.</summary>
    protected void WatchAdvert(bool toTheEnd = true)
    {
        Game.Click("VIPPanel/ConfirmBtn");
        Game.Run(1);
        if (!toTheEnd)
            Game.Click("Postcard/CloseBtn");
        Game.Run(AdvertTime);
    }
}
