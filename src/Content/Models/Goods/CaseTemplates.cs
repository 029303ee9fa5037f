/*
 * Registers a builder in the catalogue for each seafood, stage and cover, which makes eight
 * templates for each seafood. Build gives the node its CasesCom and a tap collider, and takes the
 * visible part from Box, which gets its models from Cases.
 */
namespace Korvallo.Content;

/// <summary>The cases that the pools copy: every seafood at every stage, open and covered.</summary>
static class CaseTemplates
{
    /// <summary>Larger than the box, because it is tapped while it moves.</summary>
    static readonly Vector3 TapSize = new(1.7f, 1.6f, 1.7f);

    [ResourceFamily]
    static void Enter(Catalogue catalogue)
    {
        // The loop variables are new in each round, so each builder keeps its own three values.
        foreach (var seafood in Seafood.Kinds)
        foreach (var stage in Cases.Stages)
        foreach (var covered in (bool[])[false, true])
            catalogue.Add(
                $"Template/{ResourcesManager.CaseKey(seafood, stage, covered)}",
                () => Build(seafood, stage, covered)
            );
    }

    /// <summary>
    /// The node is named after the last part of its key. Its collider starts disabled, so taps need
    /// it to be enabled first.
    /// </summary>
    static Node Build(SeafoodType seafood, ProcessType stage, bool covered) =>
        new Node(Path.GetFileName(ResourcesManager.CaseKey(seafood, stage, covered))) { Layer = Layers.Event }
            .With(
                new CasesCom
                {
                    _seafoodType = seafood,
                    _processType = stage,
                    isCovered = covered,
                },
                new Collider
                {
                    Center = Vector3.Up * CasesCom.StackStep,
                    Size = TapSize,
                    Enabled = false,
                }
            )
            .Add(Box(seafood, stage, covered));

    static Node Box(SeafoodType seafood, ProcessType stage, bool covered)
    {
        // Only raw shrimp in an open crate have several looks; the rest get a single model.
        if ((seafood, stage, covered) is not (SeafoodType.Shrimp, ProcessType.Raw, false))
            return Cases.Of(seafood, stage, covered).ToNode("Box", y: -CasesCom.Sink).WithoutUnseen();

        Node[] looks = [.. Cases.ShrimpCrates.Select((crate, i) => crate.ToNode($"Look{i + 1}").WithoutUnseen())];
        // Just the first look starts active, so that the crates do not show inside each other.
        foreach (var other in looks[1..])
            other.SetActive(false);
        return new Node("Box") { LocalPosition = Vector3.Down * CasesCom.Sink }.Add(looks);
    }
}
