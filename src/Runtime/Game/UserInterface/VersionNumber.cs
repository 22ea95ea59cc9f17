namespace Kelmora.Runtime.Game.UserInterface;

/// <summary>Writes the build's version into the label on its object.</summary>
public sealed class VersionNumber : Component
{
    protected override void OnEnable() =>
        Get<Label>().Text = Resources.Require<BuildInfoSo>(BuildInfoSo.ResourcePath).buildInfoString;
}
