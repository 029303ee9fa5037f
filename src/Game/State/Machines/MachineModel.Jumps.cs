namespace Korvallo.State;

public sealed partial class MachineModel
{
    public int[] GetIncomeJumpLv() => data.IncomeJumpLv;

    public float[] GetIncomeJumpValue() => data.IncomeJumpValue;

    public int[] GetNeedManagerLv() => data.NeedManagerLv;

    public int[] GetChangeLv() => data.ChangeLv;

    public int[] GetMachineLv() => Const.MACHINECHANGELV;

    public int[] GetOutPutJumpLv() => data.OutputLevel;

    public int[] GetOutPutCount() => data.Output;

    public int GetCurrentIncomeJumpLv() => Jumps.GetCurrentJumpLv(info.lv, data.IncomeJumpLv);

    public int GetNextIncomeJumpLv() => Jumps.GetNextJumpLv(info.lv, data.IncomeJumpLv, Const.MACHINE_MAX_LEVEL);

    /// <summary>Standing on a jump, it is still that jump's place.</summary>
    public int GetNextIncomeJumpLvIndex() => Jumps.Reached(info.lv - 1, data.IncomeJumpLv);

    public float GetCurrentIncomJumpValue() => IncomeMultiplierAt(info.lv);

    public float GetNextIncomJumpValue() => IncomeMultiplierAt(GetNextIncomeJumpLv());

    /// <summary>Past the last jump no manager is needed.</summary>
    public int GetNextNeedManagerLv() => data.NeedManagerLv.ElementAtOrDefault(GetNextIncomeJumpLvIndex());

    public int GetCurrentSpeedJumpLv() => Jumps.GetCurrentJumpLv(info.speedLv, data.OutputLevel);

    public int GetNextSpeedJumpLv() =>
        Jumps.GetNextJumpLv(info.speedLv, data.OutputLevel, Const.MACHINE_MAX_SPEED_LEVEL);

    public bool SpeedCurrentLevelIsJump() => data.OutputLevel.Contains(info.speedLv);

    public bool SpeedNextLevelIsJump() => data.OutputLevel.Contains(info.speedLv + 1);

    public int GetCurrentCaseGenerateTimes() =>
        Jumps.GetCurrentJumpValue(info.speedLv, data.OutputLevel, data.Output, 1);

    /// <summary>The product that it makes, from 1 to 3: the <see cref="ProcessType"/> of its cases.</summary>
    public int GetCurrentLv() => Jumps.Reached(info.lv, Const.MACHINECHANGELV) + 1;

    /// <summary>The same, counted from -1.</summary>
    public int GetCurrentIncomeJumpLvIndex() => Jumps.GetCurrentIncomeLvIndex(info.lv, Const.MACHINECHANGELV);

    /// <summary>The raw cases that a worker must bring before a cycle starts.</summary>
    public int GetNeedFishCount() => GetCurrentCaseGenerateTimes() * GetCurrentLv();

    /// <summary>Which of its models it wears, from 1.</summary>
    public int GetCurrentAppearanceLv() => Jumps.Reached(info.lv, data.ChangeLv) + 1;

    public int GetNextAppearanceChangeLv() => Jumps.GetNextJumpLv(info.lv, data.ChangeLv, Const.MACHINE_MAX_LEVEL);

    public int GetMeshIndex() => Math.Clamp(info.speedLv / Const.MACHINE_MESH_LV_GAP, 0, Const.MAX_MACHINE_MESH_LV);

    float IncomeMultiplierAt(int level) => Jumps.GetCurrentJumpValue(level, data.IncomeJumpLv, data.IncomeJumpValue, 1);
}
