using System.Text.Json;
using System.Xml;

namespace Kelmora.Design;

/// <summary>
/// A value in a content file, which may be absent. A read that finds a mistake notes it, with file and field, and
/// gives a stand-in, so that one pass finds all mistakes; the loader then throws and no stand-in reaches the game.
/// </summary>
internal sealed class ContentValue(JsonElement json, string file, string place, List<string> mistakes)
{
    private readonly Dictionary<string, ContentValue> _asked = [];

    /// <summary>The resource path of the file's asset.</summary>
    public string Path => file;

    public string AssetName => file[(file.LastIndexOf('/') + 1)..];

    public bool Exists => json.ValueKind != JsonValueKind.Undefined;

    private bool IsNumber => json.ValueKind == JsonValueKind.Number;

    /// <summary>Whether the value was read as a whole number, and so can be judged by its size.</summary>
    public bool IsWhole => IsNumber && json.TryGetInt32(out _);

    public ContentValue this[string member]
    {
        get
        {
            var value = json.ValueKind == JsonValueKind.Object && json.TryGetProperty(member, out var found)
                ? found
                : default;
            return _asked.GetValueOrDefault(member)
                ?? Remember(member, value, place == "" ? member : $"{place}.{member}");
        }
    }

    /// <summary>The elements of an array; none when it is absent.</summary>
    public ContentValue[] Items() => json.ValueKind switch
    {
        JsonValueKind.Array => [.. json.EnumerateArray().Select((item, i) => Remember($"{i}", item, $"{place}[{i}]"))],
        JsonValueKind.Undefined => [],
        _ => Wrong<ContentValue[]>("a list", []),
    };

    public ContentValue[] AtLeastOneItem() =>
        Items() is { Length: > 0 } items ? items : Wrong<ContentValue[]>("a list of at least one", []);

    public string Text() => json.ValueKind == JsonValueKind.String ? json.GetString()! : Wrong("a text", "");

    public float Number(float? otherwise = null) =>
        json.ValueKind == JsonValueKind.Number ? json.GetSingle() : Absent(otherwise) ?? Wrong("a number", 1f);

    public float PositiveNumber() => Number() is > 0 and var number ? number : Wrong("above 0", 1f);

    public float NumberFrom(float least, float most) =>
        Number() is var number && (number >= least && number <= most || !IsNumber) ? number
            : Wrong($"from {least} to {most}", least);

    public int Whole(int? otherwise = null) => json.ValueKind == JsonValueKind.Number && json.TryGetInt32(out var whole)
        ? whole
        : Absent(otherwise) ?? Wrong("a whole number", 1);

    public int PositiveWhole() => Whole() is > 0 and var whole ? whole : Wrong("above 0", 1);

    public int WholeFrom(int least) => Whole() is var whole && (whole >= least || !IsWhole) ? whole
        : Wrong($"at least {least}", least);

    public int WholeFrom(int least, int most) =>
        Whole() is var whole && (whole >= least && whole <= most || !IsWhole) ? whole
            : Wrong($"from {least} to {most}", least);

    public bool Flag(bool? otherwise = null) => json.ValueKind is JsonValueKind.True or JsonValueKind.False
        ? json.GetBoolean()
        : Absent(otherwise) ?? Wrong("true or false", false);

    /// <summary>A range from min up to max that starts at 0 or above.</summary>
    public MinMax OrderedRange()
    {
        var (min, max) = (this["min"].Whole(), this["max"].Whole());
        if (min < 0 && this["min"].IsWhole)
            this["min"].Refuse("0 or above");
        if (max < min && this["max"].IsWhole)
            this["max"].Refuse("min or above");
        return new MinMax(min, max);
    }

    /// <summary>Notes that the value is not what the field wants, in the words of the other mistakes.</summary>
    public void Refuse(string wanted) => Wrong<object?>(wanted, null);

    public T Choice<T>() where T : struct, Enum =>
        json.ValueKind == JsonValueKind.String && Enum.IsDefined(typeof(T), Text())
            ? Enum.Parse<T>(Text())
            : Wrong($"one of {string.Join(", ", Enum.GetNames<T>())}", default(T));

    /// <summary>Reads the object with the reader that its member "kind" names.</summary>
    public T? OneOf<T>(IReadOnlyDictionary<string, Func<ContentValue, T>> kinds) where T : class
    {
        var kind = this["kind"];
        if (kind.Optional(name => kinds.GetValueOrDefault(name.Text())) is { } read)
            return read(this);
        // Which other members belong here depends on the kind, so they cannot be judged.
        foreach (var member in Members())
            _ = this[member];
        return kind.Wrong<T?>($"one of {string.Join(", ", kinds.Keys)}", null);
    }

    public T? Optional<T>(Func<ContentValue, T?> read) where T : class => Exists ? read(this) : null;

    /// <summary>The picture that the text names, with a suffix added.</summary>
    public Sprite Picture(string suffix = "")
    {
        if (json.ValueKind != JsonValueKind.String)
            return Wrong("the id of a picture", Sprite.Blank);
        try
        {
            return Sprite.Load(Text() + suffix);
        }
        catch (Exception failure) when (failure is IOException or XmlException or FormatException)
        {
            Report($"the picture {Text()}{suffix} cannot be read: {failure.Message}");
            return Sprite.Blank;
        }
    }

    /// <summary>The asset of a folder that the text names; it must have been added already.</summary>
    public T Reference<T>(string folder) where T : class =>
        (json.ValueKind == JsonValueKind.String ? Resources.Load<T>($"{folder}/{Text()}") : null)
        ?? Wrong<T>($"the name of one of the {folder} ({typeof(T).Name})", null!);

    /// <summary>Reports the members that no reader asked for, which are usually misspelt.</summary>
    public void ReportUnknownMembers()
    {
        foreach (var value in _asked.Values)
            value.ReportUnknownMembers();
        foreach (var member in Members().Except(_asked.Keys).ToArray())
            this[member].Report("there is no such field");
    }

    private IEnumerable<string> Members() =>
        json.ValueKind == JsonValueKind.Object ? json.EnumerateObject().Select(member => member.Name) : [];

    private ContentValue Remember(string key, JsonElement value, string valuePlace) =>
        _asked[key] = new ContentValue(value, file, valuePlace, mistakes);

    private T? Absent<T>(T? otherwise) where T : struct => Exists ? null : otherwise;

    private T Wrong<T>(string wanted, T standIn)
    {
        Report($"must be {wanted}, but is {(Exists ? json.GetRawText() : "missing")}");
        return standIn;
    }

    private void Report(string mistake) => mistakes.Add($"{file}.json: {place}: {mistake}");
}
