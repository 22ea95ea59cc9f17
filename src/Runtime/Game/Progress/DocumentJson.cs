using System.Text.Json;
using System.Text.Json.Serialization;
using Kelmora.Runtime.Game.Progress.Settings;
using Kelmora.Runtime.Game.Run;

namespace Kelmora.Runtime.Game.Progress;

/// <summary>A stored document's text: one compact object, members named and ordered as the public fields.</summary>
public static class DocumentJson
{
    // Generated metadata, not reflection: reflection invokes a generic constructor for each member, and the stub that
    // it emits for that stops the Windows archive under Wine once it is collected. The options include fields too,
    // without which the generated metadata leaves them out and every document is "{}".
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        TypeInfoResolver = StoredDocumentJson.Default,
        Converters = { new WholeNumber() },
    };

    public static string Write<T>(T document) => JsonSerializer.Serialize(document, Options);

    /// <summary>Skips unknown members and leaves missing ones fresh; other faults are JSON exceptions.</summary>
    public static T Read<T>(string text) =>
        JsonSerializer.Deserialize<T>(text, Options) ?? throw new JsonException("The document is null.");

    /// <summary>
    /// Reads a number that is no whole number, or lies beyond what one can hold, as the nearest that can be held, so
    /// that the document's own checks can hold it to its range instead of the whole document being lost.
    /// </summary>
    private sealed class WholeNumber : JsonConverter<int>
    {
        public override int Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            if (reader.TokenType != JsonTokenType.Number)
                throw new JsonException();
            return reader.TryGetInt32(out var value)
                ? value
                : (int)Math.Clamp(Math.Truncate(reader.GetDouble()), int.MinValue, int.MaxValue);
        }

        public override void Write(Utf8JsonWriter writer, int value, JsonSerializerOptions options) =>
            writer.WriteNumberValue(value);
    }
}

/// <summary>Every stored document, with the records inside it.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(RunState))]
[JsonSerializable(typeof(SaveGame))]
[JsonSerializable(typeof(GameSettings))]
internal sealed partial class StoredDocumentJson : JsonSerializerContext;
