namespace Korvallo.Framework;

// PENDING
public static class ExpansionMethod
{
    public static eMachineType ToMachineType(this SeafoodType seafood) => (eMachineType)(seafood + 1);
}
