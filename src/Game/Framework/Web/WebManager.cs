/*
 * Sends GET and POST requests as routines on the shared driver and reports each through one of two
 * optional callbacks. Every overload ends in the one that takes a request message, which keeps the
 * running routines so that Dispose can stop them.
 */
using System.Net;

namespace CFramework;

/// <summary>
/// Single HTTP requests, which outlast scene loads. Only the status 200 is an answer: any other reaches the error
/// callback as its number.
/// </summary>
public sealed class WebManager : IMgr
{
    readonly List<Routine> requests = [];

    public void Init() { }

    public bool IsInited() => SupportBehavior.inst is not null;

    public bool CanSkip() => true;

    public void Dispose()
    {
        requests.ForEach(request => request.Stop());
        requests.Clear();
    }

    public void Get(string url, Action<string>? answered, Action<string>? failed) =>
        SendWebRequest(Http.Request(HttpMethod.Get, url), answered, failed);

    public void Post(
        string url,
        IEnumerable<KeyValuePair<string, string>> form,
        Action<string>? answered,
        Action<string>? failed
    ) => SendWebRequest(Http.Request(HttpMethod.Post, url, new FormUrlEncodedContent(form)), answered, failed);

    public void SendWebRequest(string url, Action<string>? answered, Action<string>? failed) =>
        Get(url, answered, failed);

    public void SendWebRequest(HttpRequestMessage request, Action<string>? answered, Action<string>? failed)
    {
        // Without a driver nothing is sent and neither callback runs, so callers should wait for
        // IsInited.
        if (SupportBehavior.inst is not { } driver)
            return;

        // Finished routines are dropped only here, when the next request is sent, which keeps the
        // list from growing without end.
        requests.RemoveAll(sent => !sent.IsRunning);
        requests.Add(driver.StartRoutine(Http.Send(request, Judge, Fail)));

        void Judge(Http.Answer answer)
        {
            if (answer.Status == HttpStatusCode.OK)
                answered?.Invoke(answer.Text);
            else
                Fail(Http.Describe(answer.Status));
        }

        void Fail(string error) => failed?.Invoke(error);
    }
}
