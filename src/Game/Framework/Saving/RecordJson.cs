using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Korvallo.Framework;

/// <summary>The stored form of a record: its public fields alone, enums as numbers, floats widened, no white space.</summary>
static class RecordJson
{
    public static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { DropProperties } },
        Converters = { new Real<float>(), new Real<double>() },
    };

    /// <summary>For a writer of one's own: the serializer writes with the writer's options, not its own.</summary>
    [Kept]
    public static readonly JsonWriterOptions WriterOptions = new() { Encoder = Options.Encoder };

    static void DropProperties(JsonTypeInfo type)
    {
        foreach (var property in type.Properties.Where(member => member.AttributeProvider is PropertyInfo).ToList())
            type.Properties.Remove(property);
    }

    sealed class Real<T> : JsonConverter<T>
        where T : IFloatingPoint<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            T.CreateChecked(reader.GetDouble());

        // JSON has no infinity and no NaN, and one stray timer must not stop the whole game from being saved.
        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            writer.WriteNumberValue(T.IsFinite(value) ? double.CreateChecked(value) : 0);
    }
}
