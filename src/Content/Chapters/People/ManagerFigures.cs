namespace Korvallo.Content;

// PENDING
static class ManagerFigures
{
    public static Node Build(Site site) =>
        new Node("Managers").With(new ManagersCtrlCom()).Add(new("Carry"), new("Transport"), new("Sell"));
}
