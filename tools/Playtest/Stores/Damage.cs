using System.Text;
using System.Text.Json.Nodes;

namespace Kelmora.Playtest;

/// <summary>The ways a stored text gets damaged: by a disk, by an editor, or by an older or newer game.</summary>
internal static class Damage
{
    public static readonly string[] Kinds =
    [
        "cut short", "bytes flipped", "wrong type", "null", "number as text", "wild number", "huge number",
        "unknown name", "missing member", "lone surrogate", "emptied", "flag as text", "nested deep", "many entries",
    ];

    private static readonly JsonNode?[] WrongValues = ["x", 7, true, null, new JsonArray(), new JsonObject()];

    private static readonly double[] WildNumbers =
        [-1, -1e9, 1e9, 2147483648, 1e300, -1e300, 0.5, 9007199254740993, double.MaxValue, -0.0];

    private static readonly JsonNode[] FlagTexts = ["TRUE", "1", 1, 0, " false ", "yes"];

    private static readonly int[] Depths = [65, 100_000];

    private static readonly int[] Entries = [13, 2_000, 20_000];

    private const string Nesting = "<nested>";

    private const string LoneSurrogate = "<half of a pair>";

    private static readonly double[] HugeNumbers = [1e308, -1e308, 1e39, 1e12, 1e6 + 0.5];

    private static readonly string[] UnknownNames = ["Unknown", "", "Augments/../Dishes/Poop", "ghost 鬼", "\u0000"];

    /// <summary>The text damaged in the given way; a way that does not fit it falls back to flipped bytes.</summary>
    public static string Apply(string kind, string text, Random luck) => kind switch
    {
        "cut short" => text[..luck.Next(text.Length)],
        "wrong type" when Pick(text, luck, _ => true) is { } place =>
            place.Replace(Choose(WrongValues, luck)?.DeepClone()),
        "null" when Pick(text, luck, node => node is not null) is { } place => place.Replace(null),
        "number as text" when Pick(text, luck, IsNumber) is { } place => place.Replace(place.Node!.ToJsonString()),
        "wild number" when Pick(text, luck, IsNumber) is { } place => place.Replace(Choose(WildNumbers, luck)),
        "huge number" when Pick(text, luck, IsNumber) is { } place =>
            place.Replace(Choose(HugeNumbers, luck) * (luck.Next(2) * 2 - 1)),
        "unknown name" when Pick(text, luck, IsRenamable) is { } place =>
            place.Node is JsonObject member ? place.Rename(member, luck) : place.Replace(Choose(UnknownNames, luck)),
        "missing member" when Pick(text, luck, node => node is JsonObject { Count: > 0 }) is { } place =>
            place.Remove((JsonObject)place.Node!, luck),
        // Half of a character pair, written as an escape since a string cannot hold it whole.
        "lone surrogate" when Pick(text, luck, IsString) is { } place =>
            place.Replace(LoneSurrogate + place.Node!.GetValue<string>()).Replace(LoneSurrogate, "\\ud800"),
        "emptied" => "{}",
        "flag as text" when Pick(text, luck, IsFlag) is { } place => place.Replace(Choose(FlagTexts, luck).DeepClone()),
        // Written as text, since a node as deep as that cannot be written.
        "nested deep" when Pick(text, luck, _ => true) is { } place => place.Replace(Nesting)
            .Replace($"\"{Nesting}\"", Nested(Choose(Depths, luck))),
        "many entries" when Pick(text, luck, node => node is JsonArray { Count: > 0 }) is { } place =>
            place.Replace(Repeated((JsonArray)place.Node!, Choose(Entries, luck), luck)),
        _ => Flip(text, luck),
    };

    private static string Flip(string text, Random luck)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        for (var flips = 1 + luck.Next(4); flips > 0 && bytes.Length > 0; flips--)
            bytes[luck.Next(bytes.Length)] ^= (byte)(1 << luck.Next(8));
        return Encoding.UTF8.GetString(bytes);
    }

    private static bool IsNumber(JsonNode? node) => node is JsonValue value && value.TryGetValue<double>(out _);

    private static bool IsFlag(JsonNode? node) =>
        node?.GetValueKind() is System.Text.Json.JsonValueKind.True or System.Text.Json.JsonValueKind.False;

    private static string Nested(int depth) => new string('[', depth) + new string(']', depth);

    /// <summary>The list with one of its entries written again and again.</summary>
    private static JsonArray Repeated(JsonArray items, int count, Random luck)
    {
        var entry = items[luck.Next(items.Count)];
        return [.. Enumerable.Range(0, count).Select(_ => entry?.DeepClone())];
    }

    private static bool IsString(JsonNode? node) => node is JsonValue value && value.TryGetValue<string>(out _);

    /// <summary>A text to swap for an unknown name, or an object with a member to rename.</summary>
    private static bool IsRenamable(JsonNode? node) => IsString(node) || node is JsonObject { Count: > 0 };

    private static T Choose<T>(T[] choices, Random luck) => choices[luck.Next(choices.Length)];

    /// <summary>A random place in the document whose value passes the filter, or null when there is none.</summary>
    private static Place? Pick(string text, Random luck, Func<JsonNode?, bool> fits)
    {
        JsonNode? root;
        try
        {
            root = JsonNode.Parse(text);
        }
        catch (System.Text.Json.JsonException)
        {
            return null;
        }
        var places = new List<Place>();
        Collect(root, places);
        places.RemoveAll(place => !fits(place.Node));
        return places is [] ? null : Choose([.. places], luck);
    }

    private static void Collect(JsonNode? node, List<Place> places)
    {
        switch (node)
        {
            case JsonObject members:
                foreach (var (name, value) in members)
                {
                    places.Add(new Place(node.Root, members, name, -1, value));
                    Collect(value, places);
                }
                break;
            case JsonArray items:
                for (var index = 0; index < items.Count; index++)
                {
                    places.Add(new Place(node.Root, items, null, index, items[index]));
                    Collect(items[index], places);
                }
                break;
        }
    }

    /// <summary>A member of an object or an item of an array.</summary>
    private sealed record Place(JsonNode Root, JsonNode Parent, string? Name, int Index, JsonNode? Node)
    {
        public string Replace(JsonNode? value)
        {
            if (Name is not null)
                Parent[Name] = value;
            else
                Parent[Index] = value;
            return Root.ToJsonString();
        }

        /// <summary>Takes one member out of the object.</summary>
        public string Remove(JsonObject members, Random luck)
        {
            members.Remove(members.ElementAt(luck.Next(members.Count)).Key);
            return Root.ToJsonString();
        }

        /// <summary>Gives one member of the object a name that no game knows.</summary>
        public string Rename(JsonObject members, Random luck)
        {
            var (name, value) = members.ElementAt(luck.Next(members.Count));
            members.Remove(name);
            members[name + "_" + luck.Next(100)] = value;
            return Root.ToJsonString();
        }
    }
}
