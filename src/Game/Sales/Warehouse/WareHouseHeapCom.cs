using System.Diagnostics.CodeAnalysis;

namespace Korvallo.Sales;

/// <summary>The cases of one seafood, which are its node's children. A reserved one stays until its carrier releases it.</summary>
public sealed class WareHouseHeapCom : Component
{
    const float FirstLabelDelay = 0.1f;
    const float LabelGap = 0.5f;

    SeafoodType m_type;
    WareHouseInfo m_info;

    public WarehouseHeapInfoCom m_infoCom { get; private set; }

    /// <summary>The cases that are not reserved.</summary>
    public int RealCaseCount { get; private set; }

    GridLayoutGroup3DCom gridLayout => field ??= Node.Require<GridLayoutGroup3DCom>();

    public void Init(SeafoodType type, int count)
    {
        (m_type, m_info) = (type, DataStatic.player.GetWareHouseInfo());
        var label = Mgr.assetMgr.LoadFromResource<Node>(eAssetType.Template, "WarehouseHeapInfo")!.Clone(Node.Parent);
        label.Position = Node.Position;
        m_infoCom = label.Require<WarehouseHeapInfoCom>();
        m_infoCom.MaxCount = gridLayout.MaxCount;

        for (var i = 0; i < Math.Min(count, gridLayout.MaxCount); i++)
            AddCases();
        StartRoutine(KeepLabelFresh());
    }

    public bool IsFull() => gridLayout.IsFull();

    public bool IsEmpty() => RealCaseCount <= 0;

    public void AddCases() => AddCases(m_type, CasesCom.TopStageOf(m_type));

    public void AddCases(SeafoodType type, ProcessType process)
    {
        gridLayout.AddCase(type, process);
        UpdateRealCases();
    }

    /// <summary>Reserves up to that many from the top down, and says how many it got. None, if it got none.</summary>
    public List<CasesCom>? RemoveCase(ref int count)
    {
        count = Math.Clamp(count, 0, RealCaseCount);
        if (count == 0)
            return null;

        List<CasesCom> cases = [.. gridLayout.FreeCases().Reverse().Take(count)];
        foreach (var reserved in cases)
        {
            reserved.IsReserved = true;
            m_infoCom.SetChildY(reserved.Node.Position.Y);
        }
        UpdateRealCases();
        return cases;
    }

    /// <summary>The lowest free case, which stays free.</summary>
    public bool RemoveCase([NotNullWhen(true)] out CasesCom? cases) =>
        (cases = gridLayout.FreeCases().FirstOrDefault()) is not null;

    /// <summary>Puts reserved cases that nobody will come for back into stock.</summary>
    public void Free(List<CasesCom> cases)
    {
        foreach (var unwanted in cases)
        {
            // Its machine may have evolved in the meantime.
            unwanted.IsReserved = false;
            unwanted.ChangeToCases(m_type, CasesCom.TopStageOf(m_type));
        }
        UpdateRealCases();
        m_info.WareHouseCases[(int)m_type] = RealCaseCount;
        EvtDispatcher.Trigger(Events.OnUpateWarehouse);
    }

    public void UpdateRealCases() => RealCaseCount = gridLayout.FreeCases().Count();

    public void InfoComUpdate()
    {
        var count = DataStatic.player.IsUnlockMachine(m_type) ? m_info.WareHouseCases[(int)m_type] : 0;
        m_infoCom.Node.SetActive(count > 0);
        if (count <= 0)
            return;

        m_infoCom.CurrentCount = count;
        gridLayout.TryGetPosition(Math.Min(count, gridLayout.MaxCount), out var top);
        m_infoCom.SetChildY(top.Y);
    }

    public void Refresh() => gridLayout.Refresh();

    public void Dispose()
    {
        gridLayout.ReleaseCases();
        UpdateRealCases();
    }

    IEnumerable<Wait> KeepLabelFresh()
    {
        yield return Wait.Seconds(FirstLabelDelay);
        while (true)
        {
            InfoComUpdate();
            yield return Wait.Seconds(LabelGap);
        }
    }
}
