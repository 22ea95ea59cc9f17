/*
 * Builds the mat, its ingredient places, the rolled picture, the roll hint and the undo button.
 * The Mat component receives the open and rolled pictures, and the rest of the code reads whether
 * the open one is active as the sign that the mat can be used. A tap on the mat, the hint and the
 * undo button all depend on that sign and on whether any ingredients lie on it.
 */
namespace Kelmora.Design;

/// <summary>The bamboo mat with its twelve places, and the undo button beside it.</summary>
public static class MatStation
{
    private const int Columns = 6;
    /// <summary>
    /// Two full rows of six; a larger number would start a third row below the mat's present
    /// layout.
    /// </summary>
    private const int Places = 12;

    public static SceneObject Build()
    {
        var look = Node(
            "Look",
            Picture("stations/mat-open").Expose(out SpriteRenderer open),
            Node("Places", Enumerable.Range(0, Places).Select(Place)).As(out var places),
            Node(
                "Roll",
                Picture("stations/mat-rolled").Hidden().Expose(out SpriteRenderer rolled)
                    .Holding(Effects.Marks(400, 90).Expose(out VisualFeedbackOrganizer marks))),
            RollHint().At(150, 92).Order(2).Hidden().As(out var hint));
        var mat = new Mat
        {
            sushiMatSlotParents = places,
            openMatSpriteRenderer = open,
            closedMatSpriteRenderer = rolled,
            closedMatVisualFeedbackOrganizer = marks,
            rollAudio = SoundEffectSelection.Of("floor/roll"),
            matFinishedConstructingSound = SoundEffectSelection.Of("floor/rolled"),
        };
        // The watched value is the renderer while it shows and null while it is hidden, so a
        // change of visibility counts as an exchange and gives a jump to 1.1 times the size.
        rolled.Object.With(new Punch(() => rolled.Object.IsActive ? rolled : null, 0.1f));
        // The hint is switched from the mat's node, so the check does not depend on the hint being
        // active. The recipes are searched last, only once the mat is usable and open.
        return Node(nameof(Mat), look, Undo(mat, open.Object).At(302, 64))
            .Sized(476, 240)
            .With(new StateMachine(), mat)
            .Tappable(look, () => mat.Interactable && open.Object.IsActive && !mat.HasNoIngredients())
            .Following(_ => hint.IsActive = mat.Interactable && open.Object.IsActive && HoldsARecipe(mat));
    }

    /// <summary>
    /// Tells whether the ingredients on the mat complete a recipe. It runs before every drawing
    /// while the mat is open, so the empty mat is ruled out first.
    /// </summary>
    private static bool HoldsARecipe(Mat mat)
    {
        if (mat.HasNoIngredients())
            return false;
        var recipes = mat.Restaurant.GetRecipes();
        for (var i = 0; i < recipes.Count; i++)
        {
            // Dishes of another kind are passed over even if their ingredients are ready, so they
            // never bring up the hint.
            if (recipes[i] is RecipeDish && mat.AreIngredientsReadyForDish(recipes[i]))
                return true;
        }
        return false;
    }

    /// <summary>
    /// Index 7 becomes Place 8, in column 1 of row 1, at -111, 39. The punch watches the sprite, so
    /// a place jumps when its ingredient picture changes.
    /// </summary>
    private static SceneObject Place(int index) => Node($"Place {index + 1}", Effects.Marks(60, 60))
        .At(-185 + index % Columns * 74, -47 + index / Columns * 86)
        .With(new SpriteRenderer(), out var picture)
        .With(new SushiMatIngredient(), new Punch(() => picture.Sprite, 0.45f));

    /// <summary>
    /// The pulse sets the scale of the inner tag, which leaves the outer node free to be placed,
    /// layered and hidden.
    /// </summary>
    private static SceneObject RollHint() => Node("Hint", TapHint.Build("Floor_Roll").Pulsing(0.04f, 0.6f));

    /// <summary>
    /// Needs the mat for its contents and the open picture for its state, so it is called after
    /// both exist.
    /// </summary>
    private static SceneObject Undo(Mat mat, SceneObject openMat)
    {
        var undo = new UndoButton { on = Sprite.Load("stations/undo-on"), off = Sprite.Load("stations/undo-off") };
        return Node(nameof(UndoButton), Picture("stations/undo-off").As(out var look))
            .Sized(104, 108)
            .With(undo)
            .Tappable(look, () => undo.Interactable && !mat.HasNoIngredients(), "floor/undo")
            .Expose(out Collider collider)
            .Following(_ =>
            {
                // With the mat closed the button takes no taps at all. With an open but empty mat
                // the collider stays on, but the tap check fails and the button is dimmed.
                collider.Enabled = openMat.IsActive;
                look.Get<Graphic>().Color = collider.Enabled && !mat.HasNoIngredients() ? Color.White : Theme.Asleep;
            });
    }
}
