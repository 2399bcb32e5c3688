using TavoLife.Engine;

namespace TavoLife.Core.Bot;

/// <summary>
/// The bot's clock: every life has its own day of the year, drawn from the run's seed and the
/// life's number, and keeps it from birth to death, so the date-bound events of a whole run fall
/// on every month while each life stays replayable on its own.
/// </summary>
public sealed class LifeCalendar(int seed) : IClock
{
    /// <summary>The year every life's day falls in; only the day differs between lives.</summary>
    public const int Year = 2026;

    private Func<int> lifeNumber = static () => 1;

    public DateTime Today => DayOf(lifeNumber());

    /// <summary>Dates each reading by the game's current life from now on.</summary>
    public void Follow(Game game) => lifeNumber = () => Math.Max(1, game.LivesStarted);

    /// <summary>The day of the given life (the first is 1).</summary>
    public DateTime DayOf(int life)
    {
        var first = new DateTime(Year, 1, 1);
        var days = (new DateTime(Year + 1, 1, 1) - first).Days;
        return first.AddDays(new Rng(unchecked((seed * 7919) + life)).Range(0, days));
    }
}
