namespace Kelmora.Runtime.Util;

/// <summary>Hides its object once no child is shown. Only something else can show it again.</summary>
public sealed class VisibleBasedOnChildren : Component
{
    protected override void OnFrame() => Object.IsActive = Object.Children.Any(child => child.IsActiveInScene);
}
