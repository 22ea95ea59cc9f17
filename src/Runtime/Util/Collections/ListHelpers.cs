namespace Kelmora.Runtime.Util;

public static class ListHelpers
{
    /// <summary>Every ordering of the elements, in lexicographic order of their positions.</summary>
    public static List<List<T>> GetPermutations<T>(List<T>? list) => list switch
    {
        null or [] => [],
        [var only] => [[only]],
        _ =>
        [
            .. list.SelectMany((first, index) =>
                GetPermutations<T>([.. list[..index], .. list[(index + 1)..]])
                    .Select(List<T> (rest) => [first, .. rest])),
        ],
    };
}
