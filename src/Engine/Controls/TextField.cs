namespace Kelmora.Engine;

/// <summary>One line of typed text. It takes the keyboard when clicked.</summary>
public sealed class TextField : Control
{
    private const double BlinkSeconds = 1;

    /// <summary>Raised by the enter key.</summary>
    public event Action? Submitted;

    /// <summary>Shows the text and the caret.</summary>
    public required Label Label { get; init; }

    public int MaxLength { get; init; } = 32;

    public string Text { get; set; } = "";

    public bool HasFocus => Selected == this;

    internal void Type(char character)
    {
        if (character == '\b')
            Text = Text[..Math.Max(0, Text.Length - 1)];
        else if (character == '\r')
            Submitted?.Invoke();
        else if (!char.IsControl(character) && Text.Length < MaxLength)
            Text += character;
    }

    protected override void OnLateFrame()
    {
        Label.IsRichText = false;
        Label.Text = HasFocus && Clock.RealTime % BlinkSeconds < BlinkSeconds / 2 ? Text + "|" : Text;
    }
}
