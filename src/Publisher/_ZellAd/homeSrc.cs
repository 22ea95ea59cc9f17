/// <summary>The home screen's start button: it loads the scene named after the next level's number.</summary>
public sealed class homeSrc : Component
{
    public void 开始游戏() => World.Current.Scenes.LoadSingle($"{Preferences.GetInt("Level") + 1}");
}
