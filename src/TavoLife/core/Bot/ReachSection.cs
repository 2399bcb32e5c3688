namespace TavoLife.Core.Bot;

/// <summary>
/// One part of the bot's report: what its lives met, each with the number of lives that met it,
/// most met first, and what the game knows of that was never met (null where the game cannot list
/// everything there is, as for dialog titles).
/// </summary>
/// <param name="Key">The part's name in the JSON report.</param>
/// <param name="Title">The part's heading in the printed table.</param>
public sealed record ReachSection(string Key, string Title, IReadOnlyList<KeyValuePair<string, int>> Met, IReadOnlyList<string>? NeverMet);
