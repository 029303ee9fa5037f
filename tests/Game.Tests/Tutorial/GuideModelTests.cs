/*
 * Checks how a guide step is built from its row in the guide table, and how its focus follows the
 * target that it is given. The game field adds five rows to m_GuideData, and the tests make steps
 * by id, so the ids in the rows and in the tests must agree. xUnit makes a new instance for each
 * case, so every case starts its own game and disposes it afterwards.
 */
namespace Korvallo.Game.Tests;

public sealed class GuideModelTests : IDisposable
{
    readonly Play game = Play.ToState(
        new()
        {
            Tables = tables =>
                tables.m_GuideData.AddRange([
                    new()
                    {
                        GuideId = 20,
                        Desc = "-1",
                        SavePoint = 0,
                        NextGuideId = 22,
                        Target = "Machine",
                        Type = 3,
                    },
                    new()
                    {
                        GuideId = 22,
                        Desc = "-1",
                        SavePoint = 1,
                    },
                    new()
                    {
                        GuideId = 23,
                        Desc = "-1",
                        SavePoint = 2,
                    },
                    new()
                    {
                        GuideId = 24,
                        Desc = "-1",
                        SavePoint = 3,
                    },
                    new()
                    {
                        GuideId = 25,
                        Desc = "Open the boat's offer",
                        SavePoint = 7,
                    },
                ]),
        }
    );

    public void Dispose() => game.Dispose();

    /// <summary>
    /// SavePoint decides the flags: 0 sets none, 1 sets IsAutoNext, 2 sets IsSavePoint, and 3 sets
    /// IsSavePoint and IsCompeleter together.
    /// </summary>
    [Theory]
    [InlineData(20, false, false, false)]
    [InlineData(22, true, false, false)]
    [InlineData(23, false, true, false)]
    [InlineData(24, false, true, true)]
    public void A_rows_save_point_says_how_the_step_goes_on(int id, bool autoNext, bool savePoint, bool completes)
    {
        var step = new GuideModel(id, null, targetIsShow: false);

        Assert.Equal((autoNext, savePoint, completes), (step.IsAutoNext, step.IsSavePoint, step.IsCompeleter));
    }

    [Fact]
    public void Its_focus_is_the_size_of_a_widget_a_square_round_anything_else_and_nothing_without_a_target()
    {
        // No target is set yet, so any click counts and the focus is zero, even with targetIsShow
        // true. The other values come from row 20, which this constant has to select.
        var step = new GuideModel(Guide.ShowCenterMachine, null, targetIsShow: true);
        Assert.Equal((true, Vector3.Zero, Vector3.Zero), (step.IsAnyClick, step.FocusingSize, step.FocusingPos));
        Assert.Equal(
            ("-1", 22, "Machine", 3, true),
            (step.Desc, step.NextGuideId, step.TargetStr, step.ShowType, step.TargetIsShow)
        );

        // A plain node in the world gets a focus of 200 by 200 at its own position.
        var buoy = Scene.Add(new("Buoy") { Position = new(4, 0, -2) });
        step.SetTarget(buoy);
        Assert.Equal(
            (false, new Vector3(200, 200, 0), buoy.Position),
            (step.IsAnyClick, step.FocusingSize, step.FocusingPos)
        );

        // Giving the node a Rect makes it count as a widget, so its own 120 by 64 replaces the
        // square.
        var sign = Scene.Add(new("Sign"));
        sign.Rect.SizeDelta = new(120, 64);
        step.SetTarget(sign);
        Assert.Equal(new Vector3(120, 64, 0), step.FocusingSize);

        step.SetTarget(null);
        Assert.True(step.IsAnyClick);
    }

    [Fact]
    public void A_description_other_than_none_is_looked_up_by_the_steps_id()
    {
        // Row 25 has a Desc other than -1, so the words are looked up under "Guide" plus the id.
        // No text has that key, so the error is declared beforehand and Desc comes out empty.
        game.ExpectError("Not contain key!Guide25");

        var step = new GuideModel(Guide.GetVipReward, null, targetIsShow: false);

        Assert.Equal("", step.Desc);
        Assert.Contains(game.Lines, line => line.ToString().Contains("Guide25", StringComparison.Ordinal));
    }
}
