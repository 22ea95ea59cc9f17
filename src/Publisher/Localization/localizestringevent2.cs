/// <summary>Fills a label from a text key whenever its object is enabled.</summary>
public sealed class localizestringevent2 : Component
{
    public required string key;
    public Label? label;

    /// <summary>Points <see cref="label"/> at the first label on or below the object.</summary>
    public void Reset() => label = FindInChildren<Label>(includeInactive: true);

    protected override void OnEnable() => label?.Text = LocalizationManager.Ins.GetLocalizedText(key);
}
