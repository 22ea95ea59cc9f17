using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Kelmora.Engine;
using Kelmora.Runtime.Game.Progress.Settings;
using Kelmora.Runtime.Game.Run;

namespace Kelmora.Runtime.Game.Progress;

/// <summary>A stored document's text: one compact object, members named and ordered as the public fields.</summary>
/// <remarks>
/// Reading holds each value to its field's kind before the document is built, so that a value of the wrong kind
/// costs only itself, as one out of range does. A member marked <see cref="JsonRequiredAttribute"/> is one that the
/// document cannot do without: when it is missing, or holds what cannot be read as its kind, the document is damaged.
/// Every other member that is missing is left fresh, as the stored form says, and noted like any other mend.
/// </remarks>
public static class DocumentJson
{
    // Generated metadata, not reflection: reflection invokes a generic constructor for each member, and the stub that
    // it emits for that stops the Windows archive under Wine once it is collected. The options include fields too,
    // without which the generated metadata leaves them out and every document is "{}".
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        TypeInfoResolver = StoredDocumentJson.Default,
    };

    private static readonly ConcurrentDictionary<(Type Type, string Name), bool> NullableMembers = new();

    public static string Write<T>(T document) => JsonSerializer.Serialize(document, Options);

    /// <summary>The document, read as the game reads it, without the notes of what was mended.</summary>
    public static T Read<T>(string text) where T : class => Read<T>(text, new DocumentMends());

    /// <summary>
    /// The document, with each value of the wrong kind mended or dropped and noted; a text that is no object, or a
    /// document without a member that it needs, is a <see cref="JsonException"/> or an
    /// <see cref="InvalidDataException"/>.
    /// </summary>
    public static T Read<T>(string text, DocumentMends mends) where T : class
    {
        if (Tree(text, mends) is not JsonObject root)
            throw new JsonException("The document is no object.");
        var info = Options.GetTypeInfo(typeof(T));
        MendObject(root, info, "", mends);
        // Mending what is left of such a text would only make a fresh document, where the copy before it is better.
        if (!root.Any(member => info.Properties.Any(property => property.Name == member.Key)))
            throw new InvalidDataException("none of the document's members can be read");
        return root.Deserialize<T>(Options) ?? throw new JsonException("The document is null.");
    }

    /// <summary>The text as nodes; a garbled text in it is noted and read as writing it would have left it.</summary>
    /// <remarks>
    /// The preferences file takes a value nested to any depth, and so does this, so that such a value costs only
    /// itself here too: what lies deeper than <see cref="LenientJson.DeepestNode"/> is skipped whole, and the list or
    /// record that holds it is read as an empty one, which no field of a document comes near.
    /// </remarks>
    private static JsonNode? Tree(string text, DocumentMends mends)
    {
        var reader = new Utf8JsonReader(
            Encoding.UTF8.GetBytes(text), new JsonReaderOptions { MaxDepth = LenientJson.AnyDepth });
        if (!reader.Read())
            throw new JsonException("The document is empty.");
        var root = Node(ref reader, mends);
        if (reader.Read())
            throw new JsonException("The document goes on after its end.");
        return root;
    }

    private static JsonNode? Node(ref Utf8JsonReader reader, DocumentMends mends)
    {
        if (reader.TokenType is JsonTokenType.StartObject or JsonTokenType.StartArray
            && reader.CurrentDepth >= LenientJson.DeepestNode)
        {
            var isObject = reader.TokenType == JsonTokenType.StartObject;
            reader.Skip();
            mends.Note($"a {(isObject ? "record" : "list")} nested deeper than {LenientJson.DeepestNode} is read as an empty one");
            return isObject ? new JsonObject() : new JsonArray();
        }
        switch (reader.TokenType)
        {
            case JsonTokenType.StartObject:
                var members = new JsonObject();
                while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
                {
                    var name = Text(ref reader, mends);
                    reader.Read();
                    members[name] = Node(ref reader, mends);
                }
                return members;
            case JsonTokenType.StartArray:
                var items = new JsonArray();
                while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
                    items.Add(Node(ref reader, mends));
                return items;
            case JsonTokenType.String:
                return JsonValue.Create(Text(ref reader, mends));
            case JsonTokenType.Number:
                // A number too large for a double is at least as far beyond every bound as the largest one.
                return JsonValue.Create(reader.TryGetDouble(out var number)
                    ? number
                    : reader.ValueSpan[0] == (byte)'-' ? double.MinValue : double.MaxValue);
            case JsonTokenType.True or JsonTokenType.False:
                return JsonValue.Create(reader.GetBoolean());
            default:
                return null;
        }
    }

    private static string Text(ref Utf8JsonReader reader, DocumentMends mends)
    {
        var text = LenientJson.String(ref reader, out var wasGarbled);
        if (wasGarbled)
            mends.Note($"the text \"{text}\" held half of a character pair");
        return text;
    }

    private static void MendObject(JsonObject members, JsonTypeInfo info, string path, DocumentMends mends)
    {
        // A member that no field reads is skipped, and goes with the next writing.
        foreach (var unknown in members.Select(member => member.Key)
                     .Where(key => !info.Properties.Any(property => property.Name == key)).ToArray())
            members.Remove(unknown);
        foreach (var property in info.Properties)
        {
            var name = path + property.Name;
            if (!members.TryGetPropertyValue(property.Name, out var value))
            {
                if (property.IsRequired)
                    throw new InvalidDataException($"{name} is missing");
                mends.Note($"{name} is missing, and is left fresh");
                continue;
            }
            var mended = Mend(value, Options.GetTypeInfo(property.PropertyType), name, AcceptsNull(info, property),
                mends, out var problem);
            if (problem is null)
            {
                if (!ReferenceEquals(mended, value))
                    members[property.Name] = mended;
                continue;
            }
            if (property.IsRequired)
                throw new InvalidDataException($"{name} {problem}");
            mends.Note($"{name} {problem}, and is left fresh");
            members.Remove(property.Name);
        }
    }

    /// <summary>The value held to the kind of <paramref name="info"/>, or the problem that keeps it out.</summary>
    private static JsonNode? Mend(
        JsonNode? value, JsonTypeInfo info, string name, bool acceptsNull, DocumentMends mends, out string? problem)
    {
        problem = null;
        var type = Nullable.GetUnderlyingType(info.Type) ?? info.Type;
        if (value is null)
        {
            if (!acceptsNull)
                problem = "is null";
            return null;
        }
        if (type == typeof(string))
            return value.GetValueKind() == JsonValueKind.String ? value : Refuse(value, "is no text", out problem);
        if (type == typeof(bool))
            return value.GetValueKind() is JsonValueKind.True or JsonValueKind.False
                ? value : Flag(value, name, mends, out problem);
        // A float beyond what one holds is still beyond every bound that the document's checks hold it to.
        if (type == typeof(float))
            return Number(value, name, mends, out problem) is { } number
                ? JsonValue.Create((float)Math.Clamp(number, float.MinValue, float.MaxValue)) : null;
        if (type == typeof(int) || type.IsEnum)
            return Number(value, name, mends, out problem) is { } whole ? Whole(whole, name, mends) : null;
        if (info.Kind == JsonTypeInfoKind.Enumerable && info.ElementType is { } elementType)
            return value is JsonArray items ? Entries(items, Options.GetTypeInfo(elementType), name, mends)
                : Refuse(value, "is no list", out problem);
        if (info.Kind == JsonTypeInfoKind.Object)
        {
            if (value is not JsonObject members)
                return Refuse(value, "is no record", out problem);
            MendObject(members, info, name + ".", mends);
            return members;
        }
        return value;
    }

    private static JsonArray Entries(JsonArray items, JsonTypeInfo info, string name, DocumentMends mends)
    {
        var entries = items.ToArray();
        // Each entry may only stand in one list.
        items.Clear();
        var kept = new JsonArray();
        for (var index = 0; index < entries.Length; index++)
        {
            var entry = entries[index];
            var entryName = $"{name}[{index}]";
            if (info.Kind == JsonTypeInfoKind.Object && entry is not JsonObject)
            {
                // Some lists are matched by place, so a record that is no record stands as a fresh one, which the
                // document's checks keep or drop.
                mends.Note($"{entryName} {Describe(entry)} is no record, and is read as a fresh one");
                kept.Add(Mend(new JsonObject(), info, entryName, acceptsNull: false, new DocumentMends(), out _));
                continue;
            }
            var mended = Mend(entry, info, entryName, acceptsNull: false, mends, out var problem);
            if (problem is null)
                kept.Add(mended);
            else
                mends.Note($"an entry of {name} is dropped: it {problem}");
        }
        return kept;
    }

    /// <summary>A number, or a text that spells one, as a double; the problem otherwise.</summary>
    private static double? Number(JsonNode value, string name, DocumentMends mends, out string? problem)
    {
        problem = null;
        if (value.GetValueKind() == JsonValueKind.Number)
            return Signed(value.GetValue<double>(), name, mends);
        if (value.GetValueKind() == JsonValueKind.String
            && double.TryParse(value.GetValue<string>(), NumberStyles.Float, CultureInfo.InvariantCulture, out var read)
            && double.IsFinite(read))
        {
            mends.Note($"{name} {value.ToJsonString()} became {read.ToString(CultureInfo.InvariantCulture)}");
            return Signed(read, name, mends);
        }
        Refuse(value, "is no number", out problem);
        return null;
    }

    /// <summary>Play never makes a negative zero, which would show as "-0".</summary>
    private static double Signed(double number, string name, DocumentMends mends)
    {
        if (number != 0 || !double.IsNegative(number))
            return number;
        mends.Note($"{name} -0 became 0");
        return 0;
    }

    /// <summary>A count is whole: a fraction is cut and a count beyond what one holds is held to it, with a note.</summary>
    private static JsonValue Whole(double value, string name, DocumentMends mends)
    {
        var whole = (int)Math.Clamp(Math.Truncate(value), int.MinValue, int.MaxValue);
        if (whole != value)
            mends.Note($"{name} {value.ToString(CultureInfo.InvariantCulture)} became {whole}");
        return JsonValue.Create(whole);
    }

    /// <summary>
    /// A flag written as text or as a number is read as numbers are: "true" or "false" in any case, or 1 or 0.
    /// </summary>
    private static JsonNode? Flag(JsonNode value, string name, DocumentMends mends, out string? problem)
    {
        problem = null;
        bool? flag = value.GetValueKind() switch
        {
            JsonValueKind.String => value.GetValue<string>().Trim() switch
            {
                var text when bool.TryParse(text, out var parsed) => parsed,
                "1" => true,
                "0" => false,
                _ => null,
            },
            JsonValueKind.Number => value.GetValue<double>() switch
            {
                1 => true,
                0 => false,
                _ => null,
            },
            _ => null,
        };
        if (flag is not { } read)
            return Refuse(value, "is no flag", out problem);
        mends.Note($"{name} {value.ToJsonString()} became {(read ? "true" : "false")}");
        return JsonValue.Create(read);
    }

    private static JsonNode? Refuse(JsonNode value, string what, out string problem)
    {
        problem = $"holds {Describe(value)}, which {what}";
        return null;
    }

    private static string Describe(JsonNode? value)
    {
        var text = value?.ToJsonString() ?? "null";
        return text.Length > 40 ? text[..40] + "…" : text;
    }

    /// <summary>Only a member declared as one that may be absent, such as a chat user's name, may hold null.</summary>
    private static bool AcceptsNull(JsonTypeInfo owner, JsonPropertyInfo property) =>
        NullableMembers.GetOrAdd((owner.Type, property.Name), static member =>
            member.Type.GetField(member.Name) is { } field
            && new NullabilityInfoContext().Create(field).ReadState == NullabilityState.Nullable);
}

/// <summary>Every stored document, with the records inside it.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(RunState))]
[JsonSerializable(typeof(SaveGame))]
[JsonSerializable(typeof(GameSettings))]
internal sealed partial class StoredDocumentJson : JsonSerializerContext;
