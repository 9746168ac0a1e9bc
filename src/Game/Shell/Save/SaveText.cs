using System.Globalization;
using System.Numerics;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Ribbonbell.Game;

/// <summary>The stored form of the save record: indented JSON, with every float and vector spelled out in full.</summary>
public static class SaveText
{
    /// <summary>A vector shorter than this has no direction.</summary>
    const float ShortestVector = 1e-5f;

    /// <summary>The form of everything, a piece of furniture included, as written from what it holds.</summary>
    static readonly JsonSerializerOptions Plain = new()
    {
        IncludeFields = true,
        WriteIndented = true,
        NewLine = "\n",
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { NullIsMissing } },
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters =
        {
            new FloatForm(),
            new VectorForm<Vec2>(hasZ: false, v => new(v.X, v.Y, 0), v => new(v.X, v.Y)),
            new VectorForm<Vec3>(hasZ: true, v => new(v.X, v.Y, v.Z), v => new(v.X, v.Y, v.Z)),
        },
    };

    static readonly JsonSerializerOptions Options = new(Plain) { Converters = { new KeptAsItCame() } };

    public static string Write(MyDataInfo record) => JsonSerializer.Serialize(record, Options);

    /// <exception cref="JsonException">The text is not a save record.</exception>
    public static MyDataInfo Read(string text) =>
        JsonSerializer.Deserialize<MyDataInfo>(text, Options) ?? throw new JsonException("The text holds no record.");

    /// <summary>A list or a table that is stored as null stays empty, as if it were not stored at all.</summary>
    static void NullIsMissing(JsonTypeInfo type)
    {
        foreach (var member in type.Properties)
            if (member is { IsSetNullable: false, PropertyType.IsValueType: false, Set: { } set })
                member.Set = (record, value) => { if (value is not null) set(record, value); };
    }

    /// <summary>Whole floats keep their decimal point. JSON has no number for NaN or infinity, so those go in quotes.</summary>
    sealed class FloatForm : JsonConverter<float>
    {
        public override float Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.String && float.TryParse(reader.GetString(), CultureInfo.InvariantCulture, out var quoted)
                ? quoted
                : reader.GetSingle();

        public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options)
        {
            var digits = value.ToString(CultureInfo.InvariantCulture);
            if (float.IsFinite(value))
                writer.WriteRawValue(digits.AsSpan().ContainsAny('.', 'E') ? digits : digits + ".0");
            else
                writer.WriteStringValue(digits);
        }
    }

    /// <summary>
    /// A piece of furniture remembers the text it came from, and one that the room could not place is written back as that text:
    /// however it was spelled, it takes no more room than it came in.
    /// </summary>
    sealed class KeptAsItCame : JsonConverter<FurnSaveData>
    {
        public override FurnSaveData Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            using var text = JsonDocument.ParseValue(ref reader);
            var record = text.RootElement.Deserialize<FurnSaveData>(Plain) ?? throw new JsonException("A piece of furniture is no record.");
            record.asRead = text.RootElement.GetRawText();
            return record;
        }

        public override void Write(Utf8JsonWriter writer, FurnSaveData record, JsonSerializerOptions options)
        {
            // One that came written on a single line stays so; one of several lines starts on a line of its own, as the save is written.
            if (record.asRead is not { } text) JsonSerializer.SerializeToElement(record, Plain).WriteTo(writer);
            else if (!text.Contains('\n')) writer.WriteRawValue(text, skipInputValidation: true);
            else writer.WriteRawValue($"\n{new string(' ', 2 * writer.CurrentDepth)}{text}", skipInputValidation: true);
        }
    }

    readonly record struct Components(float x, float y, float z);

    /// <summary>A vector is written with its direction and length, and read from its components alone.</summary>
    sealed class VectorForm<T>(bool hasZ, Func<T, Vector3> widen, Func<Vector3, T> narrow) : JsonConverter<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            var (x, y, z) = JsonSerializer.Deserialize<Components>(ref reader, options);
            return narrow(new Vector3(x, y, z));
        }

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) => Write(writer, [widen(value)], options);

        /// <summary>Writes the last of the nested vectors. The nesting ends at a direction that is already being written.</summary>
        void Write(Utf8JsonWriter writer, Vector3[] nested, JsonSerializerOptions options)
        {
            var vector = nested[^1];
            var length = vector.Length();
            var direction = length > ShortestVector ? vector / length : Vector3.Zero;

            writer.WriteStartObject();
            Member("x", vector.X);
            Member("y", vector.Y);
            if (hasZ)
                Member("z", vector.Z);
            if (!nested.Contains(direction))
            {
                writer.WritePropertyName("normalized");
                Write(writer, [.. nested, direction], options);
            }
            Member("magnitude", length);
            Member("sqrMagnitude", vector.LengthSquared());
            writer.WriteEndObject();

            void Member(string name, float value)
            {
                writer.WritePropertyName(name);
                JsonSerializer.Serialize(writer, value, options);
            }
        }
    }
}
