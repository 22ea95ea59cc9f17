namespace Kelmora.Runtime.Game.Play.SushiMat;

/// <summary>Shows the marks that augments put on ingredients: one marker a type, stronger with every mark.</summary>
public sealed class VisualFeedbackOrganizer : Component
{
    public List<VisualFeedbackEntry> visualFeedbackEntries = [];

    public void ConfigureFeedbackVisuals(IReadOnlyList<IngredientOnMatVisualFeedbackType> feedbacks)
    {
        foreach (var entry in visualFeedbackEntries)
        {
            var count = feedbacks.Count(type => type == entry.type);
            entry.feedback.Object.IsActive = count > 0;
            if (count > 0)
                entry.feedback.Set(count);
        }
    }

    public void SetFeedback(IReadOnlyList<IngredientOnMatVisualFeedbackType> feedbacks) =>
        ConfigureFeedbackVisuals(feedbacks);

    /// <summary>Shows the marks of all the serving's ingredients together.</summary>
    public void ShowMarksOf(FoodServing serving) => ConfigureFeedbackVisuals(
        [.. RunData.ActiveData.GetIngredientOnMatVisualFeedbacks(serving.UsedIngredients)
            .Select(mark => mark.IngredientOnMatFeedbackType)]);
}
