namespace Korvallo.Game.Tests;

/// <summary>An advert service that comes up, and then does only what the test says.</summary>
sealed class ScriptedAdverts : PostcardAdverts
{
    public List<string> Loads { get; } = [];
    public bool HasAdverts { get; set; }

    public override void Load(AdFormat format, string unitId) => Loads.Add(unitId);

    public override bool IsReady(AdFormat format, string unitId) => HasAdverts;

    public override void Show(AdFormat format, string unitId) { }

    public void Tell(AdStage stage, AdFormat format = AdFormat.Rewarded, string? unitId = null) =>
        Notices.Raise(new(format, stage, new(unitId ?? Const.RV_ID)));
}
