namespace Korvallo.Workbench;

/// <summary>Starting points just short of the guide's tours of the towns, for <see cref="Play.From"/>.</summary>
public static class TourSaves
{
    /// <summary>The second chapter at its first star, when its market is to be built.</summary>
    public static void MarketTownFirstStar()
    {
        Saves.InChapter(1);
        Stars(1);
        DataStatic.tutorial.SetFinishOpenMarketTutorial(false);
        DataStatic.tutorial.SetFinishMarketTutorial(false);
    }

    /// <summary>The market has just been built, and has not been shown yet.</summary>
    public static void MarketBuilt()
    {
        MarketTownFirstStar();
        DataStatic.tutorial.SetFinishOpenMarketTutorial(true);
        Saves.MarketOpen();
    }

    /// <summary>The first chapter with all its stars, before the map has been shown.</summary>
    public static void CoveComplete()
    {
        Saves.ReadyToSail();
        DataStatic.tutorial.SetFinishOpenMapTutorial(false);
        DataStatic.tutorial.SetFinishMapTutorial(false);
    }

    /// <summary>The second chapter's factory at its third star, when its restaurant is to be built.</summary>
    public static void RestaurantDue()
    {
        Saves.FactoryBuilt(1);
        Stars(3);
        DataStatic.tutorial.SetFinishOpenResantTutorial(false);
        DataStatic.tutorial.SetFinishResantTutorial(false);
    }

    /// <summary>The restaurant has just been built with its first bench, and has not been shown yet.</summary>
    public static void RestaurantBuilt()
    {
        RestaurantDue();
        DataStatic.tutorial.SetFinishOpenResantTutorial(true);
        Saves.RestaurantOpen();
        DataStatic.player.GetRestaurantModel().GetAllBenchModel()[0].SetBuildProgress(BuildProgress.Unlock);
    }

    /// <summary>The first chapter once a second salmon has been sliced, when the VIP guest is first shown.</summary>
    public static void GuestDue()
    {
        Saves.TutorialsDone();
        DataStatic.tutorial.SetFinishVipAdTutorial(false);
        DataStatic.playerRecord.SetProducedSalmonNum(2);
    }

    static void Stars(int rank) => DataStatic.player.GetCurrentNormalChapter().GetChapterInfo().StarLv = rank;
}
