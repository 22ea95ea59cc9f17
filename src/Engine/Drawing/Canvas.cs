namespace Kelmora.Engine;

/// <summary>Disabling a canvas hides all below it and lets taps through, while its components keep running.</summary>
public sealed class Canvas : Component
{
    /// <summary>The camera that the canvas is seen through.</summary>
    public Camera? WorldCamera { get; set; }
}
