namespace Korvallo.Services;

/// <summary>How the game came to be installed: not known yet, by itself, or through an advert.</summary>
public enum eInstallRef
{
    None = -1,
    GP,
    AD,
}

/// <summary>Puts the game's events in the terms of one reporting service.</summary>
public abstract class BaseAnalytics
{
    public virtual void InitAnalytics(string appId, string channelId, Action<eInstallRef, string>? installRefCb) { }

    public virtual bool IsInited() => true;

    public virtual void Event(string name) { }

    public virtual void Event(string name, string text) { }

    public virtual void Event(string name, Dictionary<string, object>? parameters) { }

    public virtual string? GetEvtName(string? name) => name;

    public virtual void LevelStart(int level, int attemptNum) { }

    public virtual void LevelComplete(int level, int attemptNum) { }

    public virtual void LevelRestart(int level, int attemptNum) { }

    public virtual void LevelFail(int level, int attemptNum) { }

    public virtual void AchievedLevel(int level) => Event("Level", AppUtils.TextOf(level));

    public virtual void Purchased(float money, int id) => Event("Purchased", $"{id}_{AppUtils.TextOf(money)}");

    public virtual void Rate(int star) => Event("Rate", AppUtils.TextOf(star));

    public virtual void ShowRate() => Event("ShowRate");

    public virtual void TutorialBegin() => Event("TutorialBegin");

    public virtual void TutorialFinish() => Event("TutorialFinish");
}
