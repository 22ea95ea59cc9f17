/// <summary>The home screen's start button: it loads the scene named after the next level's number.</summary>
public sealed class homeSrc : Component
{
    private static string NextLevel => $"{Preferences.GetInt("Level") + 1}";

    /// <summary>
    /// Whether the next level has a scene, with a warning when it has none: the stored level is the store's, and
    /// nothing in the game makes sure that it names one.
    /// </summary>
    public bool HasNextLevel()
    {
        if (World.Current.Scenes.Exists(NextLevel))
            return true;
        Log.Warning($"找不到关卡场景: {NextLevel}");
        return false;
    }

    /// <summary>Leaves the loaded scenes as they are when the next level has no scene.</summary>
    public void 开始游戏()
    {
        if (HasNextLevel())
            World.Current.Scenes.LoadSingle(NextLevel);
    }
}
