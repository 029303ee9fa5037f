namespace Korvallo.Production;

/// <summary>Makes a belt look as if it ran, by sliding the pattern of its surface.</summary>
public sealed class LumaroUvScrollDemo : Component
{
    /// <summary>A whole number of patterns, at which the offset starts over: a belt that ran for days would stutter.</summary>
    const float Lap = 256;

    [Authored]
    float m_speed = 1;

    Material? m_mat;
    Vector2 v;

    public enum MoveType
    {
        LeftToRight,
        RightToLeft,
        BottomToTop,
        TopToBottom,
    }

    [Authored]
    public MoveType moveType { get; set; } = MoveType.BottomToTop;

    /// <summary>Texture units a second, before the manager's factor and the buff. Setting it looks up that factor anew.</summary>
    public float speed
    {
        get => m_speed;
        set
        {
            m_speed = value;
            UpdateBeltSpeed();
        }
    }

    public float ManagerSpeed { get; private set; } = 1;
    public float SpeedBuff { get; set; } = 1;
    public bool Pause { get; set; }

    public void UpdateBeltSpeed(params object[] args) => ManagerSpeed = DataStatic.player.GetTransSpeedByManager();

    protected override void OnStart()
    {
        m_mat = Node.Get<MeshView>()?.Material;
        EvtDispatcher.AddListener(Events.OnManagerLvChange, UpdateBeltSpeed);
    }

    protected override void OnLateStep()
    {
        if (m_mat is null || Pause)
            return;

        var way = moveType switch
        {
            MoveType.LeftToRight => -Vector2.UnitX,
            MoveType.RightToLeft => Vector2.UnitX,
            MoveType.BottomToTop => -Vector2.UnitY,
            _ => Vector2.UnitY,
        };
        v += way * (Time.Delta * m_speed * ManagerSpeed * SpeedBuff);
        m_mat.TextureOffset = v = new(v.X % Lap, v.Y % Lap);
    }

    protected override void OnDestroy() => EvtDispatcher.RemoveListener(Events.OnManagerLvChange, UpdateBeltSpeed);
}
