/*
 * Polls the restaurant and the run each frame and writes three labels. Each label has its own
 * NumberText, since one remembers only its latest numbers and sharing it would format again
 * whenever the values differ.
 */
namespace Kelmora.Runtime.Game.Play.HUD;

/// <summary>The poop and the dishes on the belts, and the tip bonus.</summary>
public sealed class StatusBarHUD : Component
{
    public required Label poopLabel;
    public required Label dishLabel;
    public required Label tipLabel;

    private readonly NumberText _poopText = new("{0}");
    private readonly NumberText _dishText = new("{0}");
    private readonly NumberText _tipText = new("+{0:0.##}%");

    protected override void OnFrame()
    {
        var restaurant = World.Require<Restaurant>();
        poopLabel.Text = _poopText.Of(restaurant.GetNumberOfPoops());
        dishLabel.Text = _dishText.Of(restaurant.GetNumberOfDishes());
        // The percent sign is plain text after the format item and does not scale, so a ratio of
        // 0.125 needs the * 100 to read +12.5%.
        tipLabel.Text = _tipText.Of(RunData.ActiveData.GetTipRatio(restaurant.CurrentSnapshot) * 100);
    }
}
