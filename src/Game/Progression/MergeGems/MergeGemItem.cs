using GemType = Korvallo.Progression.MergeGemSystem.GemType;

namespace Korvallo.Progression;

/// <summary>A slot of the board. What it shows is the business of its <see cref="GemsRecevier"/>.</summary>
public sealed class MergeGemItem : BaseItemAdapter
{
    public MergeGemItemCom m_panel { get; private set; }

    public override void Init(Node node)
    {
        base.Init(node);
        m_panel = node.Require<MergeGemItemCom>();
    }

    /// <summary>The list's chosen value is the grade that is being dragged.</summary>
    public override void SetSelect(int index) => m_panel.Recevier.SelectType((GemType)index);
}

public sealed class MergeGemItemCom : Component
{
    public GemsRecevier Recevier;
    public Image MainGameImg;

    protected override void OnCreate()
    {
        Recevier = Node.Require<GemsRecevier>();
        MainGameImg = Node.Require<Image>("MainGame");
    }
}

/// <summary>The place of a gem image, over its slot. The image itself may have been passed to another slot.</summary>
public sealed class MergeGemImgItem : BaseItemAdapter
{
    public MergeGemImgItemCom m_panel { get; private set; }

    public override void Init(Node node)
    {
        base.Init(node);
        m_panel = node.Require<MergeGemImgItemCom>();
    }
}

public sealed class MergeGemImgItemCom : Component
{
    public MergeGemImage MergeGemImgItem;

    protected override void OnCreate() => MergeGemImgItem = Node.Require<MergeGemImage>("Gem");
}

/// <summary>On the board's background: a gem that no slot has taken goes home.</summary>
public sealed class DefalutDropHandler : Component, IHandlesDrop
{
    public void OnDrop(PointerEvent e)
    {
        if (e.IsUsed || !MergeGemSystem.Inst.IsDragging)
            return;

        e.IsUsed = true;
        MergeGemSystem.Inst.ExitIndex = -1;
    }
}
