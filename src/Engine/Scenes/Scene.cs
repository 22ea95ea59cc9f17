namespace Kelmora.Engine;

/// <summary>A loaded scene: the objects that are unloaded together.</summary>
public sealed class Scene
{
    internal Scene(string name, int index) => (Root, Index) = (SceneObject.NewSceneRoot(name), index);

    public string Name => Root.Name;

    /// <summary>The build index; -1 for the scene of objects that are kept across loads.</summary>
    public int Index { get; }

    /// <summary>The parent of the scene's top-level objects.</summary>
    public SceneObject Root { get; }
}
