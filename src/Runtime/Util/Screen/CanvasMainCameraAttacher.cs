namespace Kelmora.Runtime.Util;

/// <summary>Shows the canvas on its object through the main camera.</summary>
public sealed class CanvasMainCameraAttacher : Component
{
    private Camera? _camera;
    private Canvas? _canvas;

    public Camera? Camera => _camera ??= Camera.Main;

    public Canvas Canvas => _canvas ??= Get<Canvas>();

    protected override void OnFrame() => Canvas.WorldCamera = Camera;
}
