/*
 * Builds each given resource once and runs a series of checks over the results, each of which
 * yields readable faults. The constructor does the building, keeping successes in built and
 * failures in unbuilt, and the checks then walk the node trees, components and authored fields
 * found in built. Nearly every attempt goes through Trouble, which turns both exceptions and
 * logged errors into faults by reading the game's log. The checks are mostly lazy and do their
 * work when enumerated, so the game must still be running then.
 */
using System.Collections;
using Korvallo.Content;

namespace Korvallo.Game.Tests;

/// <summary>Builds resources in a running game and looks for faults in them. Each fault begins with the resource's path.</summary>
sealed class ContentCheck
{
    /// <summary>The longer side at which sprites are tried out.</summary>
    const float TrialPixels = 64;

    readonly Play game;
    /// <summary>
    /// Holds only what was built without an exception, so later checks never meet a resource that
    /// failed to build.
    /// </summary>
    readonly Dictionary<string, object> built = [];
    readonly List<string> unbuilt = [];

    public ContentCheck(Play game, IEnumerable<string> paths)
    {
        this.game = game;

        // What is logged from here on is reported with its path.
        game.ExpectError("");
        foreach (var path in paths)
            unbuilt.AddRange(Trouble(path, () => built[path] = Build(path)));
    }

    IEnumerable<(string Path, Node Root)> Trees =>
        from entry in built
        where entry.Value is Node
        select (entry.Key, (Node)entry.Value);

    /// <summary>
    /// Scenes are left out, so only the other trees are cloned and tried out.
    /// </summary>
    IEnumerable<(string Path, Node Root)> Templates =>
        Trees.Where(tree => !tree.Path.StartsWith(Scene.Folder, StringComparison.Ordinal));

    IEnumerable<(string Path, AuthoredValue Field)> Fields =>
        from part in Components<Component>()
        from value in AuthoredValue.Of(part.Component)
        select (part.Path, value);

    public IEnumerable<string> All() =>
        [
            .. FailedBuilders(),
            .. EmptyFields(),
            .. UndrawableSprites(),
            .. MissingCaptions(),
            .. MissingGlyphs(),
            .. UncloneableTemplates(),
            .. MissingWidgets(),
            .. MissingClips(),
        ];

    /// <summary>A builder fails when it asks for a sprite, a sound or a part that is not there.</summary>
    public IEnumerable<string> FailedBuilders() => unbuilt;

    public IEnumerable<string> EmptyFields() =>
        from each in Fields
        where !each.Field.Optional && IsEmpty(each.Field.Value)
        select $"{each.Path}: {each.Field.Name} is empty";

    /// <summary>
    /// A sprite used in many places is drawn once and reported under the first path that leads to
    /// it. Resources that are sprites or atlases themselves come before those found in fields.
    /// </summary>
    public IEnumerable<string> UndrawableSprites() =>
        built
            .Select(entry => (Path: entry.Key, Value: (object?)entry.Value))
            .Concat(Fields.Select(each => (each.Path, each.Field.Value)))
            .SelectMany(each => SpritesIn(each.Value), (each, sprite) => (each.Path, Sprite: sprite))
            .DistinctBy(each => each.Sprite)
            .SelectMany(each => Trouble($"{each.Path}: the sprite {each.Sprite}", () => Draw(each.Sprite)));

    public IEnumerable<string> MissingCaptions() =>
        from part in Components<UILocalizationCom>()
        from fault in Trouble($"{part.Path}: {part.Component}", () => Translate(part.Component))
        select fault;

    /// <summary>In what labels say before the game has changed them.</summary>
    public IEnumerable<string> MissingGlyphs() =>
        from part in Components<Label>()
        where !Fonts.CanShow(part.Component.Text, part.Component.Language ?? Fonts.Language)
        select $"{part.Path}: the fonts cannot show the text of {part.Component}";

    public IEnumerable<string> UncloneableTemplates() =>
        Templates.SelectMany(template => Trouble(template.Path, () => template.Root.CloneInert()));

    /// <summary>Brings each template to life with all its parts shown, so that every holder in it looks for its widgets.</summary>
    public IEnumerable<string> MissingWidgets()
    {
        foreach (var (path, template) in Templates)
        {
            // Widgets need the UI root above them and other nodes go into the scene. The clone is
            // switched on before it is added, so parts that are normally hidden come to life too,
            // and the built template keeps its own state.
            var place = template.IsWidget ? Mgr.uiMgr.GetUIRoot().AddChild("Trial").Filling() : Scene.Add(new("Trial"));
            foreach (var fault in Trouble(path, () => place.Add(AllShown(template.CloneInert()))))
                yield return fault;
            // Removed at once, so that the next template is tried without this one beside it.
            place.DestroyNow();
        }
    }

