namespace Korvallo.Content;

/// <summary>The colour of a button or a bar, and with it a meaning.</summary>
[Kept]
public sealed class Tone
{
    Tone(string name, uint top, uint bottom, uint lip)
    {
        var glaze = new Glaze(Color.Hex(top), Color.Hex(bottom), Color.Hex(lip));
        Button = Plates.Button($"btn_{name}", glaze);
        Color = Color.Lerp(glaze.Top, glaze.Bottom, 0.6f);
        Bar = Plates.Bar($"bar_{name}", glaze);
    }

    /// <summary>Buys.</summary>
    public static Tone Green { get; } = new("green", 0x86E566, 0x3DB843, 0x26903A);

    /// <summary>Evolves or rewards.</summary>
    public static Tone Orange { get; } = new("orange", 0xFFDB63, 0xFFA726, 0xD9780F);

    /// <summary>Navigates.</summary>
    public static Tone Blue { get; } = new("blue", 0x66BBFF, 0x2F84E6, 0x1F5FBF);

    /// <summary>Closes or warns.</summary>
    public static Tone Red { get; } = new("red", 0xFF8F7A, 0xF0483E, 0xBA2F38);

    /// <summary>Is unavailable.</summary>
    public static Tone Grey { get; } = new("dis", 0xCBD3DE, 0x9EA9BB, 0x74819A);

    /// <summary>Is the choice that we do not press on the player.</summary>
    public static Tone Cream { get; } = new("cream", 0xFFFFFF, 0xFFEBC6, 0xDFBF8A);

    public Sprite Button { get; }
    public Sprite Bar { get; }

    /// <summary>For tinting white pieces.</summary>
    public Color Color { get; }

    /// <summary>The game swaps a button's picture by these names.</summary>
    [ResourceFamily]
    static void Enter(Catalogue catalogue)
    {
        foreach (var tone in (Tone[])[Green, Orange, Blue, Red, Grey, Cream])
            catalogue.Add($"Texture/Common/{tone.Button.Name}", () => tone.Button);
        catalogue.Add("Texture/grey_btn_bg", () => Grey.Button);
    }
}

/// <summary>A gradient, and the darker edge below it that makes a plate look thick.</summary>
public readonly record struct Glaze(Color Top, Color Bottom, Color Lip);
