/*
 * Carries one piece of text as an asset, fixed at creation.
 */
namespace Kelmora.Engine;

public sealed class TextAsset : Asset
{
    public required string Text { get; init; }
}
