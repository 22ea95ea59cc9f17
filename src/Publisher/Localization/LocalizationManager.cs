using System.Text.Json;
using System.Text.Json.Serialization;

/// <summary>Looks texts up by key, through two tables: key to id, and id to Chinese text.</summary>
public sealed class LocalizationManager : Component
{
    public TextAsset? TextTranslations_Shared_Data;
    public TextAsset? TextTranslations_zh;

    private static readonly WorldLocal<LocalizationManager> Instance = new();

    private readonly Dictionary<string, long> keyToIdDict = [];
    private readonly Dictionary<long, string> idToLocalizedDict = [];

    public static LocalizationManager Ins => Instance.Value;

    /// <summary>The text of a key; for one that the tables lack, a warning and the empty string.</summary>
    public string GetLocalizedText(string key)
    {
        if (Log.KeepsInfo)
            Log.Info($"key:{key}");
        if (!keyToIdDict.TryGetValue(key, out var id))
            Log.Warning("找不到key对应的id: " + key);
        else if (idToLocalizedDict.TryGetValue(id, out var text))
            return text;
        else
            Log.Warning($"找不到id对应的本地化文本: {id} (key: {key})");
        return "";
    }

    public void LoadSharedData()
    {
        var table = Read(TextTranslations_Shared_Data, "找不到 Shared Data JSON文件");
        foreach (var row in WholeRows(table.m_Entries, "Shared Data", nameof(table.m_Entries), row => row.m_Key, "m_Key"))
            keyToIdDict.TryAdd(row.m_Key, row.m_Id);
    }

    public void LoadZhTranslations()
    {
        var table = Read(TextTranslations_zh, "找不到 zh.json 文件");
        foreach (var row in WholeRows(
            table.m_TableData, "zh.json", nameof(table.m_TableData), row => row.m_Localized, "m_Localized"))
            idToLocalizedDict.TryAdd(row.m_Id, row.m_Localized);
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

    /// <summary>
    /// The rows that can be read. A list or a row that is null, or a row without the text it is read for, is skipped
    /// with a warning that names it, so that one bad row costs only itself.
    /// </summary>
    private static IEnumerable<TranslationEntry> WholeRows(
        List<TranslationEntry>? rows, string table, string list, Func<TranslationEntry, string?> text, string member)
    {
        if (rows is null)
        {
            Log.Warning($"{table} 的 {list} 为 null，已跳过");
            yield break;
        }
        for (var index = 0; index < rows.Count; index++)
        {
            if (rows[index] is not { } row)
                Log.Warning($"{table} 的 {list}[{index}] 为 null，已跳过");
            else if (text(row) is null)
                Log.Warning($"{table} 的 {list}[{index}] 没有 {member}，已跳过");
            else
                yield return row;
        }
    }
}

/// <summary>Reads the text tables without reflection, which would cost the first screen a twentieth of a second.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(TranslationTable))]
internal sealed partial class TextTableJson : JsonSerializerContext;
