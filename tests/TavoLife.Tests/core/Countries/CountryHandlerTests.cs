/*
 * Checks how a country catalogue is loaded from countries.xml, what is worked out from it, how a
 * year changes it and which catalogues are refused. Each test builds its XML with Entry and Doc,
 * where an edit callback overwrites slots of a thirty-field array by position, so the index in
 * f[n] is the thing under test. Load then starts a life in a game whose scene holds a
 * CountryHandler and hands that handler back. Bad catalogues fail inside NewLife, which is why the
 * refusal tests wrap that call and read the AssetException message.
 */
using System.Reflection;
using TavoLife.Core;
using TavoLife.Engine;
using static TavoLife.Tests.Core.CountryXml;

namespace TavoLife.Tests.Core;

public class CountryHandlerTests
{
    [Fact]
    public void Countries_load_in_document_order_whatever_their_field_names_and_comments()
    {
        // The names are in neither alphabetical nor reverse order, so a sort would show. Alpha
        // also has a comment node before each field: if comments counted as positions, index 4
        // would not give "Alphaville".
        var ch = Load(Doc(
            Entry("Zeta", tag: "x"),
            Entry("Alpha", f => f[4] = "Alphaville", tag: "field", comments: true),
            Entry("Mid", tag: "q")));

        Assert.Equal(["Zeta", "Alpha", "Mid"], ch.country.Select(c => c.countryName));
        Assert.Equal("Alphaville", ch.country[1].capital);
        Assert.Equal(["Tom", "Ben"], ch.country[1].maleNames);
        Assert.Equal(["Reed", "Hale"], ch.country[1].surnames);
    }

    [Fact]
    public void Every_list_element_a_path_selects_adds_its_names_in_order()
    {
        // A second maleFirstnames element follows the first, so the expected list is Tom and Ben
        // from one and Sam from the other. Reading just the first match would lose Sam.
        var lists = Lists + "<maleFirstnames><n>Sam</n></maleFirstnames>";
        var ch = Load(Doc(Entry("Twice", lists: lists)));
        Assert.Equal(["Tom", "Ben", "Sam"], ch.country[0].maleNames);
    }

    /// <summary>
    /// Names of public fields on Country, looked up by reflection. A renamed field makes GetField
    /// return null and the test below fail, so keep this list in step with the record and with the
    /// rows below.
    /// </summary>
    private static readonly string[] BoolFields =
    [
        "landLocked", "rogueState", "reversedName", "doubleBarrel", "allowProstitution", "allowRefugees",
        "freeHealthcare", "allowSocialMedia", "canBeJailedForOnlineStatus", "allowCitizenLeave", "hasFloods",
        "hasEarthquakes", "hasMudslides", "hasStorms", "hasTornadoes", "hasHurricanes",
    ];

    // Positions 20 and 21 are the jail law then the leave law, the other way round from the record.
    [Theory]
    [InlineData(6, "landLocked")]
    [InlineData(10, "rogueState")]
    [InlineData(11, "reversedName")]
    [InlineData(12, "doubleBarrel")]
    [InlineData(16, "allowProstitution")]
    [InlineData(17, "allowRefugees")]
    [InlineData(18, "freeHealthcare")]
    [InlineData(19, "allowSocialMedia")]
    [InlineData(20, "canBeJailedForOnlineStatus")]
    [InlineData(21, "allowCitizenLeave")]
    [InlineData(22, "hasFloods")]
    [InlineData(23, "hasEarthquakes")]
    [InlineData(24, "hasMudslides")]
    [InlineData(25, "hasStorms")]
    [InlineData(26, "hasTornadoes")]
    [InlineData(27, "hasHurricanes")]
    public void Each_yes_or_no_position_sets_its_own_field_only(int position, string field)
    {
        // A plain entry has "False" at all sixteen positions, so one flag at most should come out
        // true. The capitals also check that case is ignored.
        var c = Load(Doc(Entry("Flag", f => f[position] = "TRUE"))).country[0];
        object boxed = c;
        var set = BoolFields.Where(n => (bool)typeof(CountryHandler.Country).GetField(n)!.GetValue(boxed)!);
        // Comparing the whole sequence catches both a flag stored in the wrong field and a second
        // flag set along with the right one.
        Assert.Equal([field], set);
    }

    [Fact]
    public void Numbers_texts_and_government_come_from_their_positions()
    {
        // Each value differs from the plain entry's, so a field read from the wrong position
        // shows. The GDP is too large for an int, and the lower-case government checks that case
        // is ignored there too.
        var c = Load(Doc(Entry("Ruritania", f =>
        {
            f[3] = "Ruritanian";
            f[5] = "Atlantis Shelf";
            f[7] = "9000000000000";
            f[8] = "41000";
            f[9] = "dictatorship";
            f[13] = "67";
            f[14] = "62";
            f[15] = "16";
            f[28] = "8.8";
        }))).country[0];

        Assert.Equal("Ruritanian", c.nationality);
        Assert.Equal("Atlantis Shelf", c.continent);
        Assert.Equal(9_000_000_000_000L, c.GDP);
        Assert.Equal(41000, c.avgCountryIncome);
        Assert.Equal(CountryHandler.Country.GovernmentType.Dictatorship, c.governmentType);
        Assert.Equal((67, 62, 16), (c.retirementAgeMale, c.retirementAgeFemale, c.drivingAge));
        Assert.Equal(8.8f, c.maximumRichterScale);
        // The thirty positions all feed other fields, so these three hold values that do not come
        // from the XML. The hurricane type is set even though position 27, hasHurricanes, is
        // "False" here.
        Assert.False(c.patronymic);
        Assert.Null(c.borderingCountries);
        Assert.Equal(CountryHandler.Country.HurricaneType.Hurricane, c.hurricaneType);
    }

