namespace Korvallo.State;

// PENDING
public class PlayerRecordInfo : BaseSaveInfo
{
    public override void InitDefault() { }
}
