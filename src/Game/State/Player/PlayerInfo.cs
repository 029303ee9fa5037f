namespace Korvallo.State;

// PENDING
public class PlayerInfo : BaseSaveInfo
{
    public override void InitDefault() { }
}
