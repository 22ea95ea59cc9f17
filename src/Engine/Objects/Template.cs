namespace Kelmora.Engine;

/// <summary>
/// Templates are dormant trees that remember the code that built them. A copy runs that code again, so its
/// bindings point into its own tree; it does not see what was changed on the original afterwards.
/// </summary>
public static class Template
{
    public const string CopySuffix = "(Clone)";

    public static SceneObject Define(Func<SceneObject> recipe)
    {
        var template = recipe();
        template.Recipe = recipe;
        return template;
    }

    /// <summary>Defines a template and gives the component on its top object.</summary>
    public static T Define<T>(Func<SceneObject> recipe) where T : Component => Define(recipe).Get<T>();

    /// <summary>A living copy of a template, or of a copy, under a parent or at the top of the active scene.</summary>
    public static SceneObject Copy(SceneObject original, SceneObject? parent = null)
    {
        var copy = Define(original.Recipe ?? throw new InvalidOperationException($"'{original}' is no template."));
        copy.Name = original.Name + CopySuffix;
        copy.SetParent(parent ?? World.Current.Scenes.Active.Root);
        return copy;
    }

    /// <summary>Copies the component's object and gives the copy's component.</summary>
    public static T Copy<T>(T original, SceneObject? parent = null) where T : Component =>
        Copy(original.Object, parent).Get<T>();
}
