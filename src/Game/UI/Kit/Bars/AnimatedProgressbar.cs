/*
 * Scales a striped image to the share it shows and scrolls its texture every frame. InitBar does
 * its work once, whether OnCreate, Init or the first write to FillAmount gets there first: it
 * notes the texture's full width, draws the starting amount and, unless isSet, starts AddFill.
 */
namespace Korvallo.UI;

/// <summary>A bar of drifting stripes that fills by itself, frame by frame, unless it is set.</summary>
public sealed class AnimatedProgressbar : Component
{
    [Authored]
    public bool isNeedSelfInit;

    /// <summary>Its owner fills it.</summary>
    [Authored]
    public bool isSet;

    [Authored]
    public float MaxAmount = 1;

    [Authored]
    public float Addspeed;

    [Authored]
    public float UVspeed;

    [Authored]
    public float CurFillAmount;

    [Authored]
    public RawImage m_barUI;

    float m_initUvRectWidth;
    bool m_isInit;

    /// <summary>
    /// Writes are clamped to 0 to 1. With a full texture width of 4, an amount of 0.5 halves the
    /// bar and shows a width of 2.
    /// </summary>
    public float FillAmount
    {
        get => CurFillAmount;
        set
        {
            InitBar();
            CurFillAmount = Scalar.Clamp01(value);
            m_barUI.Node.LocalScale = m_barUI.Node.LocalScale with { X = CurFillAmount };

            // Less of the texture shows, so that the stripes keep their width.
            var uv = m_barUI.UvRect;
            m_barUI.UvRect = new(uv.Min.X, uv.Min.Y, m_initUvRectWidth * CurFillAmount, uv.Height);
        }
    }

    public void Init(float curFillAmount, float maxAmount, bool isSet, float addSpeed, float uvSpeed)
    {
        (CurFillAmount, MaxAmount, this.isSet, Addspeed, UVspeed) = (
            curFillAmount,
            maxAmount,
            isSet,
            addSpeed,
            uvSpeed
        );
        InitBar();
    }

    public void InitBar()
    {
        // The flag goes up before FillAmount is written below, because that setter calls back into
        // here and would otherwise recurse without end.
        if (m_isInit)
            return;

        (m_isInit, m_initUvRectWidth) = (true, m_barUI.UvRect.Width);
        FillAmount = CurFillAmount;
        if (!isSet)
            StartRoutine(AddFill());
    }

    public IEnumerable<Wait> AddFill()
    {
        while (CurFillAmount < MaxAmount)
        {
            // Addspeed is a share per frame, not per second: from 0 at 0.25, a MaxAmount of 1
            // takes four frames.
            FillAmount = CurFillAmount + Addspeed;
            yield return Wait.Frame;
        }
    }

    protected override void OnCreate()
    {
        if (isNeedSelfInit)
            InitBar();
    }

    protected override void OnFrame()
    {
        var uv = m_barUI.UvRect;
        m_barUI.UvRect = new(Scalar.Wrap(uv.Min.X - UVspeed, 1), uv.Min.Y, uv.Width, uv.Height);
    }
}
