namespace Korvallo.Framework;

/// <summary>What one scene change brings in.</summary>
public sealed class SceneData
{
    /// <summary>The first replaces what is there, and the others are added to it.</summary>
    public List<string> sceneNames = [];

    public List<string> requireTemplates = [];
    public List<string> requireAudios = [];
    public List<string> requireUIs = [];
}
