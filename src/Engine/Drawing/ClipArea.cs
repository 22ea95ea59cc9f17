namespace Kelmora.Engine;

/// <summary>Confines the drawing and the taps of all below it to the object's box.</summary>
public class ClipArea : Component;
