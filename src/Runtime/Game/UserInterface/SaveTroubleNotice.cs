using System.Globalization;
namespace Kelmora.Runtime.Game.UserInterface;

/// <summary>
/// Tells the player once, without stopping play, that what is played is not being kept and why, and tells again
/// when saving resumes. It asks the store every frame, which costs a field's read.
/// </summary>
public sealed class SaveTroubleNotice : Component
{
    /// <summary>Long enough to be read twice, short enough not to stand in the way of play.</summary>
    public const float TroubleSeconds = 12;

    public const float ResumedSeconds = 4;

    public required SceneObject trouble;
    public required Label reason;
    public required Label folder;
    public required SceneObject resumed;

    private SaveTrouble _told;
    private float _left;

    /// <summary>How many times the player has been told of a trouble.</summary>
    public int TimesTold { get; private set; }

    protected override void OnEnable() => trouble.IsActive = resumed.IsActive = false;

    protected override void OnFrame()
    {
        var now = Preferences.Trouble;
        if (now != _told)
        {
            if (now != SaveTrouble.None)
                Tell(now);
            else
                Show(resumed, ResumedSeconds);
            _told = now;
        }
        if (_left <= 0)
            return;
        _left -= Clock.RealDelta;
        if (_left <= 0)
            trouble.IsActive = resumed.IsActive = false;
    }

    private void Tell(SaveTrouble now)
    {
        reason.Text = Text($"Notice_NotSaved_{now}");
        folder.Text = string.Format(CultureInfo.InvariantCulture, Text("Notice_Folder"), World.Current.Platform.DataFolder);
        TimesTold++;
        Show(trouble, TroubleSeconds);
        Log.Warning($"The player is told that progress is not being kept: {now}.");
    }

    private void Show(SceneObject notice, float seconds)
    {
        trouble.IsActive = notice == trouble;
        resumed.IsActive = notice == resumed;
        _left = seconds;
    }

    private static string Text(string key) => LocalizationManager.Ins.GetLocalizedText(key);
}
