namespace Kelmora.Runtime.Game.Control.SceneControl;

/// <summary>Loads and unloads scenes on top of the root scene. A failure is kept in the returned task.</summary>
public sealed class SceneLoader : Component
{
    private static SceneManager Manager => World.Current.Scenes;

    public static void ResetActiveSceneOnUnload(Scenes scenes)
    {
        if (Manager.Active.Index == (int)scenes)
            Activate(Scenes.Root);
    }

    public async Task LoadScene(Scenes scene, bool setActive)
    {
        await LoadScene((int)scene);
        if (setActive)
            Activate(scene);
    }

    /// <summary>Harmless when the scene is not loaded.</summary>
    public Task UnloadScene(Scenes scenes)
    {
        ResetActiveSceneOnUnload(scenes);
        return UnloadScene((int)scenes);
    }

    public Task LoadScene(int scene) => Manager.LoadAdditive(scene);

    public Task UnloadScene(int scene)
    {
        // The scene stays until the next frame, and the second tap of a double tap must not reach it.
        foreach (var target in Manager.Find(scene)?.Root.AllInChildren<PointerTarget>() ?? [])
            target.Enabled = false;
        return Manager.Unload(scene);
    }

    private static void Activate(Scenes scene) => Manager.Active = Manager.Find((int)scene) ?? Manager.Active;
}
