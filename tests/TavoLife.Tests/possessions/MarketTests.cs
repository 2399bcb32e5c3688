/*
 * Checks how homes are priced, taxed, named and put on the market, and how the family homes at a
 * first birthday differ from those for sale. Pricing, tax band and label are static functions
 * tested with fixed numbers; the market itself is random, so it is rebuilt many times and each
 * home is held to rules or limits. HousesAvailable replaces the market in houses and its rows in
 * houseList, while ParentHousesAvailable fills houses with homes that get no row and no property
 * type.
 */
using TavoLife.Core;
using TavoLife.Possessions;
using TavoLife.Tests.World;

namespace TavoLife.Tests.Possessions;

public class MarketTests
{
    /// <summary>
    /// Each limit belongs to the lower band: 72,000 is still A and 72,001 is B. A negative value
    /// falls into A as well.
    /// </summary>
    [Theory]
    [InlineData(-5, "A")]
    [InlineData(72_000, "A")]
    [InlineData(72_001, "B")]
    [InlineData(93_000, "B")]
    [InlineData(93_001, "C")]
    [InlineData(122_001, "D")]
    [InlineData(156_001, "E")]
    [InlineData(216_001, "F")]
    [InlineData(577_000, "G")]
    [InlineData(577_001, "H")]
    public void The_tax_band_follows_the_value(int value, string band) =>
        Assert.Equal(band, HouseHandler.GetTaxBand(value));

    /// <summary>
    /// The last two rows cover an empty and an unknown band, for which the tax is 0 rather than an
    /// error.
    /// </summary>
    [Theory]
    [InlineData("A", 1_000, 1_199)]
    [InlineData("D", 1_600, 1_799)]
    [InlineData("E", 1_900, 2_299)]
    [InlineData("H", 3_200, 3_399)]
    [InlineData("", 0, 0)]
    [InlineData("Z", 0, 0)]
    public void The_yearly_tax_is_drawn_in_its_band(string band, int min, int max)
    {
        // The tax is drawn at random, so each band is asked fifty times.
        var houses = HomeScene.Adult().Houses();
        for (int i = 0; i < 50; i++)
            Assert.InRange(houses.GetAnnualTax(band), min, max);
    }

    [Fact]
    public void The_dearest_house_adds_each_share_truncated_by_itself()
    {
        // 89,999 + 4 bedrooms, 2 bathrooms, garden 19 and parking 4, each share truncated.
        int value = HouseHandler.Price(89_999, 4, 2, 19, 4);
        // The shares are 4.4, 1, 1.9 and 0.4 times the base. Truncated one by one they add up to
        // 782,990; truncating only the final sum of 782,991.3 would give 782,991.
        Assert.Equal(89_999 + 395_995 + 89_999 + 170_998 + 35_999, value);
        Assert.Equal("H", HouseHandler.GetTaxBand(value));
    }

    /// <summary>
    /// Prices are cut, not rounded: 999,999 stays 999 thousand and does not become 1M, and
    /// 2,999,999 is 2M. Mansions write thousands with a capital K, the other types with a small k.
    /// </summary>
    [Theory]
    [InlineData("Mansion", 999_999, "(999K)")]
    [InlineData("Mansion", 1_000_000, "(1M)")]
    [InlineData("Mansion", 2_999_999, "(2M)")]
    [InlineData("Apartment", 999_999, "(999k)")]
    [InlineData("Apartment", 1_000_000, "(1M)")]
    [InlineData("Apartment", 45_678, "(45k)")]
    [InlineData("House", 123_999, "(123k)")]
    [InlineData("Mansion", 1_500_000_000, "(1,500,000K)")]
    public void A_row_ends_in_its_price_truncated_to_thousands_or_millions(string type, int value, string suffix)
    {
        var label = HouseHandler.MarketLabel(HomeScene.Home(value, type, "a home"));
        Assert.Equal("a home " + suffix, label);
    }

    [Fact]
    public void A_market_holds_eight_houses_and_a_row_for_every_home_in_order()
    {
        var scene = HomeScene.Adult();
        var h = scene.Houses();
        for (int year = 0; year < 20; year++)
        {
            h.HousesAvailable();
            Assert.Equal(8, h.houses.Count(x => x.propertyType == "House"));
            // Rows and homes must match by position, since a row's index is the only link between
            // the two lists here.
            Assert.Equal(h.houses.Select(HouseHandler.MarketLabel), h.houseList.Items);
            Assert.All(h.houses, x =>
            {
                // Integer division, so a home worth 123,999 has bills of 123.
                Assert.Equal(x.value / 1_000, x.bills);
                Assert.Equal(HouseHandler.GetTaxBand(x.value), x.taxBand);
                Assert.Equal(0, x.boughtForPrice);
                Assert.Null(x.occupants);
                Assert.False(x.owned);
                Assert.Equal(default, x.mortgage);
            });
            // Every house is followed by its own chances of an apartment and a mansion, never two of a kind.
            var kinds = string.Concat(h.houses.Select(x => x.propertyType![0]));
            // The string holds the first letter of each type. "HHAHM" would be a house, a house
            // with an apartment, and a house with a mansion; with eight houses a market has 8 to
            // 24 homes.
            Assert.Matches("^(HA?M?){8}$", kinds);
        }
    }

