/*
 * Seats a guest at each place, gives each a viewer's name and a large order, and measures the
 * result in world space. The font is handed to the game through its options, so widths come from
 * real glyphs. Guests are placed from saved states, the game runs until they are all idle, and
 * only then are tags, labels and order bubbles compared.
 */
using Kelmora.Desktop;
using Kelmora.Runtime.Game.Integrations;
using Kelmora.Runtime.Game.Play;
using Kelmora.Runtime.Game.Play.Customer.States;

namespace Kelmora.Tests.Integrations;

/// <summary>Viewers' names over the guests they order for, measured in the typeface that the player sees.</summary>
public sealed class ViewerNameTests : IDisposable
{
    private static readonly string[] Types = ["Miner", "Granny", "Runt"];

    /// <summary>
    /// xUnit builds a new instance for each theory row, so each row finds its own font and disposes
    /// of it after its game is gone. Without a Chinese font the row fails here.
    /// </summary>
    private readonly ChineseFont _font = ChineseFont.Find() ?? throw new InvalidOperationException("No Chinese font.");

    public void Dispose() => _font.Dispose();

    /// <summary>
    /// Six guests side by side, each with a viewer's name of the service's longest, in its widest letters and in
    /// plain ones, or a short one: every name reads whole on its tag, and no tag covers a neighbour's tag or order.
    /// </summary>
    [Theory]
    [InlineData('W')]
    [InlineData('m')]
    [InlineData('w')]
    [InlineData('阿')]
    [InlineData(null)]
    public void Every_seat_shows_its_viewers_whole_name_clear_of_its_neighbours(char? letter)
    {
        using var game = TestGame.OnTheFloor(new GameOptions { Typeface = _font });
        // Set before seating, so that the guests measured are the ones placed below.
        game.Machine.baseValues.customerSpawnTickRate = new Vector2(1e9f);
        var seats = Enumerable.Range(0, game.Restaurant.Seats.AllInChildren<Seat>().Length).ToArray();
        // With a letter, each name is that letter repeated to the longest length. With null, even
        // seats get the long name and odd seats "al", so a long tag sits between short ones.
        var names = seats.Select(seat => letter is { } widest
            ? new string(widest, Twitch.LongestName)
            : seat % 2 == 0 ? "wasabi_warlord_of_tuesday" : "al").ToArray();
        foreach (var seat in seats)
        {
            game.Restaurant.Seats.InstantiateCustomer(game.Restaurant.Seats.GetSeatByIndex(seat)!, new CustomerSaveState
            {
                customerName = Types[seat % Types.Length],
                patience = 1,
                order = [.. Enumerable.Repeat(new OrderedDishSave { dish = "RiceOnigiri", isTwitchOrder = true }, 3)],
                twitchUser = names[seat],
            });
        }
        game.RunUntil(() => game.Restaurant.Customers.All(guest => guest.CustomerStateMachine.State is CustomerIdleState));
        game.Step();

        var guests = seats.Select(seat => game.Restaurant.Seats.GetSeatByIndex(seat)!.Customer!).ToArray();
        var tags = guests.Select(guest => Area(guest.overheadName.Children[0])).ToArray();
        foreach (var (guest, seat) in guests.Select((guest, seat) => (guest, seat)))
        {
            var label = guest.OverheadNameLabel;
            // Compares the glyphs laid out, not the text assigned, so a shortened name would fail.
            Assert.Equal(names[seat], Shown(label));
            Assert.True(label.Layout.Fits, $"{names[seat]} does not fit");
            Assert.True(label.Layout.FontSize >= Label.SmallestFontSize, $"{names[seat]} is too small");
            var text = label.TextBounds;
            Assert.True(tags[seat].Contains(text.Min) && tags[seat].Contains(text.Max), $"{names[seat]} runs off its tag");
            // Each pair is met from both sides: seat 0's tag against seat 1's order, and later
            // seat 1's tag against seat 0's order.
            foreach (var other in guests.Where(other => other != guest))
            {
                Assert.False(tags[seat].Overlaps(Area(other.overheadName.Children[0])), $"seat {seat} covers a tag");
                Assert.False(tags[seat].Overlaps(Area(Speech(other))), $"seat {seat} covers an order");
            }
        }
    }

    /// <summary>The paper of the order's bubble.</summary>
    private static SceneObject Speech(Customer guest) => guest.CustomerOrder.Object.FindChild("Canvas/Speech")!.Children[0];

    private static Rect Area(SceneObject thing) => Rect.Centred(thing.Size).Transformed(thing.LocalToWorld);

    /// <summary>
    /// ConvertFromUtf32 also handles code points above U+FFFF, which need two chars.
    /// </summary>
    private static string Shown(Label label) =>
        string.Concat(label.Layout.Glyphs.ToArray().Select(glyph => char.ConvertFromUtf32(glyph.CodePoint)));
}
