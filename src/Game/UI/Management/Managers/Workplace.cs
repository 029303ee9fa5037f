/*
 * Works out what to call a manager's place of work and which picture to show for it. The public Of
 * switches on the manager's type: machines and ships are looked up through the player and named
 * from their own models, and the other known types get a text key and a sprite through Named. The
 * result is null for an unlisted type, or when no machine or wharf belongs to the manager.
 */
using static Korvallo.State.eManagerType;

namespace Korvallo.UI;

/// <summary>The name and the picture of what a manager looks after.</summary>
sealed record Workplace(string Name, Sprite? Picture)
{
    static ILocalizationManager Texts => Mgr.localizationMgr;
    static IAssetManager Assets => Mgr.assetMgr;

    public static Workplace? Of(ManagerModel manager)
    {
        var (post, family) = (manager.GetPositionId(), manager.GetManagerAdvModel());
        return manager.GetManagerType() switch
        {
            Machiem => DataStatic.player.GetMachineByManager(manager) is { } machine ? Of(machine) : null,
            Ship => DataStatic.player.GetWharfByManager(manager) is { } wharf ? Of(wharf) : null,
            Carry => Named($"DetailsPanel_Carry_{post}", "ManagerTC/porter_orange"),
            Trans => Named("DetailsPanel_Trans", "ManagerTC/conveyor_belt"),
            Selling => new(
                $"{Texts.GetStr($"{(SeafoodType)(post - 1)}")} {Texts.GetStr("Common_ConveyorBelt")}",
                UpgradeScreen.FishIcon(post)
            ),
            RestaurantChef or RestaurantWaiter => Named("Restaurant_Tittle", "ManagerTC/seafood_dining"),
            >= Click and <= MarketSelling => Named(
                $"DetailsPanel_Selling_{family}",
                ImgNameConst.eAdvancedModelImg[(int)family]
            ),
            _ => null,
        };
    }

    public static string BoatName(WharfModel wharf) =>
        Texts.GetStr("DetailsPanel_Ship", Texts.GetStr($"{(eMachineType)wharf.GetWharfId()}"));

    /// <summary>
    /// The position counts from zero and is shown from one in two digits, so position 0 reads 01.
    /// </summary>
    static Workplace Of(MachineModel machine) =>
        new(
            $"{machine.GetMachineName()} {machine.GetPositionId() + 1:00}",
            UpgradeScreen.MachinePicture(machine.GetSeaFoodType(), $"{machine.GetCurrentAppearanceLv()}_tra")
        );

    static Workplace Of(WharfModel wharf) =>
        new(
            BoatName(wharf),
            Assets.LoadSprite(
                "WharfAtlas",
                string.Format(Const.MANAGER_BOAT, wharf.GetNeedRoomId(), wharf.GetCurrentShipAppearanceLv() + 1)
            )
        );

    static Workplace Named(string key, string picture) => new(Texts.GetStr(key), Assets.LoadSprite(picture));
}
