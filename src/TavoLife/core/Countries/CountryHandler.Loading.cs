/*
 * Fills the country catalogue from the XML asset. loadCountryXML selects the country elements and
 * passes each to ReadCountry, which reads the fields by position, rejects unusable values, works
 * out the derived figures and gets the three name lists from Names. Entries are appended one by
 * one, so a bad country throws with the earlier ones already in the list, and a second call would
 * append them all again. Awake runs this before loadRelations, which then sets the standing that
 * stays at zero here.
 */
using System.Xml;
using TavoLife.Engine;

namespace TavoLife.Core;

public sealed partial class CountryHandler
{
    /// <summary>Appends one entry per country of the asset, in document order.</summary>
    public void loadCountryXML()
    {
        var nodes = Scene.Game.Assets.Select(countryData, "//countries/country");
        if (nodes.Count == 0)
            throw new AssetException($"The asset '{countryData}' has no '//countries/country' entries.");
        for (var i = 0; i < nodes.Count; i++)
            country.Add(ReadCountry(nodes[i], i));
    }

    private Country ReadCountry(XmlElement node, int index)
    {
        // Errors name the country when its first field gives one, else its position in the file.
        var fields = AssetLoader.Children(node);
        // Index 0 without a usable name is reported as "country 1".
        var name = fields.Count > 0 ? fields[0].InnerText.Trim() : "";
        var e = AssetLoader.Entry(countryData, node, name.Length == 0 ? $"country {index + 1}" : name);

        // The numbers are positions among the child elements, so inserting or reordering a field
        // in the asset shifts all those after it. The name lists are found by element name
        // instead. Whatever is not set here keeps its default: patronymic is false and
        // borderingCountries null.
        var c = new Country
        {
            countryName = e.Text(0),
            population = e.Int(1),
            areaInSqKm = e.Int(2),
            nationality = e.Text(3),
            capital = e.Text(4),
            continent = e.Text(5),
            landLocked = e.Bool(6),
            GDP = e.Long(7),
            avgCountryIncome = e.Int(8),
            governmentType = e.Enum<Country.GovernmentType>(9),
            rogueState = e.Bool(10),
            reversedName = e.Bool(11),
            doubleBarrel = e.Bool(12),
            retirementAgeMale = e.Int(13),
            retirementAgeFemale = e.Int(14),
            drivingAge = e.Int(15),
            allowProstitution = e.Bool(16),
            allowRefugees = e.Bool(17),
            freeHealthcare = e.Bool(18),
            allowSocialMedia = e.Bool(19),
            canBeJailedForOnlineStatus = e.Bool(20),
            allowCitizenLeave = e.Bool(21),
            hasFloods = e.Bool(22),
            hasEarthquakes = e.Bool(23),
            hasMudslides = e.Bool(24),
            hasStorms = e.Bool(25),
            hasTornadoes = e.Bool(26),
            hasHurricanes = e.Bool(27),
            maximumRichterScale = e.Float(28),
            activeArmyPerCapita = e.Float(29),
            hurricaneType = Country.HurricaneType.Hurricane,
            maleNames = Names(e, "./maleFirstnames"),
            femaleNames = Names(e, "./femaleFirstnames"),
            surnames = Names(e, "./surnames"),
        };
        if (c.countryName.Length == 0)
            throw e.Fail("has no name");
        // An enum variable can hold a number that has no named member, so the value is checked
        // against the declared ones.
        if (!Enum.IsDefined(c.governmentType))
            throw e.Fail($"field 9 '{e.Text(9)}' is not a known government");
        // Density, GDP per head and army size all divide by these.
        if (c.population <= 0)
            throw e.Fail($"population {c.population} must be above 0");
        if (c.areaInSqKm <= 0)
            throw e.Fail($"area {c.areaInSqKm} must be above 0");

        // Whole-number division drops the fraction: 1,000 people on 300 square kilometres give 3,
        // and fewer people than square kilometres give 0.
        c.populationDensityInSqKm = c.population / c.areaInSqKm;
        // CountryYearlyUpdate repeats this division after each population drift.
        c.GDPPerCapita = c.GDP / c.population;
        // Whole soldiers per thousand only: 2.7 per thousand counts as 2.
        c.armySize = (int)c.activeArmyPerCapita * (c.population / 1000);
        return c;
    }

    /// <summary>Every name under every element the path selects; persons draw from these, so none may be empty.</summary>
    private static List<string> Names(EntryReader e, string xpath)
    {
        var names = new List<string>();
        foreach (var list in e.Node.SelectNodes(xpath)?.OfType<XmlElement>() ?? [])
        {
            foreach (var n in AssetLoader.Children(list))
            {
                var text = n.InnerText.Trim();
                names.Add(text.Length > 0 ? text : throw e.Fail($"has a blank name in '{xpath}'"));
            }
        }
        // A missing element and one without children both end here with an empty list.
        return names.Count > 0 ? names : throw e.Fail($"has no names in '{xpath}'");
    }
}
