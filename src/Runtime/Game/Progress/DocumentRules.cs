using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Kelmora.Runtime.Game.Progress;

/// <summary>The checks for what cannot be mended, which <see cref="IStoredDocument.Mend"/> is written in.</summary>
internal static class DocumentRules
{
    public static void Require([DoesNotReturnIf(false)] bool condition, string problem)
    {
        if (!condition)
            throw new InvalidDataException(problem);
    }

    public static T Present<T>(T? value, [CallerArgumentExpression(nameof(value))] string name = "") where T : class =>
        value ?? throw new InvalidDataException($"{name} is missing");
}
