using System.Globalization;

namespace Kelmora.Runtime.Game.Integrations;

/// <summary>Collects the chat's "!order 2" commands until customers come who can carry them.</summary>
public sealed class OrderQueue : Component
{
    private const string Command = "!order";

    /// <summary>Enough of a wrong number to recognise it in the log.</summary>
    private const int LongestLoggedArgument = 40;

    private readonly Queue<OrderQueueOrder> _orders = new();
    private readonly LogThrottle _mistakes = new("Chat orders", linesPerMinute: 20);

    /// <summary>Removes and gives the oldest order, if any is waiting.</summary>
    public OrderQueueOrder? TakeOrder() => _orders.TryDequeue(out var order) ? order : null;

    public void OnMessageReceived(string user, string message)
    {
        if (!message.StartsWith(Command, StringComparison.OrdinalIgnoreCase)
            || message.Split(' ') is not [_, var argument, ..])
            return;
        if (!int.TryParse(argument, CultureInfo.InvariantCulture, out var number))
        {
            var shown = LogText.Clipped(argument, LongestLoggedArgument);
            _mistakes.Error($"Chat: '{shown}' is not the number of a recipe.");
        }
        // Only the recipes that the book shows have a number to order by.
        else if (number > 0 && number <= RunData.ActiveData.GetMaxAmountOfRecipes()
                 && RunData.ActiveData.GetRecipeByIndex(number - 1) is { } dish)
            _orders.Enqueue(new OrderQueueOrder(user, dish));
    }

    protected override void OnEnable() => Twitch.OnMessageReceived += OnMessageReceived;

    protected override void OnDisable()
    {
        Twitch.OnMessageReceived -= OnMessageReceived;
        _mistakes.Flush();
    }
}
