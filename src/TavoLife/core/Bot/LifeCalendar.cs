using TavoLife.Engine;
using TavoLife.Social;

namespace TavoLife.Core.Bot;

/// <summary>
/// The bot's clock: every life has its own day of the year, drawn from the run's seed and the
/// life's number, and keeps it from birth to death, so the date-bound events of a whole run fall
/// on every month while each life stays replayable on its own. One life in four is lived on a
/// holiday, as the holiday encounters come only on their own few days.
/// </summary>
public sealed class LifeCalendar(int seed) : IClock
{
    /// <summary>The year every life's day falls in; only the day differs between lives.</summary>
    public const int Year = 2026;

    /// <summary>One life in this many falls on a holiday.</summary>
    public const int HolidayLives = 4;

    private Func<int> lifeNumber = static () => 1;

    public DateTime Today => DayOf(lifeNumber());

    /// <summary>Dates each reading by the game's current life from now on.</summary>
    public void Follow(Game game) => lifeNumber = () => Math.Max(1, game.LivesStarted);

    /// <summary>The day of the given life (the first is 1).</summary>
    public DateTime DayOf(int life)
    {
        var rng = new Rng(unchecked((seed * 7919) + life));
        var first = new DateTime(Year, 1, 1);
        var days = (new DateTime(Year + 1, 1, 1) - first).Days;
        var day = first.AddDays(rng.Range(0, days));
        return rng.Range(0, HolidayLives) == 0 ? Holiday(rng) : day;
    }

    // Halloween, New Year's Eve, Valentine's Day or a day of the Christmas week, alike.
    private static DateTime Holiday(Rng rng) => rng.Range(0, 4) switch
    {
        0 => new DateTime(Year, 10, 31),
        1 => new DateTime(Year, 12, 31),
        2 => new DateTime(Year, 2, 14),
        _ => new DateTime(Year, 12, rng.Range(SeasonalEvents.ChristmasFrom, 31)),
    };
}
