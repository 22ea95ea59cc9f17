namespace Kelmora.Engine;

/// <summary>How to build a scene. Its place in the world's list is its build index.</summary>
/// <param name="Build">Makes the scene's tree, dormant.</param>
public sealed record SceneDefinition(string Name, Func<SceneObject> Build);
