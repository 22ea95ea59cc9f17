/*
 * Draws one ingredient and its marks, as the mat hands them over at each redraw.
 */
namespace Kelmora.Runtime.Game.Play.SushiMat;

/// <summary>One slot of the mat.</summary>
public sealed class SushiMatIngredient : Component
{
    public SpriteRenderer IngredientImage => Get<SpriteRenderer>();
    public VisualFeedbackOrganizer VisualFeedback => GetInChildren<VisualFeedbackOrganizer>();

    public void Set(IIngredient onMat, IReadOnlyList<IngredientOnMatVisualFeedbackType> feedbacks)
    {
        ConfigureSprite(onMat);
        // Runs for empty slots too: an empty list hides the markers left by the ingredient before.
        VisualFeedback.ConfigureFeedbackVisuals(feedbacks);
    }

    public void ConfigureSprite(IIngredient onMat) => IngredientImage.Sprite = onMat.GetSushiMatPicture();
}
