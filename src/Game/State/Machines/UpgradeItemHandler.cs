namespace Korvallo.State;

/// <summary>A station that the upgrade screen can show and raise: a machine or a cooking bench. It never charges the player.</summary>
public interface UpgradeItemHandler
{
    string GetTitleName();
    string IncomeDesc();
    int GetNeedFishCount();

    /// <summary>The seconds that a cycle takes.</summary>
    float GetCurrentSpeed();

    /// <summary>Moves the camera to the station before this one, and gives that station.</summary>
    UpgradeItemHandler? LeftHandler();

    /// <summary>Moves the camera to the station after this one, and gives that station.</summary>
    UpgradeItemHandler? RightHandler();

    Sprite? CurIconImg();
    Sprite? TarIconImg();
    Sprite? ProfitIconImg();
    ManagerModel? GetManager();
    int GetCurrentIncomeLv();
    void SetIncomeLv(int value);
    int GetCurrentSpeedLv();
    void SetSpeedLv(int value);
    bool SpeedCurrentLevelIsJump();
    int GetNextSpeedJumpLv();
    int GetNextIncomeJumpLv();

    /// <summary>The level that its manager must have before the next income jump is for sale.</summary>
    int GetNextNeedManagerLv();

    int GetCurrentIncomeJumpLv();
    int GetCurrentSpeedJumpLv();
    string IconStr(OperationType type);
    string InfoTitleStr(OperationType type);
    string InfoDesStr(OperationType type);
    string ButtonInfoStr(OperationType type);
    bool OpenNextShowIcon(OperationType type);
    bool IsIncomeLvMax();
    bool IsSpeedLvMax();
    BigInteger GetCurrentIncomeLvUpCost();
    float GetNextIncomJumpValue();
    float GetCurrentIncomJumpValue();
    Sprite? GetNextShowIcon();
    BigInteger GetCurrentSpeedLvUpCost();

    /// <summary>The gems that the next speed level costs in place of money, when it is a jump.</summary>
    int GetNextEvolDiamond();

    Sprite? ItemIconImg();
    Sprite? ItemIcon();

    /// <summary>The cases that a cycle makes.</summary>
    int GetCurrentCaseGenerateTimes();

    bool SpeedNextLevelIsJump();
}
