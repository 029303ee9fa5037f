namespace Korvallo.Workbench;

/// <summary>
/// A panel as the player meets it: opened in the running game, and named after its class. Without a way to close it,
/// it is closed with all the others over the main screen.
/// </summary>
public sealed record ScreenExhibit(string Name, Action Save, Action<Play> Open, Action<Play>? Close = null)
    : Exhibit(Name, studio => Shoot(studio, Save, Open))
{
    const string Folder = "Screens/";
    const string Layouts = "UI/";
    const float SettlingTime = 1.5f;

    /// <summary>
    /// <c>Of&lt;ShopPanel&gt;()</c>, or <c>Of&lt;ShopPanel&gt;(game => game.Click("ShopBtn"), Saves.TutorialsDone, "gems")</c>.
    /// </summary>
    /// <param name="open">Brings it up with its data. Without this it is simply added.</param>
    /// <param name="save">One of <see cref="Saves"/>. Without this the player has just finished the tutorials.</param>
    /// <param name="label">Tells several pictures of one panel apart.</param>
    /// <param name="close">Goes back to the main screen as the player does, if closing the panels does not.</param>
    public static Exhibit Of<T>(
        Action<Play>? open = null,
        Action? save = null,
        string? label = null,
        Action<Play>? close = null
    )
        where T : UIObject, new()
    {
        var name = Folder + typeof(T).Name;
        return new ScreenExhibit(
            label is null ? name : $"{name}.{label}",
            save ?? Saves.TutorialsDone,
            OpenAndSettle,
            close
        );

        void OpenAndSettle(Play game)
        {
            Mgr.uiMgr.CloseUntilMainPanel();
            (open ?? (_ => Mgr.uiMgr.Add<T>()))(game);
            game.Run(SettlingTime);

            // Or the picture would be of something else.
            game.Panel<T>();
        }
    }

    /// <summary>
    /// Like <see cref="Of{T}"/>, for what the game shows only once, such as a step of a tour that taking it ends. Each
    /// close ends with the records as they were at the open, in their chapter reloaded, so it can be opened again.
    /// </summary>
    public static Exhibit Once<T>(Action<Play> open, Action save, string? label = null, Action<Play>? close = null)
        where T : UIObject, new()
    {
        Rewind? rewind = null;
        return Of<T>(
            game =>
            {
                rewind = new();
                open(game);
            },
            save,
            label,
            game =>
            {
                close?.Invoke(game);
                rewind!.Back(game);
            }
        );
    }

    /// <summary>Back to the main screen, as the player goes.</summary>
    public void Leave(Play game)
    {
        if (Close is null)
            Mgr.uiMgr.CloseUntilMainPanel();
        else
            Close(game);
    }

    /// <summary>
    /// A point on the ground under that point of the screen, for a bubble to stand over. The same one again when the
    /// screen is opened again, as a worker's bubble stands over the same worker.
    /// </summary>
    public static Node Post(float x, float y)
    {
        var name = $"Post {x} {y}";
        return Scene.Roots.FirstOrDefault(root => root.Name == name)
            ?? Scene.Add(new(name) { Position = CameraMovementController.inst.GroundAt(new(x, y)) });
    }

    /// <summary>The layouts that have something to show, and no exhibit of their name.</summary>
    public static IEnumerable<string> LayoutsLeftOut(Catalogue catalogue, IEnumerable<Exhibit> exhibits)
    {
        var shown = exhibits.Select(exhibit => exhibit.Name.Split('.')[0]).ToHashSet();
        return from path in catalogue.PathsOf<Node>()
            where path.StartsWith(Layouts, StringComparison.Ordinal) && !shown.Contains(Folder + path[Layouts.Length..])
            where catalogue.Build<Node>(path).ChildCount > 0
            select path;
    }

    static void Shoot(Studio studio, Action save, Action<Play> open)
    {
        open(studio.Start(setup => Play.From(save, setup)));
        studio.Shoot();
    }
}
