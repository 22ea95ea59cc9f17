/*
 * Looks a component up on an object and adds a new one only when none is found.
 */
namespace Kelmora.Runtime.Util.StateMachine;

public static class SceneObjectExtensions
{
    public static T GetOrAddComponent<T>(this SceneObject obj) where T : Component, new() =>
        obj.Find<T>() ?? obj.Add<T>();
}
