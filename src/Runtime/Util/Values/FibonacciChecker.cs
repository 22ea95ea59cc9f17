/*
 * Tests n by the rule that it is a Fibonacci number exactly when 5n² + 4 or 5n² - 4 is a perfect
 * square; 8 passes, since 324 is 18².
 */
namespace Kelmora.Runtime.Util;

public static class FibonacciChecker
{
    public static bool IsFibonacci(int n) => n >= 0 && (IsSquare(5L * n * n + 4) || IsSquare(5L * n * n - 4));

    private static bool IsSquare(long value) =>
        value >= 0 && (long)Math.Sqrt(value) is var root && root * root == value;
}
