namespace TavoLife.Core.Bot;

/// <summary>A run that went wrong, with what the bot did just before, so it can be replayed.</summary>
public sealed class BotFailure(string message, IReadOnlyList<string> lastActions, Exception? inner = null)
    : Exception(message, inner)
{
    public IReadOnlyList<string> LastActions { get; } = lastActions;
}
