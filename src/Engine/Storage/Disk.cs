namespace Korvallo.Engine;

/// <summary>The file operations that a save goes through, so that a test can make any one of them fail.</summary>
public class Disk
{
    /// <summary>None only if the file is known not to exist; any doubt throws.</summary>
    public virtual byte[]? Read(string path)
    {
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (FileNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Returns when the bytes have reached the disk itself.</summary>
    public virtual void Write(string path, ReadOnlySpan<byte> bytes)
    {
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }

    /// <summary>Renames a file in one atomic stroke. What it displaces is kept under the backup's name, if one is given.</summary>
    public virtual void Move(string from, string to, string? backup = null)
    {
        if (backup is not null && File.Exists(to))
            File.Replace(from, to, backup);
        else
            File.Move(from, to, overwrite: true);
    }
}
