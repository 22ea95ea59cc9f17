namespace Kelmora.Runtime.Util;

public static class TransformExtensions
{
    /// <summary>The children go at the end of the frame; lookups find them until then.</summary>
    public static void DestroyAllChildren(this SceneObject obj)
    {
        foreach (var child in obj.Children)
            child.Destroy();
    }

    public static List<SceneObject> GetAllChildren(this SceneObject obj) => [.. obj.Children];
}
