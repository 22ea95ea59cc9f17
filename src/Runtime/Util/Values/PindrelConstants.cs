/*
 * Keeps the currency sign as a compile-time constant, usable in other constant expressions.
 */
namespace Kelmora.Runtime.Util;

public static class PindrelConstants
{
    public const string GoblinCurrencySymbol = "₲";
}
