/// <summary>Small helpers of the publisher's layer.</summary>
public static class MyHelper
{
    /// <summary>The loaded component of the type, or a new one on an object that outlives scene loads.</summary>
    public static T Create<T>() where T : Component, new()
    {
        if (World.Find<T>() is { } found)
            return found;
        var holder = new SceneObject(typeof(T).Name);
        World.Current.Scenes.KeepAcrossLoads(holder);
        return holder.Add<T>();
    }

    /// <summary>The name of the selected control, or the empty string.</summary>
    public static string EventSystemCurrentObj() => Control.Selected?.Name ?? "";

    /// <summary>A direct child of that name, or else the first one found below the children.</summary>
    public static SceneObject? FindChild(SceneObject trans, string goName) =>
        trans.FindChild(goName)
        ?? trans.Children.Select(child => FindChild(child, goName)).FirstOrDefault(found => found is not null);

    public static T? FindChild<T>(SceneObject trans, string childName) where T : class =>
        FindChild(trans, childName)?.Find<T>();

    /// <summary>Turns an object a frame's worth towards a direction.</summary>
    public static void LookAtTarget(Vector2 target, SceneObject trans, float rotationSpeed)
    {
        if (target == Vector2.Zero)
            return;
        var turn = float.RadiansToDegrees(MathF.Atan2(target.Y, target.X)) - trans.LocalRotation;
        trans.LocalRotation += MathF.IEEERemainder(turn, 360) * Maths.Clamp01(Clock.Delta * rotationSpeed);
    }
}
