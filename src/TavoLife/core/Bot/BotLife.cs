namespace TavoLife.Core.Bot;

/// <summary>What one life of the bot came to.</summary>
/// <param name="Generation">The generation the life was, 1 for a life not carried on from another.</param>
/// <param name="ContinuedAsChild">The game went on as one of the dead player's children.</param>
/// <param name="StartedAnew">The life was left alive for a new one (the new-life option or the designer); its age is then the age it was left at.</param>
public sealed record BotLife(int Number, int AgeAtDeath, int Years, int DialogsAnswered, string? Failure, int Generation = 1, bool ContinuedAsChild = false, bool StartedAnew = false)
{
    public bool Failed => Failure != null;
}
