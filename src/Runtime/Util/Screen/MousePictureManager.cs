namespace Kelmora.Runtime.Util;

/// <summary>Gives the mouse pointer one picture while its button is held and another otherwise.</summary>
public sealed class MousePictureManager : Component
{
    public required Sprite normalCursor;
    public required Sprite pressedCursor;

    protected override void OnFrame() =>
        World.Current.Platform.Screen.Cursor = Input.IsHeld ? pressedCursor : normalCursor;
}
