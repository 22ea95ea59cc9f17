/*
 * Holds the build's text as an asset, loaded by its ResourcePath.
 */
namespace Kelmora.Runtime.Game.UserInterface;

/// <summary>Which build this is.</summary>
public sealed class BuildInfoSo : Asset
{
    public const string ResourcePath = "BuildInfo";

    public required string buildInfoString;
}