    /// <summary>
    /// Each figure drops its fraction, and the army does so twice: 1,000,000 people are 1000
    /// thousands, and 2.7 per thousand counts as 2, giving 2000 and not 2700. With 999 people there
    /// are 0 whole thousands, so the army is 0 even at 5.0. Likewise 2500 thousands times 12, not
    /// 12.5, gives 30,000.
    /// </summary>
    [Theory]
    [InlineData(1_000_000, 1000, 5_000_000_000L, "2.7", 1000, 5000, 2000)]
    [InlineData(999, 10, 999_000L, "5.0", 99, 1000, 0)]
    [InlineData(150, 7, 1000L, "0.9", 21, 6, 0)]
    [InlineData(2_500_000, 3, 10L, "12.5", 833_333, 0, 30_000)]
    public void Density_gdp_per_head_and_army_use_whole_number_division(
        int population, int area, long gdp, string armyPerThousand, int density, long perHead, int army)
    {
        var c = Load(Doc(Entry("Calc", f =>
        {
            f[1] = population.ToString();
            f[2] = area.ToString();
            f[7] = gdp.ToString();
            f[29] = armyPerThousand;
        }))).country[0];

        Assert.Equal((density, perHead, army), (c.populationDensityInSqKm, c.GDPPerCapita, c.armySize));
    }

    [Fact]
    public void Relations_start_at_25_and_at_0_for_a_rogue_state_and_reset_whatever_they_were()
    {
        var ch = Load(Doc(Entry("Calm"), Entry("Rogue", f => f[10] = "True"), Entry("Other")));
        Assert.Equal([25, 0, 25], ch.country.Select(c => c.internationalRelationIndex));

        // Writes -30, 10 and 50, none of which is the expected value for its country, so the check
        // after loadRelations passes only if each index is set afresh.
        for (var i = 0; i < ch.country.Count; i++)
            ch.country[i] = ch.country[i] with { internationalRelationIndex = i * 40 - 30 };
        ch.loadRelations();

        Assert.Equal([25, 0, 25], ch.country.Select(c => c.internationalRelationIndex));
    }

    /// <summary>
    /// The bounds come from h, a hundredth of the population rounded half to even: the lowest
    /// result is population - h and the highest population + h - 1. For 150, h is 2, giving 148 to
    /// 151; for 49, h is 0 and the number cannot move.
    /// </summary>
    [Theory]
    [InlineData(1_000_000, 990_000, 1_009_999)]
    [InlineData(49, 49, 49)]
    [InlineData(50, 50, 50)] // 0.5 rounds to the even 0
    [InlineData(150, 148, 151)] // 1.5 rounds to 2
    [InlineData(250, 248, 251)] // 2.5 rounds to 2
    [InlineData(350, 346, 353)] // 3.5 rounds to 4
    public void A_year_drifts_the_population_by_one_per_cent_the_upper_end_excluded(int population, int min, int max)
    {
        var ch = Load(Doc(Entry("Drift", f => { f[1] = population.ToString(); f[7] = "3000000"; })));
        var loaded = ch.country[0];
        var seen = new HashSet<int>();
        for (var i = 0; i < 500; i++)
        {
            // Puts the loaded country back before each draw. Without this the drifts would add up
            // over 500 rounds and leave the one-year range.
            ch.country[0] = loaded;
            ch.CountryYearlyUpdate();
            var c = ch.country[0];
            Assert.InRange(c.population, min, max);
            // GDP per head follows the new population, while GDP itself, density and army size
            // keep their loaded values.
            Assert.Equal(3_000_000L / c.population, c.GDPPerCapita);
            Assert.Equal((loaded.GDP, loaded.populationDensityInSqKm, loaded.armySize), (c.GDP, c.populationDensityInSqKm, c.armySize));
            seen.Add(c.population);
        }
        // Small ranges hold at most eight values, so 500 draws are expected to hit each one, which
        // proves both ends can be reached. The range for a million has about 20,000 values and
        // gets the bounds check alone.
        if (max - min < 10)
            Assert.Equal(Enumerable.Range(min, max - min + 1), seen.Order());
    }

