namespace Korvallo.Framework;

/// <summary>Reads queued files from the disk, oldest first and a slice in each fixed step, so that no frame stalls.</summary>
public sealed class LocalLoadHelper : ComponentSingleton<LocalLoadHelper>
{
    readonly OrderedDictionary<string, LocalRequest> listLocalRequest = [];

    /// <summary>Asking again with the same completion changes nothing.</summary>
    public void StartLoad(
        string path,
        eAssetType type,
        Action<AssetFile>? completion,
        Action<float>? progress,
        Action<string>? error
    )
    {
        if (!listLocalRequest.TryGetValue(path, out var request))
            listLocalRequest[path] = request = new(path, type);
        if (!request.Holds(completion))
            request.Join(progress, completion, error);
    }

    public void StopLocalLoad(string path)
    {
        if (listLocalRequest.Remove(path, out var request))
            request.Close();
    }

    protected override void OnFixedStep()
    {
        if (listLocalRequest.Count == 0)
            return;

        var (path, request) = listLocalRequest.GetAt(0);
        AssetFile? file;
        try
        {
            file = request.ReadSlice();
        }
        catch (Exception failure) when (failure is InvalidDataException || IOHelper.IsFileFailure(failure))
        {
            StopLocalLoad(path);
            request.OnError(failure.Message);
            return;
        }

        if (file is null)
            request.OnProgress(request.Progress);
        else
        {
            StopLocalLoad(path);
            request.OnComplete(file);
        }
    }

    protected override void OnDestroy()
    {
        foreach (var request in listLocalRequest.Values)
            request.Close();
    }
}
