namespace Korvallo.Production;

/// <summary>Something in the world that answers a tap.</summary>
public interface IOnClick
{
    void OnClick();
}
