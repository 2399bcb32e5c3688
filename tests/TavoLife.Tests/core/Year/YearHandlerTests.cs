/*
 * Checks the years in which new technology arrives: the ranges they are drawn from, the flags they
 * set, the news they write and the fuel type they add for cars. Most tests fix the arrival year
 * and the birth or current year themselves, then age the life and compare flags with the event
 * log. An arrival at birth is silent, while one reached by ageing is news.
 */
using TavoLife.Core;
using TavoLife.Possessions;

namespace TavoLife.Tests.Core;

public class YearHandlerTests
{
    /// <summary>A designed life born in the given year, with electric cars arriving in another.</summary>
    private static TavoLife.Engine.Scene BornIn(int birthYear, int electricCarYear) => LifeScene.Quiet(beforeBirth: s =>
    {
        // A designed life is used because its birth year can be chosen, which puts the birth a
        // known distance from the arrival year.
        var d = s.Get<CustomCharacterHandler>();
        d.CustomCharacter = true;
        (d.firstname, d.surname, d.gender, d.nationality) = ("Ada", "Byron", "Female", "Albionish");
        d.countryOfBirth = TestCountries.Make("Albion");
        (d.birthYear, d.birthMonth, d.birthDay) = (birthYear, 5, 1);
        // Set before the birth, so that the check made at the start of the life already compares
        // against this year.
        s.Get<YearHandler>().electricCarYear = electricCarYear;
    });

    [Fact]
    public void The_arrival_years_are_drawn_in_their_ranges()
    {
        // The draws depend on the seed, so 40 seeds are tried and each result must lie within the
        // inclusive bounds.
        for (var seed = 0; seed < 40; seed++)
        {
            var y = LifeScene.Born(seed).Get<YearHandler>();
            Assert.InRange(y.electricCarYear, 2007, 2009);
            Assert.InRange(y.flyingCarYear, 2077, 2081);
            Assert.InRange(y.socialMediaYear, 2002, 2003);
            Assert.InRange(y.spaceTourismYear, 2025, 2049);
        }
    }

    [Fact]
    public void A_life_born_in_the_arrival_year_has_electric_cars_from_the_start_without_news()
    {
        var scene = BornIn(2008, electricCarYear: 2008);

        Assert.True(scene.Get<YearHandler>().electricCarsAvailable);
        // Single with an expected value passes only if exactly one entry equals it, so a second
        // Electric entry would fail too.
        Assert.Single(scene.Get<CarHandler>().fuelTypes, "Electric");
        Assert.DoesNotContain(scene.Events().eventLog, l => l.Contains("Electric cars", StringComparison.Ordinal));
    }

    [Fact]
    public void A_life_born_the_year_before_gets_the_news_at_age_1()
    {
        var scene = BornIn(2008, electricCarYear: 2009);
        var years = scene.Get<YearHandler>();
        // Born in 2008 with the arrival in 2009, so nothing is unlocked until the first press of
        // the age button moves the year on.
        Assert.False(years.electricCarsAvailable);

        scene.PressAge();

        Assert.True(years.electricCarsAvailable);
        Assert.Contains("Electric cars have entered mainstream production.", scene.Events().eventLog);
        Assert.Single(scene.Get<CarHandler>().fuelTypes, "Electric");
    }

    [Theory]
    [InlineData(2077, "Flying cars have been invented.")]
    [InlineData(2003, "Social Media has become widespread.")]
    [InlineData(2030, "Personal spaceflight is now available to the public.")]
    public void Each_arrival_writes_its_news_once_in_its_year(int year, string line)
    {
        var scene = LifeScene.Quiet();
        // All three years and flags are set by hand, so that neither the random draw nor the
        // unlocks made at birth can decide the result.
        var y = scene.Get<YearHandler>();
        (y.flyingCarYear, y.socialMediaYear, y.spaceTourismYear) = (2077, 2003, 2030);
        (y.flyingCarsAvailable, y.socialMediaAvailable, y.spaceTourisAvailable) = (false, false, false);
        // One year short of the arrival: for 2077 the first press reaches 2077 and the second
        // 2078. The second press shows that the news is not repeated.
        y.currentYear = year - 1;

        scene.PressAge();
        scene.PressAge();

        Assert.Single(scene.Events().eventLog, line);
        // Picks the flag that belongs to the row. The discard arm stands for 2030, the only other
        // year in the data.
        Assert.True(year switch { 2077 => y.flyingCarsAvailable, 2003 => y.socialMediaAvailable, _ => y.spaceTourisAvailable });
    }

    [Fact]
    public void Checking_the_unlocks_again_lists_each_fuel_type_once()
    {
        var scene = BornIn(2008, electricCarYear: 2007);

        // The arrival year 2007 is already past at birth, so Electric is listed before these two
        // calls. Both must leave the list unchanged, or cars could be offered with a doubled fuel
        // type.
        scene.Get<YearHandler>().InitialUnlockCheck();
        scene.Get<YearHandler>().ElectricCars();

        Assert.Equal(1, scene.Get<CarHandler>().fuelTypes.Count(f => f == "Electric"));
    }
}
