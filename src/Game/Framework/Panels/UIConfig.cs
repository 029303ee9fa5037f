/*
 * Maps a panel's type to the effects and the HUD flag with which it opens and closes. A few shared
 * presets are dealt out to groups of panel types in one dictionary, filled once when the class is
 * first used. The manager looks a panel up when it opens and again when its close effect is due,
 * and hands the lists on to UIPanelTweenCtrl. For a type without an entry it plays nothing and
 * closes without a wait.
 */
using static Korvallo.Framework.eUIEffect;

namespace CFramework;

/// <summary>How each panel comes and goes. One that is not listed just appears, and leaves the HUD alone.</summary>
public static class UIConfig
{
    public static readonly UIConfigData fullUiAnim = new([TweenScaleIn, TweenAlphaIn], [TweenAlphaOut], true);
    public static readonly UIConfigData fullUiNoHideMainAnim = fullUiAnim with { m_needMainNodeAnim = false };
    /// <summary>
    /// The empty effects move nothing, but they keep the lists from being empty: the manager skips
    /// the tween handlers for an empty list, and the HUD would then stay.
    /// </summary>
    public static readonly UIConfigData fullNoAnim = new([TweenEmptyIn], [TweenEmptyOut], true);
    public static readonly UIConfigData popUiAnim = new(
        [TweenScaleVerticalIn_PunchScaleEnd],
        [TweenVerticalOut_PunchStart],
        false
    );
    public static readonly UIConfigData managerDetailAnim = new([TweenScaleIn, TweenAlphaIn], [TweenScaleOut], false);

    /// <summary>
    /// Must stay below the presets, since static fields are set in textual order and those would
    /// still be null. A type given twice makes the constructor throw.
    /// </summary>
    public static readonly Dictionary<Type, UIConfigData> m_uiConfigDict = new([
        .. Give(
            fullNoAnim,
            typeof(ManagerPanel),
            typeof(OrderPanel),
            typeof(MachinePanel),
            typeof(ShipDetailPanel),
            typeof(MarketSellPanel),
            typeof(MarketWareHousePanel),
            typeof(MarketRoomPanel),
            typeof(RecipePanel),
            typeof(ShopPanel),
            typeof(MachineFullPanel),
            typeof(MapPanel),
            typeof(MergeGemsPanel),
            typeof(RecommendedPanel),
            typeof(ManagerRoastPanel),
            typeof(DiamondCollectionPanel),
            typeof(GetPropsPanel),
            typeof(VipNoAdPanel),
            typeof(TaskPanel),
            typeof(ChestOpenPanel),
            typeof(ChestRewardPanel),
            typeof(OfflinePanel)
        ),
        .. Give(
            fullUiAnim,
            typeof(WharfPanel),
            typeof(ShipPanel),
            typeof(ClickProcessingPanel),
            typeof(CollectionPanel),
            typeof(SettingsPanel),
            typeof(VIPPanel),
            typeof(MachineBuildPanel),
            typeof(MarketRoomBuildPanel),
            typeof(LoginActivityPanel),
            typeof(MarketBuildPanel),
            typeof(MarketCashPanel),
            typeof(AddBuffPanel)
        ),
        .. Give(
            popUiAnim,
            typeof(MoneyPanel),
            typeof(ChestProbabilityPanel),
            typeof(ProductUnlockPanel),
            typeof(DetailsPanel),
            typeof(RecipeDetailsPanel)
        ),
    ]);

    /// <summary>
    /// Goes by the exact type: a subclass of a listed panel gets null.
    /// </summary>
    public static UIConfigData? GetUIConfig(Type type) => m_uiConfigDict.GetValueOrDefault(type);

    public static UIConfigData? GetUIConfig<T>()
        where T : UIObject => GetUIConfig(typeof(T));

    static IEnumerable<KeyValuePair<Type, UIConfigData>> Give(UIConfigData preset, params Type[] panels) =>
        panels.Select(panel => KeyValuePair.Create(panel, preset));
}
