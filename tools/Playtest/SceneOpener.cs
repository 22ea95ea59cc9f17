namespace Kelmora.Playtest;

/// <summary>Replaces the game with one of the publisher's scenes once the game has reached its start screen.</summary>
internal sealed class SceneOpener(string name) : Component
{
    private bool _isLoading;

    public bool HasOpened { get; private set; }

    protected override void OnFrame()
    {
        if (!_isLoading && World.Find<GameStateMachine>()?.CurrentState is GenericSceneLoadedState)
        {
            World.Current.Scenes.LoadSingle(name);
            _isLoading = true;
        }
        else if (_isLoading && World.Current.Scenes.Loaded.Any(scene => scene.Name == name))
        {
            // The game's flow stopped the clock for its start screen; the publisher's scenes run on it.
            Clock.Scale = 1;
            HasOpened = true;
            Object.Destroy();
        }
    }
}
