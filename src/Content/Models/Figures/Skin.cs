namespace Korvallo.Content;

/// <summary>What one person looks like. The name is that of the figure's child that shows it.</summary>
public sealed record Skin(string Name, Color Tone, Hair Hair)
{
    public Eyes Eyes { get; init; }
    public Mouth Mouth { get; init; }

    /// <summary>Degrees by which the brows slope: up to 20 is stern, down to -20 is gentle.</summary>
    public float Frown { get; init; } = -8;

    /// <summary>A shade darker than the hair, unless they are given.</summary>
    public Color? Brows { get; init; }

    /// <summary>Times the usual size.</summary>
    public float Nose { get; init; } = 1;

    /// <summary>From <see cref="Hats"/> and <see cref="Features"/>, or anything else made round the middle of the head.</summary>
    public Model[] Head { get; init; } = [];

    public Color Shirt { get; init; } = Palette.White;

    /// <summary>Those of the shirt unless they are given.</summary>
    public Color? Sleeves { get; init; }
    public bool HasShortSleeves { get; init; }
    public Color? Gloves { get; init; }

    public Color Trousers { get; init; } = Palette.Slate;
    public Color Shoes { get; init; } = Palette.Navy;
    public bool HasBoots { get; init; }

    /// <summary>From <see cref="Clothes"/>, or anything else made round the hips.</summary>
    public Model[] Wears { get; init; } = [];

    /// <summary>From 0.9 for the slim to 1.25 for the stout.</summary>
    public float Girth { get; init; } = 1;
}

public enum Eyes
{
    Round,
    Lashes,
    Laughing,
    Sleepy,
    Winking,
}

public enum Mouth
{
    Smile,
    Grin,
    Laugh,
    Smirk,
    Straight,
    Lipstick,
}

public static class Tones
{
    public static Color Fair => Color.Hex(0xFFDDC2);
    public static Color Peach => Palette.Skin;
    public static Color Tan => Color.Hex(0xF0B083);
    public static Color Brown => Color.Hex(0xCB8A5C);
    public static Color Deep => Color.Hex(0x9C6644);
}
