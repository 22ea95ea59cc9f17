using System.Text.Json;
using System.Text.Json.Serialization;

/// <summary>Looks texts up by key, through two tables: key to id, and id to Chinese text.</summary>
public sealed class LocalizationManager : Component
{
    public TextAsset? TextTranslations_Shared_Data;
    public TextAsset? TextTranslations_zh;

    private static readonly WorldLocal<LocalizationManager> Instance = new();

    private readonly Dictionary<string, long> _keyToIdDict = [];
    private readonly Dictionary<long, string> _idToLocalizedDict = [];

    public static LocalizationManager Ins => Instance.Value;

    /// <summary>The text of a key; for one that the tables lack, a warning and the empty string.</summary>
    public string GetLocalizedText(string key)
    {
        if (Log.KeepsInfo)
            Log.Info($"key:{key}");
        if (!_keyToIdDict.TryGetValue(key, out var id))
            Log.Warning("找不到key对应的id: " + key);
        else if (_idToLocalizedDict.TryGetValue(id, out var text))
            return text;
        else
            Log.Warning($"找不到id对应的本地化文本: {id} (key: {key})");
        return "";
    }

    public void LoadSharedData()
    {
        foreach (var row in Read(TextTranslations_Shared_Data, "找不到 Shared Data JSON文件").m_Entries)
            _keyToIdDict.TryAdd(row.m_Key, row.m_Id);
    }

    public void LoadZhTranslations()
    {
        foreach (var row in Read(TextTranslations_zh, "找不到 zh.json 文件").m_TableData)
            _idToLocalizedDict.TryAdd(row.m_Id, row.m_Localized);
    }

    protected override void OnCreate()
    {
        Instance.Value = this;
        World.Current.Scenes.KeepAcrossLoads(Object);
        LoadSharedData();
        LoadZhTranslations();
    }

    private static TranslationTable Read(TextAsset? table, string missing)
    {
        if (table is not null)
            return JsonSerializer.Deserialize(table.Text, TextTableJson.Default.TranslationTable) ?? new();
        Log.Error(missing);
        return new();
    }
}

/// <summary>Reads the text tables without reflection, which would cost the first screen a twentieth of a second.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(TranslationTable))]
internal sealed partial class TextTableJson : JsonSerializerContext;
