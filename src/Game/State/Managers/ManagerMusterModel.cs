namespace Korvallo.State;

/// <summary>Cards of one kind, as the manager screens group them.</summary>
public sealed class ManagerMusterModel
{
    public readonly eManagerType ManagerType;

    /// <summary>The colour of the first card's rarity.</summary>
    public readonly string Star = "";

    public readonly List<ManagerModel> Managers;

    public ManagerMusterModel(ManagerModel manager) => (Managers, ManagerType) = ([manager], manager.GetManagerType());

    /// <summary>Keeps the list, which must not be empty, and sorts it.</summary>
    public ManagerMusterModel(List<ManagerModel> managers)
    {
        managers.Sort(ManagerModel.Compare);
        (Managers, ManagerType, Star) = (managers, managers[0].GetManagerType(), managers[0].GetStarStr());
    }
}
