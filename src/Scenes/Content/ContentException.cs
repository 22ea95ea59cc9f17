namespace Kelmora.Design;

/// <summary>Everything that is wrong with the content, one mistake a line.</summary>
public sealed class ContentException(IReadOnlyList<string> mistakes)
    : Exception($"The content has mistakes:\n{string.Join('\n', mistakes)}")
{
    public IReadOnlyList<string> Mistakes => mistakes;
}
