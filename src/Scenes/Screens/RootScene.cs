/*
 * Builds the root node with the components that run the game: texts, camera and cursor, then the
 * loaders, managers, run data and states together on the "Game" node, and last the banner for
 * failing saves. Translations and balance values are loaded while Build runs, so the content must
 * be in place before it is called.
 */
using Kelmora.Runtime.Game.Progress;
using Kelmora.Runtime.Game.Progress.Settings;
using Kelmora.Runtime.Game.Run;
using Kelmora.Runtime.Game.Run.Data;

namespace Kelmora.Design;

/// <summary>What lives as long as the game does: the flow, the run, the texts and the camera.</summary>
public static class RootScene
{
    /// <summary>
    /// Arguments are evaluated in the order written, so both text tables are read before any
    /// component of "Game" is made.
    /// </summary>
    public static SceneObject Build() =>
        Node("Root",
            Node("Texts").With(new LocalizationManager
            {
                TextTranslations_Shared_Data = Table("shared"),
                TextTranslations_zh = Table("zh"),
            }),
            Node("Camera").With(
                new Camera(),
                new CameraAspectRatioFitter(),
                new Screenshotter(),
                new MousePictureManager
                {
                    normalCursor = Sprite.Load("ui/cursor"),
                    pressedCursor = Sprite.Load("ui/cursor-pressed"),
                }),
            Node("Game").With(
                new SceneLoader(),
                new SaveGameManager(),
                new SettingsManager(),
                new Twitch(),
                new RunData(),
                new LoadChooseUpgradeState { choseUpgradeSound = SoundEffectSelection.Of("ui/level-up") },
                new LoadGameOverState { gameOverSound = SoundEffectSelection.Of("ui/game-over") },
                new FeedLandlordSequence { killsound = SoundEffectSelection.Of("floor/feast") },
                new GameStateMachine
                {
                    baseValues = Resources.Require<BaseValues>("Balance/BaseValues"),
                    experienceConfig = Resources.Require<ExperienceConfig>("Balance/ExperienceConfig"),
                }),
            SaveTroubleBanner.Build());

    /// <summary>
    /// Reads the whole file at once: "zh" comes from texts/zh.json in the content folder. A missing
    /// file throws here and so stops Build. World.Current must be set beforehand.
    /// </summary>
    private static TextAsset Table(string name) => new()
    {
        Name = name,
        Text = File.ReadAllText(Path.Combine(World.Current.Platform.ContentFolder, "texts", name + ".json")),
    };
}
