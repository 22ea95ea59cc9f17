namespace Kelmora.Engine;

/// <summary>A movement written as code.</summary>
/// <param name="Pose">Sets the animated objects for a progress from 0 to 1.</param>
public sealed record AnimationClip(float Seconds, Action<float> Pose, bool Loops = false);
