/*
 * Pointer events only set a flag; OnFrame combines it with the parent's selection and switches the
 * toShow objects on or off each frame.
 */
namespace Kelmora.Runtime.Game.Run;

/// <summary>Lights an offered card up while it is hovered or selected.</summary>
public sealed class AugmentButtonUIVisuals : Component, IHoverHandler
{
    public required SceneObject[] toShow;

    private bool _isHovered;

    public AugmentUIParent AugmentParent => GetInParents<AugmentUIParent>();

    public AugmentUI AugmentUI => Get<AugmentUI>();

    /// <summary>
    /// With nothing selected this is false, even for a card that has no augment yet.
    /// </summary>
    public bool IsCurrentlySelected => AugmentParent.SelectedAugment is { } selected && selected == AugmentUI.Augment;

    public void OnPointerEnter() => _isHovered = true;

    public void OnPointerExit() => _isHovered = false;

    protected override void OnFrame()
    {
        var isLit = _isHovered || IsCurrentlySelected;
        foreach (var part in toShow)
            part.IsActive = isLit;
    }
}
