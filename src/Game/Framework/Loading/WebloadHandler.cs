namespace Korvallo.Framework;

/// <summary>Gathers a download in a temporary file, which takes the place of the real one only when it is whole.</summary>
public sealed class WebloadHandler
{
    const string TempSuffix = ".temp";

    FileStream? fs;
    Action<long>? _eventTotalLength;
    Action<float>? _eventProgress;
    Action<string>? _eventComplete;
    Action<string>? _eventError;

    public WebloadHandler(string filePath)
    {
        CompleteFilePath = filePath.Replace('\\', '/');
        DownedLength = File.Exists(TempPath) ? new FileInfo(TempPath).Length : 0;
    }

    /// <summary>Of the whole file; 0 as long as the server has not told it.</summary>
    public long ContentLength { get; private set; }

    /// <summary>What earlier tries left on the disk counts too.</summary>
    public long DownedLength { get; private set; }

    /// <summary>The MD5 that the whole file must have, if it is known.</summary>
    public string? Digest { get; set; }

    public string CompleteFilePath { get; }
    public string DirectoryPath => CompleteFilePath[..Math.Max(CompleteFilePath.LastIndexOf('/'), 0)];
    public string FileName => PathUtils.GetFileName(CompleteFilePath);
    public string FileNameTemp => FileName + TempSuffix;

    string TempPath => CompleteFilePath + TempSuffix;

    public void RegisteReceiveTotalLengthBack(Action<long>? back) => _eventTotalLength = back ?? _eventTotalLength;

    public void RegisteProgressBack(Action<float>? back) => _eventProgress = back ?? _eventProgress;

    public void RegisteCompleteBack(Action<string>? back) => _eventComplete = back ?? _eventComplete;

    public void RegisteErrorBack(Action<string>? back) => _eventError = back ?? _eventError;

    /// <summary>Throws away what earlier tries left.</summary>
    public void Restart()
    {
        File.Delete(TempPath);
        DownedLength = 0;
    }

    public void ReceiveContentLength(long bytesToCome)
    {
        ContentLength = DownedLength + bytesToCome;
        _eventTotalLength?.Invoke(ContentLength);
    }

    /// <summary>False ends the download.</summary>
    public bool ReceiveData(byte[] data, int count)
    {
        if (count == 0)
        {
            Log.Warning("没有获取到数据缓存！");
            return false;
        }

        fs ??= new(TempPath, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);
        fs.Write(data, 0, count);
        DownedLength += count;
        if (ContentLength > 0)
            _eventProgress?.Invoke((float)DownedLength / ContentLength);
        return true;
    }

    public void CompleteContent()
    {
        fs?.Dispose();
        if (!File.Exists(TempPath))
            Log.Warning("生成文件失败=>下载的文件不存在！");

        try
        {
            CheckDigest();
            File.Move(TempPath, CompleteFilePath, overwrite: true);
        }
        catch (Exception failure) when (IOHelper.IsFileFailure(failure))
        {
            Fail(failure.Message);
            return;
        }
        End(_eventComplete, CompleteFilePath);
    }

    public void Fail(string error) => End(_eventError, error);

    public void OnDispose()
    {
        (_eventTotalLength, _eventProgress, _eventComplete, _eventError) = (null, null, null, null);
        fs?.Dispose();
    }

    // A download that went on from a piece of an older version has the right length and the wrong bytes.
    void CheckDigest()
    {
        if (Digest is null || Digest.Equals(IOHelper.md5file(TempPath), StringComparison.OrdinalIgnoreCase))
            return;

        Restart();
        throw new IOException($"{FileName} has arrived damaged");
    }

    void End(Action<string>? callback, string text)
    {
        OnDispose();
        callback?.Invoke(text);
    }
}
