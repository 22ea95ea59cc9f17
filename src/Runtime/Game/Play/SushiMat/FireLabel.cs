namespace Kelmora.Runtime.Game.Play.SushiMat;

/// <summary>A number of the live price display.</summary>
public sealed class FireLabel
{
    public required Label label;

    public void SetText(string text) => label.Text = text;
}
