namespace Korvallo.Production;

// PENDING
public class WharfCom : Component
{
    public WharfModel WharfModel;

    public int WharfId => WharfModel.GetWharfId() - 1;

    public MainConveyorBeltCom mainBelt;
    public Node m_beltAccEff;
    public Node m_beltAccEff_Special;

    public void Init(int roomId, WharfModel model) => WharfModel = model;

    public bool IsUnlocked() => WharfModel.IsUnlock();

    public void SetDoor(Node door) { }

    public void SetUnlockModel(Node model) { }

    public void OnClickBeltButton() { }

    public void UpdateBeltMeshBuff(float speed) { }

    public void InitWharfHandleMachineCom() { }

    public ManagerPeopleCom? GetShipManagerPeople() => null;

    public Node GetUnlockModel() => Node;
}