    /// <summary>
    /// Decimal holds a hundredth of an int exactly, so it is a sound reference for ties. 1,234,550
    /// gives 12345.5 and 1,234,650 gives 12346.5, and both round to 12346; -150 and -250 both give
    /// -2. The int limits would expose an overflow in the whole-number method.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(49)]
    [InlineData(50)]
    [InlineData(51)]
    [InlineData(149)]
    [InlineData(150)]
    [InlineData(250)]
    [InlineData(1_234_550)]
    [InlineData(1_234_650)]
    [InlineData(int.MaxValue)]
    [InlineData(-150)]
    [InlineData(-250)]
    [InlineData(int.MinValue)]
    public void A_hundredth_rounds_as_the_decimal_division_does(int population) =>
        Assert.Equal((int)Math.Round(population / 100m, MidpointRounding.ToEven), CountryHandler.HundredthToEven(population));

    [Fact]
    public void A_year_drifts_every_country()
    {
        var ch = Load(Doc(Entry("A"), Entry("B"), Entry("C")));
        // ToList takes the numbers now. A lazy query would be read after the updates and compare
        // the new populations with themselves.
        var before = ch.country.Select(c => c.population).ToList();
        // One year may draw no change, since the starting number lies inside the range. Five years
        // make it very unlikely that a country ends where it began.
        for (var i = 0; i < 5; i++)
            ch.CountryYearlyUpdate();
        Assert.All(ch.country.Zip(before), p => Assert.NotEqual(p.Second, p.First.population));
    }

    /// <summary>
    /// The twenty-digit GDP does not fit a long and is reported as not a whole number. Government
    /// "7" is refused although .NET enum parsing accepts digits, and "2,7" is refused rather than
    /// read as 2.7 or 27.
    /// </summary>
    [Theory]
    [InlineData(1, "0", "population 0 must be above 0")]
    [InlineData(1, "-5", "population -5 must be above 0")]
    [InlineData(2, "0", "area 0 must be above 0")]
    [InlineData(1, "lots", "field 1 'lots' is not a whole number")]
    [InlineData(7, "99999999999999999999", "is not a whole number")]
    [InlineData(9, "Monarchy", "field 9 'Monarchy'")]
    [InlineData(9, "7", "field 9 '7' is not a known government")]
    [InlineData(6, "maybe", "field 6 'maybe' is not true or false")]
    [InlineData(29, "2,7", "field 29 '2,7' is not a number")]
    public void A_bad_field_is_refused_naming_file_and_country(int position, string value, string expected)
    {
        // A good entry comes first, so the message must name the entry that failed and not simply
        // the first one.
        var game = CountryXml.Game(Doc(Entry("Fine"), Entry("Atlantis", f => f[position] = value)));

        var e = Assert.Throws<AssetException>(() => game.NewLife());

        Assert.Contains("'countries.xml'", e.Message);
        Assert.Contains("entry 'Atlantis'", e.Message);
        Assert.Contains(expected, e.Message);
    }

    /// <summary>
    /// An entry is named by its first field, or by its place counted from 1 when it has no fields,
    /// hence "country 2" after "Fine". Positions in the message count from 0.
    /// </summary>
    [Theory]
    [InlineData("<country><a>Short</a><b>1000</b></country>", "entry 'Short'", "no field at position 2")]
    [InlineData("<country/>", "entry 'country 2'", "no field at position 0")]
    public void A_country_missing_fields_is_refused(string entry, string names, string expected)
    {
        var e = Assert.Throws<AssetException>(() => CountryXml.Game(Doc(Entry("Fine"), entry)).NewLife());
        Assert.Contains(names, e.Message);
        Assert.Contains(expected, e.Message);
    }

    /// <summary>
    /// An empty list and an absent one give the same "no names" message, while a name made of
    /// blanks has its own.
    /// </summary>
    [Theory]
    [InlineData("<maleFirstnames><n>Tom</n></maleFirstnames><femaleFirstnames/><surnames><n>Reed</n></surnames>", "no names in './femaleFirstnames'")]
    [InlineData("<maleFirstnames><n>Tom</n></maleFirstnames><femaleFirstnames><n>Ann</n></femaleFirstnames>", "no names in './surnames'")]
    [InlineData("<maleFirstnames><n> </n></maleFirstnames><femaleFirstnames><n>Ann</n></femaleFirstnames><surnames><n>Reed</n></surnames>", "blank name in './maleFirstnames'")]
    public void A_country_without_names_to_draw_from_is_refused(string lists, string expected)
    {
        var e = Assert.Throws<AssetException>(() => Load(Doc(Entry("Nameless", lists: lists))));
        Assert.Contains("entry 'Nameless'", e.Message);
        Assert.Contains(expected, e.Message);
    }

    /// <summary>
    /// With null no file is written, though the assets folder exists. The other rows are XML cut
    /// off midway and well-formed XML without a single country.
    /// </summary>
    [Theory]
    [InlineData(null, "missing")]
    [InlineData("<countries><country>", "not valid XML")]
    [InlineData("<countries/>", "has no '//countries/country' entries")]
    public void A_missing_broken_or_empty_asset_is_refused_naming_the_file(string? xml, string expected)
    {
        var e = Assert.Throws<AssetException>(() => CountryXml.Game(xml).NewLife());
        Assert.Contains("'countries.xml'", e.Message);
        Assert.Contains(expected, e.Message);
    }
}
