/*
 * Checks the forklifts of chapters 1 and 2 on the real warehouse floor. Each forklift is paired
 * with its own line, tested for a straight clear path from the route's start to every heap, then
 * driven along the route to the drop point.
 */
using Korvallo.Content;

namespace Korvallo.Game.Tests;

public sealed class ForkliftRouteTests : WarehouseFloorTest
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_forklift_has_a_clear_run_to_every_heap_and_its_route_ends_at_the_market(int chapter)
    {
        StartStocked(chapter);
        var forklifts = Store.Node.GetAllInChildren<ForkliftCom>();
        Assert.Equal(chapter, forklifts.Count);

        foreach (var (forklift, routes) in forklifts.Zip(Store.Node["Forklift/Line"].Children))
        {
            var route = routes[0].Require<SplineTrack>();
            foreach (var stand in Store.m_warehousePosRoot.Children)
            {
                // Samples 41 points, both ends included. A point that snapping leaves unchanged
                // lies on the floor.
                var way = Enumerable
                    .Range(0, 41)
                    .Select(i => Vector3.Lerp(route.PositionOfPoint(0), stand.Position, i / 40f));
                Assert.All(way, point => Assert.Equal(point, Floor.Snap(point)));
            }

            List<string> heard = [];
            forklift.anim.onAnimEvtCb = heard.Add;
            // Arrival starts the giving animation, whose end event is what the wait below listens
            // for.
            forklift.onReachPointCb = _ => forklift.PlayGiveAnim();
            forklift.SetSpline(route, 6);
            Game.RunUntil(() => heard.Contains(CarAnimCom.ANIM_END));
            Assert.Equal(Sites.All[chapter].Town!.ForkliftDrop.X, forklift.Node.Position.X, 0.01f);
        }
    }
}
