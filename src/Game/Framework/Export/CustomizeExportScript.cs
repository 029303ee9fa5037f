namespace Korvallo.Framework;

public enum UIScriptType
{
    UIPanel,
    ListItemAdapter,
}

/// <summary>A widget that is to become a field of that name and type.</summary>
public sealed class ExportModel(Node gobj, string name, Type expotType)
{
    [Authored]
    public Node Gobj = gobj;

    [Authored]
    public string Name = name;

    [Authored]
    public Type ExpotType = expotType;

    // For clones, which fill it in.
    ExportModel()
        : this(null!, "", null!) { }
}

/// <summary>Tells an outside tool which widgets of a layout to write a script for. The game pays it no heed.</summary>
public sealed class CustomizeExportScript : Component
{
    [Authored(Optional = true)]
    public List<ExportModel> ECompent = [];

    [Authored]
    public UIScriptType EType;
}
