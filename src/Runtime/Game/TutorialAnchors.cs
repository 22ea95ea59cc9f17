namespace Kelmora.Runtime.Game;

/// <summary>The fixed points of the floor that tutorial bubbles point at.</summary>
public sealed class TutorialAnchors : Component
{
    public required SceneObject sushiMatTutorialAnchor;
    public required SceneObject containersTutorialAnchor;
    public required SceneObject recipeBookTutorialAnchor;
    public required SceneObject refillTutorialAnchor;
    public required SceneObject riceCookerTutorialAnchor;
    public required SceneObject piggyBankAnchor;
}
