/*
 * Builds the forklift and the two clips that make it take and give a load. Working nests the
 * parts, "Forks" in "Body" and "Loads" in "Forks", so a load rises with the forks and both rock
 * with the body; the clips address these parts by name. The take clip ends with the forks raised
 * and the give clip starts from there, so they are meant to alternate. Taking sends its event as
 * the forks start to rise, giving once they are down.
 */
using static Korvallo.Content.Palette;

namespace Korvallo.Content;

/// <summary>The forklift, which drives towards +z.</summary>
[Kept]
public static class Forklifts
{
    /// <summary>From its middle to the middle of its load.</summary>
    public const float LoadAhead = 1.65f;

    /// <summary>
    /// The height at which the take clip ends and the give clip begins. Sharing it keeps the forks
    /// from jumping between the two.
    /// </summary>
    const float Lift = 0.6f;

    /// <summary>
    /// What comes before MirrorX is made at +x and doubled; the rest lies on the centre line or
    /// spans both sides. The roof bars rest at 2.3 on the top of the frame, and the lamp stands on
    /// the rear one at 2.3 + 0.08 = 2.38.
    /// </summary>
    public static Model Chassis =>
        field ??= new Model()
            .Pipe(
                [(0.55f, 0.9f, -0.65f), (0.55f, 2.3f, -0.6f), (0.55f, 2.3f, 0.4f), (0.55f, 0.9f, 0.7f)],
                0.05f,
                Navy,
                sides: 4
            )
            .Block((0.12f, 2.3f, 0.14f), Slate, 0.35f, 0.15f, 1)
            .Pane((0.2f, 0.16f), Cream, 0.42f, 0.72f, 0.93f)
            .MirrorX()
            .Add(Trucks.Axle(0.62f, 0.7f).Repeat(2, z: 1.15f))
            .Box((1.25f, 0.7f, 1.85f), Yellow, y: 0.25f, bevel: 0.14f)
            .Box((1.2f, 0.4f, 0.5f), Yellow, y: 0.85f, z: -0.72f, bevel: 0.12f)
            .Block((1.28f, 0.16f, 0.5f), Slate, y: 0.72f, z: -0.7f)
            .Block((0.65f, 0.55f, 0.14f), Slate, y: 0.95f, z: -0.42f)
            .Block((0.82f, 0.12f, 0.14f), Slate, y: 2.35f, z: 1)
            .Add(new Model().Block((1.2f, 0.08f, 0.16f), Yellow, y: 2.3f, z: -0.1f).Repeat(2, z: 0.95f))
            .Torus(0.17f, 0.06f, Navy, y: 1.2f, z: 0.52f, turn: (-50, 0, 0), sides: 6)
            .Cone((0.11f, 0.08f), 0.2f, Coral, y: 2.38f, z: -0.57f, sides: 6);

    /// <summary>
    /// Shares the chassis's origin in x and z, so moving it in y slides it along the mast. The
    /// prongs run from z = 1.07, the mast's front face, to 2.17, which puts LoadAhead near their
    /// middle. Their top at 0.06 is where Working starts the load's height.
    /// </summary>
    public static Model Forks =>
        field ??= new Model()
            .Block((0.16f, 0.06f, 1.1f), Steel, 0.3f, z: 1.62f)
            .Block((0.16f, 0.8f, 0.06f), Steel, 0.3f, z: 1.1f)
            .MirrorX()
            .Block((1, 0.12f, 0.07f), Coral, y: 0.7f, z: 1.12f);

    /// <summary>With the parts "Body", in that "Forks", and on those the one place for a load, under "Loads".</summary>
    public static Model Working =>
        field ??= new Model().Part(
            "Body",
            Chassis.Part(
                "Forks",
                Forks.Part("Loads", new Model().Marker("Load", y: 0.06f + CasesCom.Sink, z: LoadAhead)),
                y: 0.12f
            )
        );

    /// <summary>It noses in and rocks as it takes the weight. The forks stay up until it gives.</summary>
    public static Repertoire Clips =>
        field ??= new([
            new Clip(ForkliftCom.TAKE_ANIM, 1)
                .Move("Body", (0, 0, 0, 0), (0.4f, 0, 0, 0.5f), (0.65f, 0, 0, 0.5f), (1, 0, 0, 0))
                .Turn("Body", (0.4f, 0, 0, 0), (0.6f, 3, 0, 0), (0.85f, -1.5f, 0, 0), (1, 0, 0, 0))
                .Move("Forks", (0.4f, 0, 0, 0), (0.9f, 0, Lift, 0))
                .Send(0.4f, nameof(CarAnimCom.OnAnimEvt), ForkliftCom.TAKE_ANIM_EVT),
            new Clip(ForkliftCom.GIVE_ANIM, 0.9f)
                .Move("Body", (0, 0, 0, 0), (0.5f, 0, 0, 0.4f), (0.75f, 0, 0, 0.4f), (1, 0, 0, 0))
                .Turn("Body", (0, 0, 0, 0), (0.15f, 3, 0, 0), (0.4f, 0, 0, 0))
                .Move("Forks", (0.1f, 0, Lift, 0), (0.7f, 0, 0, 0))
                .Send(0.7f, nameof(CarAnimCom.OnAnimEvt), ForkliftCom.GIVE_ANIM_EVT)
                .Send(0.75f, nameof(CarAnimCom.OnAnimEvt), CarAnimCom.ANIM_END),
        ]);
}
