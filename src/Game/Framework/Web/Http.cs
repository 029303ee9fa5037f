using System.Net;

namespace Korvallo.Framework;

/// <summary>The one HTTP client. It is made by the first request, and a game without web addresses sends none.</summary>
static class Http
{
    const int TimeoutSeconds = 2000;

    [field: Kept]
    public static HttpClient Client =>
        field ??= new(new SocketsHttpHandler { AllowAutoRedirect = false, UseCookies = false })
        {
            Timeout = TimeSpan.FromSeconds(TimeoutSeconds),
        };

    /// <summary>A status as an error text, such as "404".</summary>
    public static string Describe(HttpStatusCode status) => status.ToString("D");

    /// <summary>With a malformed address it fails when it is sent, where the caller expects failures.</summary>
    public static HttpRequestMessage Request(HttpMethod method, string url, HttpContent? content = null) =>
        new(method, Uri.TryCreate(url, UriKind.Absolute, out var address) ? address : null) { Content = content };

    /// <summary>Any status is an answer. Only a request that got none at all has failed.</summary>
    public static IEnumerable<Wait> Send(HttpRequestMessage request, Action<Answer> answered, Action<string> failed)
    {
        var sending = Fetch(request);
        yield return Wait.Until(() => sending.IsCompleted);

        if (sending.IsCompletedSuccessfully)
            answered(sending.Result);
        else
            failed(sending.Exception?.InnerException?.Message ?? "The request timed out");
    }

    static async Task<Answer> Fetch(HttpRequestMessage request)
    {
        using var response = await Client.SendAsync(request);
        return new(response.StatusCode, await response.Content.ReadAsStringAsync(), response.Headers.Date);
    }

    public sealed record Answer(HttpStatusCode Status, string Text, DateTimeOffset? Date);
}
