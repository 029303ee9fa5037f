namespace Korvallo.Production;

/// <summary>A cable line. Copies of its car set off from where the template hangs and run along the line's own z.</summary>
public sealed class CableCarCom : Component
{
    public const float FirstZ = -143;
    public const float LastZ = 420;

    [Authored]
    public CableSingleCarCom? m_cableCar;

    /// <summary>The seconds that one car takes from end to end.</summary>
    [Authored]
    public float m_totalTime;

    [Authored]
    public int m_totalCars;

    public float StartGap => m_totalTime / m_totalCars;

    public void ResetPos() => Node.SetLocalZ(FirstZ);

    protected override void OnStart()
    {
        if (m_cableCar is null)
        {
            Log.Error("m_cableCar not set");
            return;
        }

        for (var i = 0; i < m_totalCars; i++)
        {
            var car = m_cableCar.Node.Clone(Node);
            car.SetActive(true);
            car.Require<CableSingleCarCom>().Init();
            car.TweenLocalZ(LastZ, m_totalTime).Ease(Ease.Linear).Repeat().After(StartGap * i);
        }
    }
}
