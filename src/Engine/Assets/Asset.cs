namespace Kelmora.Engine;

/// <summary>A piece of content that is loaded by path as one shared object.</summary>
public abstract class Asset
{
    /// <summary>The last part of its resource path; stored documents refer to it by this.</summary>
    public string Name { get; init; } = "";

    public override string ToString() => Name;
}
