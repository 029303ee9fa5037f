namespace Korvallo.Content;

/// <summary>The little faces that pop up over people.</summary>
[Kept]
public static class Emojis
{
    /// <summary>So many at the head of the list are cheerful.</summary>
    const int CheerfulMoods = 6;

    /// <summary>The game asks for them by their places here.</summary>
    static readonly string[] Moods = ["smile", "wink", "love", "yum", "laugh", "heart", "cross", "dazzled", "tearful"];

    static readonly Spray Popping = new()
    {
        Duration = 0.1f,
        Bursts = [(0, 1)],
        Life = 1.9f,
        Drag = 3,
        Size = 1.25f,
        SizeOverLife = Curve.Smooth((0, 0), (0.1f, 1.2f), (0.18f, 0.95f), (0.25f, 1), (0.85f, 1), (0.9f, 1.1f), (1, 0)),
    };

    /// <summary>Gives a figure or a vehicle its emojis, which start at a height.</summary>
    public static EmojiCom AddEmojis(this Node node, float height = 2.9f)
    {
        var group = node.AddChild("Emojis");
        group.LocalPosition = new(0, height, 0);
        group.Add([.. Moods.Select(Emoji)]);
        return node.Add(new EmojiCom { emojis = group.GetAllInChildren<Emitter>(includeInactive: true) });
    }

    /// <summary>Leaves it only the cheerful ones, for somebody who shows them at random.</summary>
    public static EmojiCom Cheerful(this EmojiCom emojiCom)
    {
        emojiCom.emojis = emojiCom.emojis[..CheerfulMoods];
        return emojiCom;
    }

    static Node Emoji(string mood) =>
        new Node(mood) { ActiveSelf = false }.With(
            new Emitter
            {
                Spray = Popping,
                StartSpeed = 2.2f,
                PlaysOnEnable = false,
            },
            new ParticleView { Sprite = Art($"Emojis/{mood}") },
            new WorldGraphic { UnitLength = 1 }
        );
}
