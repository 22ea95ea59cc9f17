/*
 * Rebuilds the list on every enabling, clearing the old entries first so that they do not pile up,
 * and drops repeats so that an ingredient is listed once.
 */
using Kelmora.Runtime.Game.Run;

namespace Kelmora.Runtime.Game.Play.Book;

/// <summary>The book's ingredient page: everything that the run's recipes use.</summary>
public sealed class IngredientOverview : Component
{
    public required IngredientDetail detailPrefab;

    private static RunData RunData => World.Require<RunData>();

    protected override void OnEnable()
    {
        Object.DestroyAllChildren();
        foreach (var ingredient in RunData.GetAvailableIngredients().Distinct())
            Template.Copy(detailPrefab, Object).Setup(ingredient);
    }
}
