/*
 * Checks how a grid turns an index that starts at 1 into a position, and how it places children by
 * that rule. The index runs along X first, then Z, then Y. All tests start from the grid below,
 * which the constructor puts into the scene, and change its properties as they need; xUnit makes a
 * new instance for each case, so no change carries over.
 */
namespace Korvallo.Game.Tests;

public sealed class GridLayoutTests : EmptySceneTest
{
    /// <summary>
    /// Room for 3 * 2 * 2 = 12 cells. The gaps differ by a factor of ten, so each coordinate shows
    /// how many steps were taken along its own axis.
    /// </summary>
    readonly GridLayoutGroup3DCom grid = new() { Size = new(3, 2, 2), Gap = new(1, 10, 100) };

    public GridLayoutTests() => Spawn(grid);

    /// <summary>
    /// Index 12 is the cell at offset 11: 11 % 3 = 2 steps in X, 11 / 3 % 2 = 1 step in Z and 11 /
    /// 6 = 1 step in Y, which gives (2, 10, 100).
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 0)]
    [InlineData(3, 2, 0, 0)]
    [InlineData(4, 0, 0, 100)]
    [InlineData(6, 2, 0, 100)]
    [InlineData(7, 0, 10, 0)]
    [InlineData(12, 2, 10, 100)]
    public void Cells_fill_a_row_then_a_layer(int index, float x, float y, float z)
    {
        Assert.True(grid.TryGetPosition(index, out var position));
        Assert.Equal(new(x, y, z), position);
    }

    [Fact]
    public void Only_an_infinite_grid_goes_beyond_its_top_and_only_the_plain_one_complains()
    {
        Assert.False(grid.TryGetPosition(13, out _) || grid.TryGetPosition(0, out _));
        grid.Infinite = true;
        // Offset 12 lies two full layers of six up, so Y is 2 * 10.
        Assert.True(grid.TryGetPosition(13, out var above) && above.Y == 20);
        // A grid without width has no first cell, even when it is infinite.
        grid.Size = new(0, 1, 1);
        Assert.False(grid.TryGetPosition(1, out _));
        Assert.Empty(Host.UnexpectedErrors);

        Assert.False(new GridLayoutGroup3D().TryGetPosition(2, out _));
        Assert.Equal("The index you wanted is out of range.Max:1,Index:2.", Host.UnexpectedErrors.Single().Message);
        Host.ExpectError("out of range");
    }

    [Fact]
    public void A_start_that_is_not_in_world_space_moves_with_the_node_but_does_not_turn()
    {
        (grid.StartPosition, grid.Node.Position, grid.Node.EulerAngles) = (new(1, 0, 0), new(0, 0, 5), new(0, 90, 0));
        // Index 2 is one step of 1 from the start at X = 1. The node's position adds 5 in Z only
        // when the start is not in world space, and its turn of 90 degrees never bends the step.
        grid.TryGetPosition(2, out var inWorld);
        grid.IsWorldSpace = false;
        grid.TryGetPosition(2, out var offset);

        Assert.Equal((new(2, 0, 0), new(2, 0, 5)), (inWorld, offset));
    }

    [Fact]
    public void Hidden_children_fill_the_grid_but_take_no_cell()
    {
        (grid.Size, grid.NeedRotate, grid.Rotation) = (new(3, 1, 1), true, Quaternion.Euler(0, 90, 0));
        Node[] cases = [Spawn(), Spawn(), Spawn(), Spawn()];
        cases[1].SetActive(false);

        Assert.Equal([true, true, true, false], cases.Select(grid.AddChild).ToList());
        // The hidden child counts towards the three that fit, so the fourth is refused and gets no
        // parent. It takes no position, however, so the third child stands in the second cell.
        Assert.True(grid.IsFull());
        Assert.Null(cases[3].Parent);
        AssertNear(new(1, 0, 0), cases[2].Position);
        AssertNear(Vector3.Right, cases[2].Forward);

        grid.RemoveChild(cases[0], destroy: true);
        // The remaining visible child moves up at once, while the removed node is destroyed only
        // by the next step.
        AssertNear(Vector3.Zero, cases[2].Position);
        Assert.False(grid.IsFull());
        Host.Step();
        Assert.True(cases[0].IsDestroyed);
    }
}
