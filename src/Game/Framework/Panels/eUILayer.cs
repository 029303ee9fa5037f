namespace Korvallo.Framework;

/// <summary>The fixed draw orders. All other panels lie behind these, in the order of their opening.</summary>
public enum eUILayer
{
    NetworkConnectPanel = 10001,
    LoadingPanel = 9999,
    TutorialPanel = 9990,
    CloudPanel = 9980,
    DebugPanel = 9910,
    RateUsPanel = 9906,
    OfflinePanel = 9900,
    LanguagePanel = 9810,
    SettingsPanel = 9800,
    MoneyPanel = 9790,
    TaskRewardPanel = 9730,
    PromptPopPanel = 9720,
    ChestRewardPanel = 9712,
    ChestOpenPanel = 9710,
    MarketCashPanel = 9704,
    VipNoAdPanel = 9702,
    VIPPanel = 9700,
    GetNewGemPanel = 9610,
    GetPropsPanel = 9606,
    TopPanel = 9600,
}
