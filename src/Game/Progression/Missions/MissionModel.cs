using System.Globalization;

namespace Korvallo.Progression;

/// <summary>One mission of the chapter, over its row and over the saved entry itself, which it changes in place.</summary>
public sealed class MissionModel
{
    const string RewardSeparator = "_";

    readonly MissionInfo _info;
    readonly MissionData _data;
    readonly BigInteger _maxValue;
    readonly PropInfo _propInfo;

    public MissionModel(MissionInfo info, MissionData data)
    {
        (_info, _data) = (info, data);
        _maxValue = data.TargetValue.ToMoney();
        var reward = data.Reward.Split(RewardSeparator);
        _propInfo = PropInfo.GetNew(
            (ePropId)int.Parse(reward[0], CultureInfo.InvariantCulture),
            reward.ElementAtOrDefault(1)?.ToMoney() ?? BigInteger.Zero
        );
    }

    public MissionInfo Info => _info;
    public int MissionId => _data.MissionID;
    public int Id => _data.Id;
    public string Desc => Mgr.localizationMgr.GetStr($"Mission{_data.MissionID}");
    public eMissionType MissionType => _data.MissionType;
    public eMissionChildType MissionChildType => _data.MissionChildType;
    public int ExtParam => _data.ExtParam;

    /// <summary>The star experience that claiming it pays.</summary>
    public int Exp => _data.StarExperience;

    public BigInteger MaxValue => _maxValue;
    public PropInfo Prop => _propInfo;
    public bool IsMainTask => _data.MainTask == 1;
    public int StarGroup => _data.StarGroup;

    /// <summary>The chapter, as its use index.</summary>
    public int Group => _data.SceneId;

    public int CurrentValue
    {
        get => _info.Value;
        set => _info.Value = value;
    }

    public bool IsGet
    {
        get => _info.IsGet;
        set => _info.IsGet = value;
    }

    /// <summary>In whole hundredths, cut short: 199 of 200 is 0.99. It may pass 1.</summary>
    public float Progress => (float)(unchecked(_info.Value * 100) / _maxValue) / 100;

    public bool IsFinish => Progress >= 1;

    /// <summary>Progress only rises, and stops once the target is reached.</summary>
    public void UpdateCurrentValue(int value)
    {
        if (_info.Value >= value || IsFinish)
            return;

        _info.Value = value;
        if (IsFinish)
            PromptPopPanel.ShowStr(Mgr.localizationMgr.GetStr("TaskItem_Complete"));
    }
}
