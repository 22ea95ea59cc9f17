using System.Text.Json;

namespace Kelmora.Runtime.Game.Progress;

/// <summary>A stored document's text: one compact object, members named and ordered as the public fields.</summary>
public static class DocumentJson
{
    private static readonly JsonSerializerOptions Options = new() { IncludeFields = true };

    public static string Write<T>(T document) => JsonSerializer.Serialize(document, Options);

    /// <summary>Skips unknown members and leaves missing ones fresh; other faults are JSON exceptions.</summary>
    public static T Read<T>(string text) =>
        JsonSerializer.Deserialize<T>(text, Options) ?? throw new JsonException("The document is null.");
}
