namespace Korvallo.UI;

/// <summary>Lights every other lamp of a string, and then the rest.</summary>
public sealed class AlternatelyFlashCom : Component
{
    [Authored]
    public float SpaceTime = 0.5f;

    /// <summary>Its children are the lamps.</summary>
    [Authored(Optional = true)]
    public Node? GroupRoot;

    protected override void OnStart()
    {
        if (GroupRoot is not null)
            StartRoutine(RepeatFlash([.. GroupRoot.Children.Select(lamp => lamp.Require<MeshView>())]));
    }

    IEnumerable<Wait> RepeatFlash(MeshView[] lamps)
    {
        for (var lit = 0; ; lit = 1 - lit)
        {
            for (var i = 0; i < lamps.Length; i++)
                lamps[i].Material.Color = i % 2 == lit ? Color.White : Color.Black;
            yield return Wait.Seconds(SpaceTime);
        }
    }
}
