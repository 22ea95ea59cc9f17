namespace Kelmora.Runtime.Game.Play.SushiMat;

/// <summary>Gives the last ingredient on the mat back to its container.</summary>
public sealed class UndoButton : Component, IRestaurantInteractable, ITapHandler
{
    public required Sprite on;
    public required Sprite off;

    private bool _pressed;

    public bool Interactable { get; set; } = true;

    public Mat Mat => GetInParents<Mat>();

    public void OnTap()
    {
        // A rolled serving keeps its ingredients, so taking one back then would double it.
        if (!Interactable || Mat.IsRolled)
            return;
        Mat.PutBackLastIngredient();
        _pressed = true;
    }

    public void OnTapReleased() => _pressed = false;

    protected override void OnFrame() => GetInChildren<SpriteRenderer>().Sprite = _pressed ? on : off;
}
