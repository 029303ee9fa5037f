namespace Korvallo.Workbench;

/// <summary>Long runs of the game that must leave what it holds as it was.</summary>
public static class Soaks
{
    /// <summary>The port with everything built and busy: the factory flat out, the market and the restaurant open.</summary>
    public static void PortInFullSwing()
    {
        var port = Sites.Port.Index;
        Saves.MarketTrading(port);
        Saves.FactoryFlatOut(port);
        Saves.RestaurantBusy(benches: DataStatic.player.GetRestaurantModel().GetAllBenchModel().Count);
    }

    /// <summary>Plays the busy port untouched, sampling after the warm-up and then at each interval.</summary>
    public static LeakWatch Idle(TimeSpan length, TimeSpan interval, TimeSpan warmUp, TextWriter? log = null)
    {
        using var game = Play.From(PortInFullSwing);
        var watch = new LeakWatch();
        game.Run((float)warmUp.TotalSeconds);
        watch.Sample(log, "after the warm-up", PlayOn, Looks);
        for (var played = TimeSpan.Zero; played < length; )
        {
            var stretch = length - played < interval ? length - played : interval;
            game.Run((float)stretch.TotalSeconds);
            played += stretch;
            watch.Sample(log, $"at {played:h\\:mm}", PlayOn, Looks);
        }
        return watch;

        void PlayOn() => game.Run(LookEvery);
    }

    /// <summary>
    /// Opens and closes each screen of the gallery that many times, in a game of its own. A tenth as many times again
    /// come first, and then the game plays on untouched for a while, so that its pools are full when the first sample is
    /// taken. Its warehouse is kept at the brim throughout. A screen that fails to open again has its failure for a watch.
    /// </summary>
    public static IEnumerable<(string Screen, LeakWatch? Watch, string? Failure)> Screens(
        int times,
        int samples,
        TimeSpan settle,
        string only = "",
        TextWriter? log = null
    )
    {
        var screens = Exhibit
            .All()
            .OfType<ScreenExhibit>()
            .Where(screen => screen.Name.Contains(only, StringComparison.OrdinalIgnoreCase))
            .Where(screen => !screen.Name.EndsWith(GalleryShelf, StringComparison.Ordinal));
        foreach (var screen in screens)
        {
            var name = screen.Name["Screens/".Length..];
            log?.WriteLine($"## {name}");
            var watch = new LeakWatch();
            string? failure = null;
            try
            {
                Cycle(screen, watch, times, samples, settle, log);
            }
            catch (Exception exception)
            {
                failure = exception.Message;
            }
            yield return (name, failure is null ? watch : null, failure);
        }
    }

    const float Aftermath = 3;

    /// <summary>A sample is the least that the game held over a minute: the work of a moment is over within it.</summary>
    const int Looks = 60;

    const float LookEvery = 1;

    // Its cards stand on a shelf of the gallery's own, which no screen of the game closes.
    const string GalleryShelf = "/GiftBagItem";

    static void Cycle(ScreenExhibit screen, LeakWatch watch, int times, int samples, TimeSpan settle, TextWriter? log)
    {
        // Full from the start and kept full, or the cases that its factory makes meanwhile would be counted against
        // the screen, and the market's customers, queuing for stock that runs short, with them.
        using var game = Play.From(() =>
        {
            screen.Save();
            Saves.WarehouseFull();
        });
        for (var time = 0; time < Math.Max(1, times / 10); time++)
            OpenAndClose(game, screen);
        Stocked(game, (float)settle.TotalSeconds);
        watch.Sample(log, "after the warm-up", PlayOn, Looks);
        var every = Math.Max(1, times / Math.Max(1, samples));
        for (var time = 1; time <= times; time++)
        {
            OpenAndClose(game, screen);
            if (time % every != 0 && time != times)
                continue;

            // What closing set off, such as gems flying to the piggy bank, is over by then.
            Stocked(game, Aftermath);
            watch.Sample(log, $"after {time}", PlayOn, Looks);
        }

        void PlayOn() => Stocked(game, LookEvery);
    }

    static void OpenAndClose(Play game, ScreenExhibit screen)
    {
        screen.Open(game);
        screen.Leave(game);
        Stocked(game, 1);
    }

    const float RestockEvery = 1;

    /// <summary>
    /// Plays on with the warehouse kept at its brim. The market draws it down and the factory fills it up again, and
    /// each case there is a node that listens for its machine's evolution: so a round that ended on a fuller warehouse
    /// than the first would have its cases counted against the screen.
    /// </summary>
    static void Stocked(Play game, float seconds)
    {
        for (var played = 0f; played < seconds; played += RestockEvery)
        {
            Restock();
            game.Run(Math.Min(RestockEvery, seconds - played));
        }
        Restock();
    }

    /// <summary>Tops each heap of the warehouse up as cases from the belts would, with none left over to sell.</summary>
    static void Restock()
    {
        if (Scene.Find<WareHouseCom>() is not { } warehouse)
            return;

        foreach (var (seafood, heap) in warehouse.SeafoodMap)
        {
            var room = heap.m_infoCom.MaxCount - heap.Node.ChildCount;
            if (room > 0)
                EvtDispatcher.Trigger(Events.OnWareHouseCaseAdd, seafood, BigInteger.Zero, room);
        }
    }
}
