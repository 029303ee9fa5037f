namespace Korvallo.UI;

/// <summary>What the scene hands to the HUD to get a bubble over one of its objects.</summary>
public class BubbleInfo
{
    /// <summary>A second record of the same kind with this id goes to the same bubble.</summary>
    public int Id;

    /// <summary>In the world, from the target.</summary>
    public Vector3 offset;
    public Node target;

    /// <summary>Whether the bubble grows and shrinks with the zoom.</summary>
    public bool ChangeScale = true;
    public float Scale = 1;

    /// <summary>The machine or the wharf that an unlock tip leads to.</summary>
    public int SId;
}

public sealed class DialogBubbleInfo : BubbleInfo
{
    public string Content = "";

    /// <summary>The seconds that it shows, unless it is about a wharf or <see cref="IsFirst"/>.</summary>
    public float Time;
    public int WharfId = -1;
    public int MachineId = -1;
    public bool IsFirst;
    public bool IsMale;
    public ManagerRoastPanel.RoastType type;
}

public sealed class TimeCounterBubbleInfo : BubbleInfo
{
    public bool isCrit;
    public float time;

    /// <summary>Where in the world the coins burst.</summary>
    public Vector3 pos;
    public string seafoodIcon = "";
    public string icon = "";
    public int curFishCount;
    public int needFishCount;
    public BigInteger profit;
}

public sealed class SliderBubbleInfo : BubbleInfo
{
    public Func<float>? getProcess;
    public Func<string>? getTimeStr;
    public float maxValue = 1;
    public float minValue;
}

public sealed class FishTopBubbleInfo : BubbleInfo
{
    public SeafoodType sType;
    public ProcessType pType;
}

public sealed class ResidentBubbleInfo : BubbleInfo
{
    public int bubbleType;
    public bool falseIcon;
    public int fishCount;
}

public sealed class WorkerTopBubbleInfo : BubbleInfo
{
    public EWorkerTopBubbleType type;
}

public enum EWorkerTopBubbleType
{
    Box,
    Money,
    Star,
}
