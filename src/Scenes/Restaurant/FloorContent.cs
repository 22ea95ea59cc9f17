using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kelmora.Design;

/// <summary>Registers what the floor loads by path: its numbers, its templates and the bosses.</summary>
public static class FloorContent
{
    private static readonly JsonSerializerOptions Json =
        new() { IncludeFields = true, Converters = { new IngredientByName() } };

    public static void Add()
    {
        var folder = World.Current.Platform.ContentFolder;
        Resources.AddLazy(FloorBalance.ResourcePath, () => Read<FloorBalance>($"{folder}/Balance/Floor.json"));
        Resources.AddLazy("UI/MoneyPopUp", () => Template.Define(PopUpTemplate.Build));
        Resources.AddLazy(TutorialInterface.TemplatePath, () => Template.Define(TutorialBubbleTemplate.Build));
        foreach (var file in Directory.GetFiles($"{folder}/Bosses", "*.json").Order(StringComparer.Ordinal))
        {
            var (name, look) = (Path.GetFileNameWithoutExtension(file), Read<BossLook>(file));
            Resources.AddLazy($"Bosses/{name}", () => Template.Define(() => BossTemplate.Build(name, look)));
        }
    }

    private static T Read<T>(string file) => JsonSerializer.Deserialize<T>(File.ReadAllText(file), Json)!;

    private sealed class IngredientByName : JsonConverter<Ingredient>
    {
        public override Ingredient Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            Resources.Require<Ingredient>("Ingredients/" + reader.GetString());

        public override void Write(Utf8JsonWriter writer, Ingredient value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.Name);
    }
}
