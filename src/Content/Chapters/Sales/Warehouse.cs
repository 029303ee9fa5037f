namespace Korvallo.Content;

// PENDING
static class Warehouse
{
    public static Node Build(Site site) => new Node("Warehouse").With(new WareHouseCom());
}
