using static System.FormattableString;

namespace Korvallo.Desktop;

/// <summary>
/// The world's shaders, each compiled when it is first needed. A variant leaves out whatever its surface does not use,
/// because a software renderer pays for every branch whether it is taken or not.
/// </summary>
sealed class WorldShaders(bool fine) : IDisposable
{
    static readonly string Constants = Invariant(
        $"""
        const int Header = {MeshBatch.Header};
        const int RowsPerPart = {MeshBatch.RowsPerPart};
        const int RecordsWide = {RecordTexture.Width};
        const float ShadowMapSize = {ShadowFit.MapSize}.0;
        const vec3 FromBelow = {Glsl(Daylight.FromBelow)};
        const vec3 FromAbove = {Glsl(Daylight.FromAbove)};
        const vec3 Sun = {Glsl(Daylight.Sun)};
        const vec3 ToSun = {Glsl(Daylight.ToSun)};

        """
    );

    readonly Dictionary<Variant, ShaderProgram> programs = [];

    public ShaderProgram this[Variant variant] =>
        programs.TryGetValue(variant, out var program) ? program : programs[variant] = Compile(variant);

    public void Dispose()
    {
        foreach (var program in programs.Values)
            program.Dispose();
    }

    static string Glsl(Vector3 value) => Invariant($"vec3({value.X}, {value.Y}, {value.Z})");

    static string Define(string name, bool holds) => holds ? $"#define {name}\n" : "";

    public static string Source(string file)
    {
        using var reader = new StreamReader(typeof(WorldShaders).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    ShaderProgram Compile(Variant variant)
    {
        var name = variant.Surface is null ? "Caster" : "Surface";
        var head =
            Define($"{variant.Surface}", variant.Surface is not null)
            + Define("Merged", variant.IsMerged)
            + Define("SeeThrough", variant.IsSeeThrough)
            + Define("Fine", fine)
            + Constants;
        var program = new ShaderProgram(
            head + Source("Records.glsl") + Source($"{name}.vert"),
            head + Source($"{name}.frag")
        );
        program.Use();
        program.Set("records", RecordTexture.Slot);
        program.Set("shadowMap", ShadowMap.Slot);
        return program;
    }

    /// <summary>The one without a surface draws into the shadow map.</summary>
    public readonly record struct Variant(Surface? Surface, bool IsMerged, bool IsSeeThrough = false);
}
