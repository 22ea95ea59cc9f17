namespace Kelmora.Runtime.Game.Control;

/// <summary>Shows whichever scene it is told to.</summary>
public sealed class GenericSceneLoadedState : ScreenState
{
    /// <summary>Also names the scene to unload, so write it only before changing to this state.</summary>
    public Scenes sceneToLoad;

    protected override Scenes Screen => sceneToLoad;
}
