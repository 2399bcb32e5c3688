namespace TavoLife.Core.Bot;

/// <summary>What one life of the bot came to.</summary>
public sealed record BotLife(int Number, int AgeAtDeath, int Years, int DialogsAnswered, string? Failure)
{
    public bool Failed => Failure != null;
}
