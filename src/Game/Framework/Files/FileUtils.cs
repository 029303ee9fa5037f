namespace CFramework;

/// <summary>Copying, searching and editing of files.</summary>
public static class FileUtils
{
    /// <summary>Makes the target's folder if need be, and overwrites the target.</summary>
    public static void CopyFile(string srcFilename, string dstFilename)
    {
        var folder = dstFilename[..dstFilename.LastIndexOf('/')];
        if (!Directory.Exists(folder))
        {
            Directory.CreateDirectory(folder);
            Log.Info("目录不存在  创建目录");
        }
        File.Copy(srcFilename, dstFilename, overwrite: true);
    }

    /// <summary>Empty if no line holds the word.</summary>
    public static string GetFirstMatchLine(string path, string word) =>
        File.ReadLines(path).FirstOrDefault(line => line.Contains(word), "");

    /// <summary>Replaces every occurrence, and tells whether there was one.</summary>
    public static bool Replace(string filePath, string below, string newText)
    {
        var text = File.ReadAllText(filePath);
        if (!text.Contains(below))
            return false;

        File.WriteAllText(filePath, text.Replace(below, newText));
        return true;
    }
}