    /// <summary>Also the nodes that clips move.</summary>
    public IEnumerable<string> MissingClips() =>
        from part in Components<Animator>()
        let animator = part.Component
        where animator.Repertoire is { Clips.Count: > 0 }
        from fault in Trouble(
            part.Path,
            () => animator.Hold(animator.StartClip ?? animator.Repertoire.Clips[0].Name, 0)
        )
        select fault;

    /// <summary>
    /// Scenes come in parts and are joined into one tree first. A root node is named after the last
    /// part of its path, so UI/Broken gives Broken, and faults that name a node can be traced to
    /// their resource.
    /// </summary>
    static object Build(string path)
    {
        var resource = Resources.Catalogue.Build<object>(path) switch
        {
            SceneParts parts => parts.Whole(),
            var whole => whole,
        };
        (resource as Node)?.Name = Path.GetFileName(path);
        return resource;
    }

    /// <summary>
    /// Destroyed objects and components without a node count as empty, though the reference is not
    /// null. Numbers and booleans never do, not even 0 or false.
    /// </summary>
    static bool IsEmpty(object? value) =>
        value
            is null
                or ""
                or ICollection { Count: 0 }
                or SceneObject { IsDestroyed: true }
                or Component { Node: null };

    static IEnumerable<Sprite> SpritesIn(object? value) =>
        value switch
        {
            Sprite sprite => [sprite, .. SpritesIn(sprite.Pressed)],
            Atlas atlas => atlas.Sprites,
            _ => [],
        };

    static void Draw(Sprite sprite)
    {
        // Scales the longer side to TrialPixels: a sprite of 8 by 8 units is drawn at 64 / 8 = 8
        // pixels per unit.
        var (sheet, uv) = sprite.Rasterise(TrialPixels / MathF.Max(sprite.Size.X, sprite.Size.Y));
        var (left, right) = ((int)(uv.Min.X * sheet.Width), (int)(uv.Max.X * sheet.Width));
        // Max.Y is the upper edge and must have the smaller value, or the row count turns negative
        // and Range throws. On a sheet 128 high, Max.Y 0.25 and Min.Y 0.75 give rows 32 to 95.
        var (top, bottom) = ((int)(uv.Max.Y * sheet.Height), (int)(uv.Min.Y * sheet.Height));
        // One pixel that is not zero within the sprite's own region is enough. Neighbours on a
        // shared sheet do not count.
        var shows = Enumerable.Range(top, bottom - top).Any(row => sheet.Row(row)[left..right].ContainsAnyExcept(0u));
        if (!shows && sprite != Plates.Nothing)
            throw new InvalidDataException("It comes out blank");
    }

    static void Translate(UILocalizationCom caption)
    {
        caption.UpdateView();
        // For an image the text names a sprite, so a caption can have its text and still show
        // nothing.
        if (caption.assetType == eUIWidgetType.Image && caption.Node.Require<Image>().Sprite is null)
            throw new KeyNotFoundException($"The text of {caption.key} names no sprite");
    }

    static Node AllShown(Node root)
    {
        foreach (var node in root.Subtree())
            node.SetActive(true);
        return root;
    }

    IEnumerable<(string Path, T Component)> Components<T>()
        where T : Component =>
        from tree in Trees
        from component in tree.Root.GetAllInChildren<T>(includeInactive: true)
        select (tree.Path, component);

    /// <summary>What an attempt throws, and the errors that it logs.</summary>
    List<string> Trouble(string where, Action attempt)
    {
        // Marks where the log stands, so that only lines written during this attempt are reported.
        var first = game.Lines.Count;
        try
        {
            attempt();
        }
        catch (Exception exception)
        {
            // Logging the exception sends it the same way as errors that the game logs itself. A
            // blank sprite thus reads "Failed: It comes out blank" after its place.
            Log.Error("Failed", exception);
        }
        // Collected into a list at once, because a lazy query would also pick up lines logged by
        // later attempts.
        return
        [
            .. from line in game.Lines.Skip(first)
            where line.Level == LogLevel.Error
            select $"{where}: {line.Message}{(line.Exception is null ? "" : $": {line.Exception.Message}")}",
        ];
    }
}
