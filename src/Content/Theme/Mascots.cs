namespace Korvallo.Content;

/// <summary>The two people who stand on screens, from the waist up. All the pictures of one have the same frame.</summary>
[Kept]
public static class Mascots
{
    static readonly Vector2 Frame = new(300, 360);

    static readonly Keyframe[] Nodding = [(0, 0, 0, -2.5f), (0.5f, 0, 0, 3)];

    static readonly Clip AliceIdle = new Clip(AliceCom.IdleClip, 3.6f, Loops: true)
        .Turn("Head", Nodding)
        .Turn("Gobj", Nodding)
        .Scale("Body", (0, 1, 1, 1), (0.5f, 1.01f, 1.02f, 1))
        .Blink("Gobj/Left")
        .Blink("Gobj/Right");

    /// <summary>The guide, with her <see cref="AliceCom"/>. She is 300 by 360: scale her to fit.</summary>
    public static Node Alice(string path)
    {
        var neck = new Vector2(150, 216);
        return Box(
                path,
                Part("Body", "alice_body", new(150, 360)),
                Part("Head", "alice_head", neck),
                Box(
                        "Gobj",
                        Eye("Left", "alice_eye", -33),
                        Eye("Right", "alice_eye", 33),
                        Eye("LeftClose", "alice_eye_closed", -33).Hidden(),
                        Eye("RightClose", "alice_eye_closed", 33).Hidden()
                    )
                    .Hinged(neck)
                    .With(new Canvas { HasOwnOrder = false })
            )
            .Size(Frame.X, Frame.Y)
            .With(new Animator { Repertoire = AliceIdle }, new AliceCom());

        static Node Eye(string name, string sprite, float x) =>
            Icon(name, Art($"Mascots/{sprite}"), 44).At(Anchor.Center, x, 30);
    }

    /// <summary>The offline manager, with his <see cref="OffLineMan"/>. He is 300 by 360: scale him to fit.</summary>
    public static Node NightWatchman(string path) =>
        Box(
                path,
                Part("Left", "watchman_lantern", new(96, 262)).With(Swaying(4, 1.7f)),
                Part("Body", "watchman_body", new(150, 360)),
                Part("Right", "watchman_mug", new(228, 262)).With(Swaying(-5, 2.3f))
            )
            .Size(Frame.X, Frame.Y)
            .With(new OffLineMan());

    static Node Part(string name, string sprite, Vector2 joint) => Plate(name, Art($"Mascots/{sprite}")).Hinged(joint);

    /// <summary>Fills the frame, and turns about a point of the picture, counted from its upper left.</summary>
    static Node Hinged(this Node part, Vector2 joint)
    {
        part.Rect.Pivot = new Vector2(joint.X, Frame.Y - joint.Y) / Frame;
        return part.Filling();
    }

    static Clip Blink(this Clip clip, string eye) =>
        clip.Hide(0.7f, eye).Show(0.7f, $"{eye}Close").Show(0.74f, eye).Hide(0.74f, $"{eye}Close");

    static TweenPlayer Swaying(float degrees, float seconds) =>
        new()
        {
            Make = arm => arm.TweenSpin(Vector3.Forward, degrees, seconds).Ease(Ease.InOutSine).Yoyo().InRealTime(),
        };
}
