using System.Net;

namespace Korvallo.Framework;

/// <summary>Runs queued downloads, oldest first. Each asks only for the bytes that its temporary file lacks.</summary>
public sealed class DownloadHelper : ComponentSingleton<DownloadHelper>
{
    public const string AlreadyQueued = "下载列表已经存在路径=>";

    const int BufferSize = 204_800;

    readonly OrderedDictionary<string, WebloadHandler> listRequest = [];
    (string Url, CancellationTokenSource Stop)? currentRequest;

    /// <summary>None if the address or the path is taken by a download in the queue.</summary>
    public WebloadHandler? StartDownload(string url, string savePath)
    {
        var receiver = new WebloadHandler(savePath);
        if (
            listRequest.Values.All(queued => queued.CompleteFilePath != receiver.CompleteFilePath)
            && listRequest.TryAdd(url, receiver)
        )
            return receiver;

        Log.Warning(AlreadyQueued + url);
        return null;
    }

    /// <summary>What has arrived stays on the disk for the next try.</summary>
    public void StopDownload(string url)
    {
        if (Dequeue(url) is { } receiver)
            receiver.OnDispose();
        else
            Log.Warning("不存在下载的请求=>" + url);
    }

    protected override void OnFrame()
    {
        if (currentRequest is not null || listRequest.Count == 0)
            return;

        var (url, receiver) = listRequest.GetAt(0);
        var stop = new CancellationTokenSource();
        currentRequest = (url, stop);
        Run(url, receiver, stop.Token);
    }

    protected override void OnDestroy()
    {
        foreach (var url in listRequest.Keys.ToList())
            StopDownload(url);
    }

    static async Task Transfer(string url, WebloadHandler receiver, CancellationToken stop)
    {
        using var request = Http.Request(HttpMethod.Get, url);
        request.Headers.Range = new(receiver.DownedLength, to: null);
        using var response = await Http.Client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, stop);
        stop.ThrowIfCancellationRequested();
        Accept(response, receiver);

        using var body = await response.Content.ReadAsStreamAsync(stop);
        var buffer = new byte[BufferSize];
        var count = await body.ReadAsync(buffer, stop);
        do
        {
            stop.ThrowIfCancellationRequested();
            if (!receiver.ReceiveData(buffer, count))
                throw new HttpRequestException("The answer is empty");
        } while ((count = await body.ReadAsync(buffer, stop)) > 0);

        if (receiver.DownedLength < receiver.ContentLength)
            throw new HttpRequestException("The answer ends before the file does");
    }

    static void Accept(HttpResponseMessage response, WebloadHandler receiver)
    {
        var (status, headers) = (response.StatusCode, response.Content.Headers);
        var continues = status is HttpStatusCode.PartialContent && headers.ContentRange?.From == receiver.DownedLength;

        // The server sends the whole file, or cannot go on from our piece of it and never will.
        if (!continues && status is HttpStatusCode.OK or HttpStatusCode.RequestedRangeNotSatisfiable)
            receiver.Restart();
        if (!continues && status is not HttpStatusCode.OK)
            throw new HttpRequestException(Http.Describe(status));

        // A server may send less than it was asked for, so the length of a piece says nothing about the file's.
        var rest = continues ? headers.ContentRange?.Length - receiver.DownedLength : null;
        if ((rest ?? headers.ContentLength) is { } length)
            receiver.ReceiveContentLength(length);
    }

    async void Run(string url, WebloadHandler receiver, CancellationToken stop)
    {
        string? error = null;
        try
        {
            await Transfer(url, receiver, stop);
        }
        catch (Exception failure)
        {
            error = failure.Message;
        }

        if (stop.IsCancellationRequested)
            return;

        Dequeue(url);
        if (error is null)
            receiver.CompleteContent();
        else
            receiver.Fail(error);
    }

    WebloadHandler? Dequeue(string url)
    {
        if (currentRequest is { } current && current.Url == url)
        {
            currentRequest = null;
            current.Stop.Cancel();
        }
        return listRequest.Remove(url, out var receiver) ? receiver : null;
    }
}
