/// <summary>The root of either text table; each file fills one of the two lists.</summary>
public sealed class TranslationTable
{
    /// <summary>Keys and their ids.</summary>
    public List<TranslationEntry> m_Entries = [];

    /// <summary>Ids and their texts.</summary>
    public List<TranslationEntry> m_TableData = [];
}
