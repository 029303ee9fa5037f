/*
 * Runs the store's review dialog as a routine in two steps, Request and then Launch, waiting for
 * each task without blocking. An error code from Request ends the routine before Launch, and is
 * logged as information; one from Launch is logged as an error.
 */
namespace Korvallo.Services;

public static class InAppReviewUtil
{
    public static void OpenReview() => SupportBehavior.inst?.StartRoutine(OpenAndroidReview());

    static IEnumerable<Wait> OpenAndroidReview()
    {
        Log.Info("OpenAndroidReview Start!");
        var request = Outside.Reviews.Request();
        yield return Wait.Until(() => request.IsCompleted);
        if (request.Result is { } refusal)
        {
            Log.Info(Complaint(refusal));
            yield break;
        }

        var flow = Outside.Reviews.Launch();
        yield return Wait.Until(() => flow.IsCompleted);
        if (flow.Result is { } error)
            Log.Error(Complaint(error));
        else
            Log.Info("OpenAndroidReview End!");
    }

    static string Complaint(string code) => $"requestFlowOperation Error:{code}";
}
