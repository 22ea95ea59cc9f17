/*
 * Holds the balance values for seats, rice cooker, production belt and food containers, and offers
 * the counts among them to the game through IFloorLayout. Read builds it from one content file and
 * resolves ingredient names through Resources, so the ingredients must have been added first.
 */
using Kelmora.Runtime.Game.Play;
using Kelmora.Runtime.Game.Scriptables;

namespace Kelmora.Design;

/// <summary>The designer's numbers for the things that stand on the floor.</summary>
public sealed class FloorBalance : IFloorLayout
{
    public const string ResourcePath = IFloorLayout.ResourcePath;

    public int seatCount;

    int IFloorLayout.SeatCount => seatCount;

    int IFloorLayout.ContainerCount => containers.Length;

    /// <summary>
    /// This count comes from the station's own code and not from the content file.
    /// </summary>
    int IFloorLayout.JuiceGlasses => JuiceStation.Glasses;

    /// <summary>As a factor on the serving belt's.</summary>
    public float productionBeltSpeed;
    public required RiceCookerStats riceCooker;
    public required Container[] containers;

    /// <summary>
    /// Time, rate and fill amount must be above 0, but productionCost may be any whole number, even
    /// zero or negative.
    /// </summary>
    internal static FloorBalance Read(ContentValue file) => new()
    {
        // The first lesson seats its guest in the second seat.
        seatCount = file["seatCount"].WholeFrom(2),
        productionBeltSpeed = file["productionBeltSpeed"].PositiveNumber(),
        riceCooker = new RiceCookerStats
        {
            product = file["riceCooker"]["product"].AsIngredient(),
            productionTime = file["riceCooker"]["productionTime"].PositiveNumber(),
            productionRate = file["riceCooker"]["productionRate"].PositiveWhole(),
            productionCost = file["riceCooker"]["productionCost"].Whole(),
        },
        containers = Array.ConvertAll(file["containers"].AtLeastOneItem(), container => new Container
        {
            ingredient = container["ingredient"].AsIngredient(),
            fillAmount = container["fillAmount"].PositiveWhole(),
            canPurchase = container["canPurchase"].Flag(),
        }),
    };

    /// <summary>One food container.</summary>
    public sealed class Container
    {
        public required Ingredient ingredient;
        public int fillAmount;
        /// <summary>
        /// The file has to state this for each container, as leaving it out is a mistake and not a
        /// silent false.
        /// </summary>
        public bool canPurchase;
    }
}
