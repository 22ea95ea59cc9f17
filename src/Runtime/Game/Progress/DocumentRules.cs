using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Kelmora.Runtime.Game.Progress;

/// <summary>The checks that <see cref="IStoredDocument.Validate"/> is written in.</summary>
internal static class DocumentRules
{
    public static void Require([DoesNotReturnIf(false)] bool condition, string problem)
    {
        if (!condition)
            throw new InvalidDataException(problem);
    }

    public static void Within(
        double value, double min, double max, [CallerArgumentExpression(nameof(value))] string name = "") =>
        Require(value >= min && value <= max, $"{name} cannot be {value}");

    public static T Present<T>(T? value, [CallerArgumentExpression(nameof(value))] string name = "") where T : class =>
        value ?? throw new InvalidDataException($"{name} is missing");

    public static IReadOnlyList<T> AllPresent<T>(
        IReadOnlyList<T>? values, [CallerArgumentExpression(nameof(values))] string name = "") where T : class
    {
        Require(values is not null && values.All(value => value is not null), $"{name} is missing or has a gap");
        return values;
    }
}
