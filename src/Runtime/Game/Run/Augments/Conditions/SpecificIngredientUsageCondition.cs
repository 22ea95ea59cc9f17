using Kelmora.Runtime.Game.Play.Snapshot;
using Kelmora.Runtime.Game.Scriptables;

namespace Kelmora.Runtime.Game.Run.Augments.Conditions;

/// <summary>Applies once when the mat holds a certain ingredient, though it marks every portion.</summary>
public sealed class SpecificIngredientUsageCondition : MarkingCondition
{
    public required Ingredient mustContain;

    public override int GetNumberOfApplications(IRestaurantSnapshot snapshot) =>
        Math.Min(base.GetNumberOfApplications(snapshot), 1);

    protected override bool Marks(IReadOnlyList<IIngredient> mat, int position) => mat[position] == mustContain;
}
