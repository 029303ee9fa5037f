namespace Korvallo.Engine;

/// <summary>Enters a static method without parameters in the <see cref="Catalogue"/>, as the builder of one resource.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ResourceAttribute(string path) : Attribute
{
    public string Path => path;
}

/// <summary>Marks a static method that is handed the <see cref="Catalogue"/> to enter a whole family of resources.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ResourceFamilyAttribute : Attribute;
