namespace Kelmora.Runtime.Util;

/// <summary>Shows the canvas on its object through the main camera.</summary>
public sealed class CanvasMainCameraAttacher : Component
{
    public Camera? Camera => field ??= Camera.Main;

    public Canvas Canvas => field ??= Get<Canvas>();

    protected override void OnFrame() => Canvas.WorldCamera = Camera;
}
