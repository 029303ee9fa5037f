namespace Korvallo.Framework;

/// <summary>A working part of the factory that the player has to unlock first.</summary>
public class BaseObjCom : BaseFSMCom
{
    protected bool isUnlocked;

    public virtual void SetUnlock(bool unlocked) => isUnlocked = unlocked;

    public virtual bool IsUnlocked() => isUnlocked;
}
