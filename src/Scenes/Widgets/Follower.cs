namespace Kelmora.Design;

/// <summary>Keeps its object's look in step with something else, just before each drawing.</summary>
public sealed class Follower(Action<SceneObject> follow) : Component
{
    protected override void OnLateFrame() => follow(Object);
}
