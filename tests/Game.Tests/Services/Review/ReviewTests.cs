/*
 * Checks the in-app review without a store and with one that the class plays itself. Its Request
 * succeeds at once, while Launch stays pending until the test completes dialog. The end is
 * recognised by a logged line.
 */
namespace Korvallo.Game.Tests;

public class ReviewTests : ServiceTest, IReviewService
{
    readonly TaskCompletionSource<string?> dialog = new();

    [Fact]
    public void Without_a_store_the_review_ends_with_its_error_code()
    {
        Start();

        InAppReviewUtil.OpenReview();

        Assert.Equal($"requestFlowOperation Error:{NoReviews.ErrorCode}", Game.Lines[^1].Message);
    }

    [Fact]
    public void With_one_it_lasts_until_the_dialog_is_closed()
    {
        Start(() => Outside.Reviews = this);
        InAppReviewUtil.OpenReview();
        Game.Step();
        Assert.DoesNotContain(Game.Lines, IsEnd);

        // Null stands for no error; the end is logged by the next frame.
        dialog.SetResult(null);
        Game.Step();

        Assert.Contains(Game.Lines, IsEnd);

        static bool IsEnd(LogLine line) => line.Message == "OpenAndroidReview End!";
    }

    Task<string?> IReviewService.Request() => Task.FromResult<string?>(null);

    Task<string?> IReviewService.Launch() => dialog.Task;
}
