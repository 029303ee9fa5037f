namespace Korvallo.Sales;

/// <summary>The count that floats over a heap.</summary>
public sealed class WarehouseHeapInfoCom : Component
{
    /// <summary>The text stands this far above its balloon's node.</summary>
    public const float TextLift = 0.12f;

    const float m_offsetY = 1.5f;

    /// <summary>In the first chapter it stands this far from its heap's node.</summary>
    public static readonly Vector3 childOffset = new(1.61f, 0, 0);

    [Authored]
    public Label m_text;

    public int MaxCount
    {
        get;
        set
        {
            field = value;
            Rewrite();
        }
    }

    public int CurrentCount
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Rewrite();
        }
    }

    /// <summary>Floats it over something at that height.</summary>
    public void SetChildY(float y)
    {
        for (var i = 0; i < Node.ChildCount; i++)
            Node[i].Position = Node[i].Position.WithY(y + m_offsetY);
        m_text.Node.Position = m_text.Node.Position.WithY(y + m_offsetY + TextLift);
    }

    protected override void OnCreate()
    {
        if (DataStatic.player.GetCurrentChapterUseIndex() > 0)
            return;

        foreach (var child in Node.Children)
            child.LocalPosition += childOffset;
    }

    void Rewrite() => m_text.Text = $"{CurrentCount:00}/{MaxCount}";
}
