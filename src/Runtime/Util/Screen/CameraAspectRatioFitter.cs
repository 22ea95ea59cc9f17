namespace Kelmora.Runtime.Util;

/// <summary>Keeps the picture of the camera on its object at one aspect, with bars around it.</summary>
public sealed class CameraAspectRatioFitter : Component
{
    public const float WideScreen = 16f / 9;

    /// <summary>Holds the aspect that the screen has at creation instead of 16:9.</summary>
    public bool keepsStartUpAspect;

    private float num = WideScreen;
    private float _previousScaleHeight = -100;

    private static float ScreenAspect => World.Current.Platform.Screen.Size.Aspect;

    protected override void OnCreate()
    {
        if (keepsStartUpAspect)
            num = ScreenAspect;
    }

    protected override void OnFrame()
    {
        var scaleHeight = ScreenAspect / num;
        if (Maths.Approximately(scaleHeight, _previousScaleHeight))
            return;
        var size = scaleHeight < 1 ? new Vector2(1, scaleHeight) : new Vector2(1 / scaleHeight, 1);
        Get<Camera>().Viewport = new Rect((1 - size.X) / 2, (1 - size.Y) / 2, size.X, size.Y);
        _previousScaleHeight = scaleHeight;
    }
}
