/*
 * Draws 400 days from one seeded calendar and checks how they spread over the year.
 */
using TavoLife.Core.Bot;

namespace TavoLife.Tests.Core;

public class LifeCalendarTests
{
    [Fact]
    public void A_share_of_the_bots_lives_falls_on_each_holiday()
    {
        var days = Enumerable.Range(1, 400).Select(new LifeCalendar(seed: 1).DayOf).ToList();

        // An even spread would give each date about one life in 400, so 12 shows extra weight.
        foreach (var (month, day) in new[] { (10, 31), (12, 31), (2, 14) })
            Assert.InRange(days.Count(d => d.Month == month && d.Day == day), 12, 45);
        Assert.InRange(days.Count(d => d.Month == 12 && d.Day is >= 20 and <= 30), 18, 55);
        Assert.InRange(days.Count(d => d.Month is >= 3 and <= 9), 150, 260);
    }
}
