namespace Korvallo.Content;

/// <summary>Where a line's leftover fish is boxed, between its last machine and the belt to the warehouse.</summary>
static class BoxStation
{
    const float Scale = 0.75f;

    /// <summary>Hidden until the restaurant opens.</summary>
    public static Node Build(LinePlan line)
    {
        var at = Origin(line);
        return new Node("BoxStation")
            .Add(Packer.Station.ToNode("polySurface27102", at.X, at.Y, at.Z, scale: Scale).WithoutUnseen())
            .Hidden();
    }

    /// <summary>The middle of the box that a carrier takes next.</summary>
    public static Vector3 Output(LinePlan line) => Origin(line) + WharfHandleMachineCom.OutputSpot * Scale;

    /// <summary>It puts the box that is being filled just where the cases land.</summary>
    static Vector3 Origin(LinePlan line) =>
        (line.End + CasesCom.ToStation[^1] - WharfHandleMachineCom.posList[1] * Scale).WithY(
            Terrain.Level - Packer.Floor * Scale
        );
}
