namespace Kelmora.Runtime.Game.Run.Augments.Conditions;

/// <summary>Applies for each ingredient that is the same as its neighbour on one side, or differs from it.</summary>
public sealed class SameIngredientsTouchingCondition : MarkingCondition
{
    public enum Operation
    {
        Touching,
        NonTouching,
    }

    public enum NeighbourCheck
    {
        Left,
        Right,
    }

    public Operation operation;
    public NeighbourCheck neighbourCheck;

    protected override bool Marks(IReadOnlyList<IIngredient> mat, int position) =>
        At(mat, neighbourCheck == NeighbourCheck.Left ? position - 1 : position + 1) is { } neighbour
        && (operation == Operation.Touching ? neighbour == mat[position] : neighbour != mat[position]);
}
