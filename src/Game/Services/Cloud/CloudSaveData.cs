/*
 * Gathers the live player, tutorial, record and shop data into the temporary save file, and puts
 * such a document back from bytes. Save writes only that local file and Load is handed its bytes,
 * so neither talks to an account.
 */
namespace Korvallo.Services;

/// <summary>The four main records in one document.</summary>
public sealed class CloudSaveData
{
    public PlayerInfo? playerInfo;
    public TutorialInfo? tutorialInfo;
    public PlayerRecordInfo? playerRecordInfo;
    public ShopInfo? shopInfo;

    public static void Save() =>
        PrefsHelper.WriteToPath(
            CloudManager.TMP_FILE_SAVE_PATH,
            new CloudSaveData
            {
                playerInfo = DataStatic.GetPlayerInfo(),
                tutorialInfo = DataStatic.GetTutorialInfo(),
                playerRecordInfo = DataStatic.GetRecordInfo(),
                shopInfo = DataStatic.GetShopInfo(),
            }
        );

    /// <summary>Replaces the live records. A document that lacks one of them throws, and replaces none.</summary>
    public static void Load(byte[] bytes)
    {
        // All four are matched before the first setter runs, so a partial document cannot leave a
        // mix of old and new records. A document that comes back as null fails here too.
        if (
            PrefsHelper.GetDataFromByte<CloudSaveData>(bytes)
            is not {
                playerInfo: { } player,
                tutorialInfo: { } tutorial,
                playerRecordInfo: { } record,
                shopInfo: { } shop
            }
        )
            throw new InvalidDataException("The cloud save lacks a record");

        DataStatic.SetPlayerInfo(player);
        DataStatic.SetTutorialInfo(tutorial);
        DataStatic.SetRecordInfo(record);
        DataStatic.SetShopInfo(shop);
    }
}
