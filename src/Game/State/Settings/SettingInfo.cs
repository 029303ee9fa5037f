namespace Korvallo.State;

// PENDING
public class SettingInfo : BaseSaveInfo
{
    public override void InitDefault() { }
}
