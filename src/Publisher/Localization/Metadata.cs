/// <summary>Notes that translation tools keep on a row.</summary>
public sealed class Metadata
{
    public List<object> m_Items = [];
}
