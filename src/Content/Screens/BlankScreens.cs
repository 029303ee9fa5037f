namespace Korvallo.Content;

// PENDING
/// <summary>Gives an empty layout to each panel that has neither a layout nor an <see cref="UIObject.Init"/> of its own yet.</summary>
static class BlankScreens
{
    public static Catalogue WithBlankScreens(this Catalogue catalogue)
    {
        foreach (var panel in typeof(UIObject).Assembly.GetTypes().Where(IsBlank))
        {
            if (!catalogue.Contains($"UI/{panel.Name}"))
                catalogue.Add($"UI/{panel.Name}", () => Box(panel.Name).Filling());
        }
        return catalogue;
    }

    static bool IsBlank(Type type) =>
        type.IsSubclassOf(typeof(UIObject))
        && type.GetMethod(nameof(UIObject.Init), [])!.DeclaringType == typeof(UIObject);
}
