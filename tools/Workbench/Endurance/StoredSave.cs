using System.Text.Json;

namespace Korvallo.Workbench;

/// <summary>
/// What a save file in a data folder holds, read as a player's next start would read it. The game stamps the time of
/// leaving into the save every few seconds, since a kill gives no warning: that stamp tells how far the save had come.
/// </summary>
sealed record StoredSave(BigInteger Money, int PlayTime, DateTime Stamp)
{
    /// <summary>None when there is no file. A file that the game could not start from throws.</summary>
    public static StoredSave? Read(string file)
    {
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(file);
        }
        catch (FileNotFoundException)
        {
            return null;
        }

        var records =
            JsonSerializer.Deserialize<Dictionary<string, string>>(bytes)
            ?? throw new InvalidDataException($"{file} holds null");
        if (!SaveCheck.IsSound(records))
            throw new InvalidDataException($"{file} is unsound");

        var player = PrefsHelper.DeserializeObject<PlayerInfo>(records[nameof(PlayerInfo)]);
        var history = PrefsHelper.DeserializeObject<PlayerRecordInfo>(records[nameof(PlayerRecordInfo)]);
        var money = player.chapters.Aggregate(BigInteger.Zero, (sum, chapter) => sum + BigInteger.Parse(chapter.money));
        return new(money, history.GameTime, TimeUtils.GetDateTime(history.lastLeaveGameDate));
    }
}
