/*
 * Checks how LocalizationManager joins two JSON tables, one from key to id and one from id to
 * text, and how localizestringevent2 puts the result on a label. Most tests build a manager with
 * the Texts helper inside a launched game, look a key up and compare both the text and the log.
 * Lookups that fail give an empty string, and damaged rows cost only themselves.
 */
namespace Kelmora.Tests.Publisher;

public sealed class TextTests
{
    /// <summary>
    /// The long id is 2^53 + 1, which a double cannot hold, so ids must be read as whole numbers.
    /// Greeting has two ids and the first counts; the text for 42 here must not be used.
    /// </summary>
    private const string Shared = """
        {"m_Entries":[
          {"m_Id":9007199254740993,"m_Key":"Greeting","m_Metadata":{"m_Items":[]}},
          {"m_Id":2,"m_Key":"Greeting"},
          {"m_Id":42,"m_Key":"Untranslated"},
          {"m_Id":7,"m_Key":"Price"}],
         "m_TableData":[{"m_Id":42,"m_Localized":"never read from this table"}],
         "m_Comment":"ignored"}
        """;

    private const string Chinese = """
        {"m_TableData":[
          {"m_Id":9007199254740993,"m_Localized":"欢迎光临"},
          {"m_Id":2,"m_Localized":"a second row for the key"},
          {"m_Id":7,"m_Localized":"<color=#f00>{0}</color>金"},
          {"m_Id":7,"m_Localized":"a later row for the id"}]}
        """;

    /// <summary>
    /// The two misses differ: Untranslated has an id without a text, Nonsense has no id.
    /// </summary>
    [Theory]
    [InlineData("Greeting", "欢迎光临", null)]
    [InlineData("Price", "<color=#f00>{0}</color>金", null)]
    [InlineData("Untranslated", "", "找不到id对应的本地化文本: 42 (key: Untranslated)")]
    [InlineData("Nonsense", "", "找不到key对应的id: Nonsense")]
    public void A_key_finds_its_first_id_and_that_ids_first_text(string key, string text, string? warning)
    {
        using var game = TestGame.Launch();
        var texts = Texts(Shared, Chinese);

        Assert.Equal(text, texts.GetLocalizedText(key));
        // Comparing the whole list also shows that repeated rows and unknown fields load without a
        // warning.
        Assert.Equal(warning is null ? [] : [warning], game.Log.Take(LogLevel.Warning));
    }

    /// <summary>
    /// In the last case two rows are skipped, yet the third still supplies the text: a row without
    /// text does not use up its id.
    /// </summary>
    [Theory]
    [InlineData("{\"m_Entries\":null}", Chinese, "Greeting", "", "Shared Data 的 m_Entries 为 null，已跳过")]
    [InlineData("{\"m_Entries\":[null,{\"m_Id\":7,\"m_Key\":\"Price\"}]}", Chinese,
        "Price", "<color=#f00>{0}</color>金", "Shared Data 的 m_Entries[0] 为 null，已跳过")]
    [InlineData("{\"m_Entries\":[{\"m_Id\":2,\"m_Key\":null},{\"m_Id\":7,\"m_Key\":\"Price\"}]}", Chinese,
        "Price", "<color=#f00>{0}</color>金", "Shared Data 的 m_Entries[0] 没有 m_Key，已跳过")]
    [InlineData(Shared, "{\"m_TableData\":null}", "Greeting", "", "zh.json 的 m_TableData 为 null，已跳过")]
    [InlineData(Shared, "{\"m_TableData\":[{\"m_Id\":9007199254740993,\"m_Localized\":null},null,"
        + "{\"m_Id\":9007199254740993,\"m_Localized\":\"欢迎光临\"}]}",
        "Greeting", "欢迎光临", "zh.json 的 m_TableData[0] 没有 m_Localized，已跳过")]
    public void A_bad_row_is_skipped_with_a_warning_that_names_it_and_the_rest_of_both_tables_is_read(
        string shared, string chinese, string key, string text, string warning)
    {
        using var game = TestGame.Launch();
        var texts = Texts(shared, chinese);

        // Other warnings may stand beside this one, since a lookup in an emptied table warns too.
        Assert.Contains(warning, game.Log.Take(LogLevel.Warning));
        Assert.Equal(text, texts.GetLocalizedText(key));
    }

    [Fact]
    public void Without_its_tables_every_lookup_misses_quietly()
    {
        using var game = TestGame.Launch();
        game.ExpectsErrors = true;
        var texts = Texts(null, null);

        Assert.Equal("", texts.GetLocalizedText("Greeting"));
        Assert.Equal(["找不到 Shared Data JSON文件", "找不到 zh.json 文件"], game.Log.Take(LogLevel.Error));
        // The manager registers itself even when it has no tables.
        Assert.Same(texts, LocalizationManager.Ins);
    }

    [Theory]
    [InlineData("Greeting", true, "欢迎光临")]
    [InlineData("Nonsense", true, "")]
    [InlineData("Greeting", false, "as designed")]
    public void A_label_takes_its_text_whenever_it_appears(string key, bool hasLabel, string shown)
    {
        using var game = TestGame.Launch();
        Texts(Shared, Chinese);
        var sign = new SceneObject("Sign");
        var label = sign.Add(new Label { Text = "as designed" });
        var filler = new localizestringevent2 { key = key, label = hasLabel ? label : null };
        sign.Add(filler);
        sign.IsActive = false;
        sign.SetParent(World.Current.Scenes.Active.Root);

        // The sign joined the scene while inactive, so this is the moment that fills the label. An
        // unknown key empties it; a filler without a label leaves it as it was.
        sign.IsActive = true;
        game.Log.Take(LogLevel.Warning);

        Assert.Equal(shown, label.Text);
    }

    /// <summary>
    /// A null argument leaves that table unset. The label test ignores the result, because the
    /// filler reaches the manager without being handed it.
    /// </summary>
    private static LocalizationManager Texts(string? shared, string? chinese) =>
        SceneObject.Create("Texts").Add(new LocalizationManager
        {
            TextTranslations_Shared_Data = shared is null ? null : new TextAsset { Text = shared },
            TextTranslations_zh = chinese is null ? null : new TextAsset { Text = chinese },
        });
}
