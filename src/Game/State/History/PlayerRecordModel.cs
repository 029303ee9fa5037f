namespace Korvallo.State;

// PENDING
public class PlayerRecordModel
{
    public eLanguage GetLanguage() => default;

    public bool CanChangeDiscountType() => false;

    public int GetSignupDays() => 0;

    public bool CanSignup() => false;

    public bool GetHasSendSecondEvents() => false;

    public void SetHasSendSecondEvents(bool sent) { }

    public int GetGameTime() => 0;

    public void SetGameTime(int seconds) { }
}
