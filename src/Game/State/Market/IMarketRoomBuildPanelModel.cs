namespace Korvallo.State;

/// <summary>A house or a cooking bench: it has one price, and stands as soon as that is paid.</summary>
public interface IMarketRoomBuildPanelModel
{
    BigInteger GetUnlockCost();

    int GetId();

    string GetTittleText();

    Sprite? GetIcon();

    void SetBuildProgress(BuildProgress progress);

    Sprite? GetCostIcon();

    ePropId GetCostPropId();
}