    [Fact]
    public void Rows_first_read_after_several_rebuilds_show_the_last_market_alone_and_rows_set_outright_are_kept()
    {
        var h = HomeScene.Adult().Houses();
        for (int year = 0; year < 5; year++)
            h.HousesAvailable();
        // Adds one more home to the last market, so the rows read next must include it and hold
        // nothing from the five rebuilds.
        h.generateHouse();

        Assert.Equal(h.houses.Select(HouseHandler.MarketLabel), h.houseList.Items);

        h.HousesAvailable();
        // Replaces the rows of the fresh market before they have been read. The mansion added next
        // must append its own row without bringing the replaced ones back.
        h.houseList.SetItems(["A row of its own"]);
        h.generateMansion();

        Assert.Equal(["A row of its own", HouseHandler.MarketLabel(h.houses[^1])], h.houseList.Items);
    }

    [Fact]
    public void Names_tell_the_rooms_and_what_comes_with_the_home()
    {
        var scene = HomeScene.Adult();
        var h = scene.Houses();
        var all = new List<HouseHandler.House>();
        for (int i = 0; i < 60; i++)
        {
            h.HousesAvailable();
            all.AddRange(h.houses);
        }
        foreach (var x in all)
        {
            // A penthouse has the type "Apartment" and can be told apart only by its name, so the
            // noun is taken from there.
            var noun = x.propertyType switch
            {
                "House" => "home",
                "Mansion" => "mansion",
                _ => x.name!.Contains("penthouse", StringComparison.Ordinal) ? "penthouse apartment" : "apartment",
            };
            var expected = x.numberOfBedrooms + " bedroom " + noun + ", " + x.numberOfBathrooms + " bathroom(s)"
                + (x.garden ? ", garden" : "") + (x.parking ? ", off street parking" : "");
            Assert.Equal(expected, x.name);
        }
        Assert.All(all.Where(x => x.propertyType == "Mansion"), x => Assert.True(x.garden && x.parking && x.numberOfBedrooms is >= 6 and <= 9));
        Assert.All(all.Where(x => x.propertyType == "Apartment"), x => Assert.False(x.garden));
        // Without these two checks the test could pass on a sample that held no penthouse or no
        // mansion.
        Assert.Contains(all, x => x.name!.Contains("penthouse", StringComparison.Ordinal));
        Assert.Contains(all, x => x.propertyType == "Mansion");
    }

    [Fact]
    public void A_housing_crisis_lowers_houses_apartments_and_mansions_but_not_penthouses()
    {
        var scene = HomeScene.Adult();
        var h = scene.Houses();
        // Set before the market is built, because prices are fixed when a home is generated.
        scene.HouseEvents().housingCrisis = true;
        var all = new List<HouseHandler.House>();
        for (int i = 0; i < 60; i++)
        {
            h.HousesAvailable();
            all.AddRange(h.houses);
        }
        // The highest crisis base prices with the most rooms and the largest extras.
        Assert.All(all.Where(x => x.propertyType == "House"), x => Assert.True(x.value <= HouseHandler.Price(74_999, 4, 2, 19, 4)));
        Assert.All(all.Where(x => x.propertyType == "Mansion"), x => Assert.True(x.value <= HouseHandler.Price(149_999, 9, 4, 19, 4)));
        Assert.All(all.Where(x => x.propertyType == "Apartment" && !x.name!.Contains("penthouse", StringComparison.Ordinal)),
            x => Assert.True(x.value <= HouseHandler.Price(34_999, 2, 1, 0, 4)));
        // Shows that penthouses are still priced from the higher range: at least one must cost
        // more than half of the price worked out from a base of 149,999.
        Assert.Contains(all, x => x.name!.Contains("penthouse", StringComparison.Ordinal) && x.value > HouseHandler.Price(149_999, 4, 2, 0, 4) / 2);
    }

    [Fact]
    public void At_the_first_birthday_the_father_gets_one_of_eight_unlisted_family_homes()
    {
        var scene = WorldScene.Started();
        scene.Modals.HideAll();
        var me = scene.Me();
        Assert.Equal(0, me.age);
        var h = scene.Houses();

        var steps = new List<string>();
        // Attached before the click, so that the names of the yearly steps are collected as they
        // run.
        scene.Get<AgeHandler>().stepObserver = steps.Add;
        scene.Get<AgeHandler>().ageButton.Click();
        scene.Tick();

        Assert.Contains("HouseHandler.ParentHousesAvailable", steps);
        Assert.Equal(8, h.houses.Count);
        Assert.Empty(h.houseList.Items);
        // A missing property type is what marks a family home; homes built for the market have
        // one.
        Assert.All(h.houses, x => Assert.Null(x.propertyType));
        var home = Assert.Single(me.father!.houses);
        // The father's home is one of the eight, not an extra one made for him.
        Assert.Contains(home, h.houses);
        Assert.False(home.owned);
        Assert.Equal(0, home.mortgage.repaymentTerm);
        // The pattern has no end mark, so a garden or parking may follow the bathrooms.
        Assert.Matches(@"^[1-5] bedroom home, [12] bathroom\(s\)", home.name);
    }

    [Fact]
    public void Rebuilding_the_market_drops_the_family_homes()
    {
        var scene = HomeScene.Adult();
        var h = scene.Houses();
        // Puts homes without a type in the list first; if the rebuild kept even one, the check for
        // null would fail.
        h.ParentHousesAvailable();
        h.HousesAvailable();
        Assert.All(h.houses, x => Assert.NotNull(x.propertyType));
    }
}
