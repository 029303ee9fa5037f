namespace Korvallo.Sales;

/// <summary>A loop of plates that runs past the benches and then the chairs. Its child "Cube" is the pattern of a plate.</summary>
public sealed class SushiBeltCom : Component
{
    const float UsualSpeed = 1.7f;
    const float LeastGap = 0.7f;

    [Authored]
    public SplineTrack m_spline;

    /// <summary>The running surface, whose slats are slid along with the plates.</summary>
    [Authored]
    public MeshView? m_band;

    /// <summary>Scales the plates' speed and spacing.</summary>
    [Authored]
    public float Mutifloat = 1;

    readonly List<SushiEmptyCom> m_casesList = [];

    public float _casesSpeed => Mutifloat * UsualSpeed;

    public void Init()
    {
        if (m_casesList.Count == 0)
            InitEmptyCases(Node["Cube"]);
    }

    /// <summary>The plate nearest to a share of the length, be it full or empty, without looking across the seam.</summary>
    public SushiEmptyCom? GetNearlyEmptyCase(float point)
    {
        (SushiEmptyCom? Plate, float Gap) nearest = (null, float.MaxValue);
        foreach (var plate in m_casesList)
        {
            var gap = MathF.Abs(plate.splineCtrl.Progress - point);
            if (gap < nearest.Gap)
                nearest = (plate, gap);
        }
        return nearest.Plate;
    }

    protected override void OnLateStep()
    {
        if (m_band is null)
            return;

        // The offset starts over after a whole number of slats, lest a belt that ran for days should stutter.
        const float Lap = 64;
        var along = (m_band.Material.TextureOffset.Y - Time.Delta * _casesSpeed) % Lap;
        m_band.Material.TextureOffset = new(0, along);
    }

    void InitEmptyCases(Node template)
    {
        var (length, plateLength) = (m_spline.Length, template.Scale.Z);
        var count = (int)(length / (plateLength + LeastGap));
        var _casesGap = (length - plateLength * count) / count;
        for (var i = 0; i < count; i++)
        {
            var plate = template.Clone(Node).Require<SushiEmptyCom>();
            plate.Init();
            plate.Node.SetActive(true);

            var mover = plate.splineCtrl;
            (mover.Track, mover.Speed) = (m_spline, _casesSpeed);
            mover.Distance = _casesGap + i * (plateLength + _casesGap) * Mutifloat;
            m_casesList.Add(plate);
        }
    }
}
