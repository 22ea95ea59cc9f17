using System.Text;
using System.Text.Json.Nodes;

namespace Kelmora.Playtest;

/// <summary>The ways a stored text gets damaged: by a disk, by an editor, or by an older or newer game.</summary>
internal static class Damage
{
    public static readonly string[] Kinds = ["cut short", "bytes flipped", "wrong type", "wild number", "unknown name"];

    private static readonly JsonNode?[] WrongValues = ["x", 7, true, null, new JsonArray(), new JsonObject()];

    private static readonly double[] WildNumbers =
        [-1, -1e9, 1e9, 2147483648, 1e300, -1e300, 0.5, 9007199254740993, double.MaxValue];

    private static readonly string[] UnknownNames = ["Unknown", "", "Augments/../Dishes/Poop", "ghost 鬼", "\u0000"];

    /// <summary>The text damaged in the given way; a way that does not fit it falls back to flipped bytes.</summary>
    public static string Apply(string kind, string text, Random luck) => kind switch
    {
        "cut short" => text[..luck.Next(text.Length)],
        "wrong type" when Pick(text, luck, _ => true) is { } place =>
            place.Replace(Choose(WrongValues, luck)?.DeepClone()),
        "wild number" when Pick(text, luck, IsNumber) is { } place => place.Replace(Choose(WildNumbers, luck)),
        "unknown name" when Pick(text, luck, IsRenamable) is { } place =>
            place.Node is JsonObject member ? place.Rename(member, luck) : place.Replace(Choose(UnknownNames, luck)),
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
