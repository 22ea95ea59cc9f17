/// <summary>A row of either text table.</summary>
public sealed class TranslationEntry
{
    public long m_Id;
    public string m_Key = "";
    public string m_Localized = "";
    public Metadata? m_Metadata;
}
