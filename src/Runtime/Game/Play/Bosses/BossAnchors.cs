namespace Kelmora.Runtime.Game.Play.Bosses;

/// <summary>Where a boss enters and leaves, where it speaks, and where it stands during the battle.</summary>
public sealed class BossAnchors : Component
{
    public required SceneObject spawnAnchor;
    public required SceneObject idleAnchor;
    public required SceneObject duringGameAnchor;
}
