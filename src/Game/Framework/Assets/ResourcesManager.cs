using System.Globalization;

namespace Korvallo.Framework;

/// <summary>Serves what a chapter needs most often: its cases, its templates, and the money that pops out of things.</summary>
public sealed partial class ResourcesManager(IAssetManager assetMgr) : IMgr
{
    readonly Dictionary<string, Node?> TemplatesByName = [];
    bool IsInit;

    /// <summary>The name alone tells templates apart, and a missing one is looked for only once.</summary>
    public Node? GetTemplate(eAssetType type, string name)
    {
        if (!TemplatesByName.TryGetValue(name, out var template))
            TemplatesByName[name] = template = assetMgr.LoadFromResource<Node>(type, name);
        return template;
    }

    public void AddMultiCoinEffect(Vector3 position, string money, bool isCrit = false, string suffix = "")
    {
        var effect = RequireTemplate(eAssetType.Effect, "MultiCoin" + suffix).Clone();
        var coins = effect.Require<MultiCoinCom>();
        coins.isCrit = isCrit;
        coins.Init();
        coins.MoneyText = money;
        if (int.TryParse(money, CultureInfo.InvariantCulture, out var amount) && amount == 0)
            coins.SetNeedText(false);

        effect.SetActive(true);
        effect.Position = position;
        coins.Open();
    }

    /// <summary>Forgets the templates and the idle cases. Those that are out in the scene go with it.</summary>
    public void Refresh()
    {
        TemplatesByName.Clear();
        DropPools();
    }

    public void Init()
    {
        if (IsInit)
            return;

        TemplatesByName.Clear();
        EvtDispatcher.AddListener(Events.AddMultiCoinEffect, AddMultiCoinEffect);
        IsInit = true;
    }

    public bool IsInited() => IsInit;

    public bool CanSkip() => true;

    public void Dispose()
    {
        EvtDispatcher.RemoveListener(Events.AddMultiCoinEffect, AddMultiCoinEffect);
        Refresh();
        IsInit = false;
    }

    void AddMultiCoinEffect(object[] args) =>
        AddMultiCoinEffect(
            (Vector3)args[0],
            (string)args[1],
            isCrit: args is [_, _, true, ..],
            args is [_, _, _, string suffix, ..] ? suffix : ""
        );

    public Node RequireTemplate(eAssetType type, string name) =>
        GetTemplate(type, name) ?? throw new KeyNotFoundException($"There is no template at {type}/{name}");
}
