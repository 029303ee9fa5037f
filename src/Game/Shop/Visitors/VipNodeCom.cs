namespace Korvallo.Shop;

// PENDING
public class VipNodeCom : Component
{
    public EVipType vipType;

    public void Init(EVipType type, Atlas atlas) => vipType = type;

    public void Active(float time) => Node.SetActive(true);
}
