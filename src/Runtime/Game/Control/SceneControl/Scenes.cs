namespace Kelmora.Runtime.Game.Control.SceneControl;

/// <summary>The game's scenes. Each value is the scene's build index.</summary>
public enum Scenes
{
    Root,
    Menu,
    Restaurant,
    UpgradeSelection,
    GameOver,
    RecipeBook,
    Pause,
    GameWon,
    Settings,
    ChooseSaveGame,
    MainMenu,
    Glossar,
    TwitchSettings,
    WhoWeAre,
}
