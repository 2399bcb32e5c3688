namespace TavoLife.Core.Bot;

/// <summary>An action a feature added for the bot: where it counts in the report, what it is called, the call and its weight.</summary>
public sealed record BotAction(string Place, string Name, Func<bool> Act, float Weight);
