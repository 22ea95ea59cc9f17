/*
 * Picks a reader by the file's asset name and returns the object it builds. Most rules are checked
 * where a field is read, by asking for a positive, whole or bounded number. Rules that span
 * several values are checked afterwards and reported through Refuse on the field at fault: the
 * number of rents against rentsNeededForBoss, and the two ends of gameIntensity against each
 * other.
 */
using Kelmora.Runtime.Game.Run;
using Kelmora.Runtime.Game.Run.Stats;

namespace Kelmora.Design;

/// <summary>Reads the files that balance a run.</summary>
internal static class BalanceContent
{
    /// <summary>
    /// Null means that the name belongs to none of these readers, so the caller has to allow for
    /// it. A new balance file needs its own case here.
    /// </summary>
    public static object? Read(ContentValue file) => file.AssetName switch
    {
        "BaseValues" => ReadBaseValues(file),
        "ExperienceConfig" => ReadExperience(file),
        "Floor" => FloorBalance.Read(file),
        _ => null,
    };

    private static BaseValues ReadBaseValues(ContentValue file)
    {
        var values = ReadBaseValueFields(file);
        // Each payment asks for the next entry, and the one after the last rent is shown once it is paid.
        var asked = values.rentsNeededForBoss + 2;
        // With rentsNeededForBoss at 3, four rents are refused and five pass. An empty list is
        // left out because AtLeastOneItem has already dealt with it during the read.
        if (values.rents.Length > 0 && values.rents.Length < asked)
            file["rents"].Refuse($"a list of at least {asked} rents (rentsNeededForBoss + 2)");
        return values;
    }

    /// <summary>
    /// Checks each field by itself; the check across fields is in ReadBaseValues, so call that one
    /// instead.
    /// </summary>
    private static BaseValues ReadBaseValueFields(ContentValue file) => new()
    {
        baseConveyorSpeed = file["baseConveyorSpeed"].PositiveNumber(),
        sushiMatBaseTime = file["sushiMatBaseTime"].PositiveNumber(),
        baseDayTimeInSeconds = file["baseDayTimeInSeconds"].PositiveWhole(),
        bossTimeNumberOfNormalDays = file["bossTimeNumberOfNormalDays"].PositiveNumber(),
        startingMoney = file["startingMoney"].Whole(),
        containerRefillTime = file["containerRefillTime"].PositiveNumber(),
        customerSpawnTickRate = new Vector2(
            file["customerSpawnTickRate"]["x"].PositiveNumber(), file["customerSpawnTickRate"]["y"].PositiveNumber()),
        customerBaseTipRatio = file["customerBaseTipRatio"].NumberFrom(0, 1),
        customerPatienceTime = file["customerPatienceTime"].PositiveWhole(),
        startAugments = [.. file["startAugments"].AtLeastOneItem().Select(AugmentContent.AsAugment)],
        baseCustomerOrderTokens = PositiveWholes(file["baseCustomerOrderTokens"]),
        baseRerolls = file["baseRerolls"].Whole(),
        gameIntensity = Intensity(file["gameIntensity"]),
        augmentMaximums = Array.ConvertAll(file["augmentMaximums"].AtLeastOneItem(), entry => new AugmentPerTypeMaximum
        {
            group = entry["group"].Choice<AugmentGroup>(),
            maximum = entry["maximum"].PositiveWhole(),
        }),
        earlyPayPointBonus = PointBonus(file["earlyPayPointBonus"]),
        rentsNeededForBoss = file["rentsNeededForBoss"].PositiveWhole(),
        rents = PositiveWholes(file["rents"]),
    };

    /// <summary>
    /// The hurdle alone must be positive; the experience amounts are read as plain numbers.
    /// </summary>
    private static ExperienceConfig ReadExperience(ContentValue file) => new()
    {
        baseLevelHurdle = file["baseLevelHurdle"].PositiveNumber(),
        dishCreatedBaseExperience = file["dishCreatedBaseExperience"].Number(),
        customerAteDishBaseExperience = file["customerAteDishBaseExperience"].Number(),
        emptyDishCollectedBaseExperience = file["emptyDishCollectedBaseExperience"].Number(),
        poopCollectedBaseExperience = file["poopCollectedBaseExperience"].Number(),
    };

    /// <summary>A factor on the game's speed: the boss's at max, the one after at min.</summary>
    private static MinMax Intensity(ContentValue range)
    {
        var (min, max) = (range["min"], range["max"]);
        var intensity = new MinMax(min.PositiveWhole(), max.PositiveWhole());
        // Both ends must be whole before they are compared, so a malformed end is left to the
        // PositiveWhole reads above. Ends of 2 and 2, for example, would make MinMax.GetFraction
        // divide by zero and give NaN or infinity.
        if (min.IsWhole && max.IsWhole && min.Whole() == max.Whole())
            max.Refuse("other than min, since the game divides by max - min");
        return intensity;
    }

    /// <summary>The points of a day; the boss's time divides them by max, which a day left whole earns.</summary>
    private static MinMax PointBonus(ContentValue range)
    {
        // Read first because it is the upper bound for min. Here the ends may be equal, unlike in
        // Intensity: the divisor is max itself, which is positive.
        var max = range["max"].PositiveWhole();
        return new MinMax(range["min"].WholeFrom(0, max), max);
    }

    /// <summary>
    /// Serves both the order tokens and the rents; the list must have an item, and each item must
    /// be positive.
    /// </summary>
    private static int[] PositiveWholes(ContentValue list) =>
        Array.ConvertAll(list.AtLeastOneItem(), item => item.PositiveWhole());
}
