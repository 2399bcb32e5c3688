namespace TavoLife.Core.Bot;

/// <summary>
/// An action a feature added for the bot: where it counts in the report, what it is called, the
/// call and its weight, and when it is on offer at all (always, without a test).
/// </summary>
public sealed record BotAction(string Place, string Name, Func<bool> Act, float Weight, Func<bool>? Offered = null)
{
    public bool OnOffer => Weight > 0 && (Offered?.Invoke() ?? true);
}
