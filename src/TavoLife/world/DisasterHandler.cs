using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Possessions;
using TavoLife.Shell;
using TavoLife.Work;
using Country = TavoLife.Core.CountryHandler.Country;

namespace TavoLife.World;

/// <summary>
/// The yearly roll of disasters and odd world news. One country of the catalogue is drawn each
/// year and, in most years, nothing happens there; otherwise one event writes its news, may
/// touch a player who lives there, and may send an enlisted player on a relief mission. Every
/// event works on its own copy of the country: the catalogue never changes.
/// </summary>
public sealed partial class DisasterHandler : Component
{
    /// <summary>Things drunk birds do, one a line, each completing the bird news.</summary>
    public string? birdActionsData = "world/birdActions.txt";
    public string[] birdActions = [];

    private EventHandler events = null!;
    private HouseEvents? houseE;
    private MilitaryHandler? military;
    private SettingsHandler? settings;
    private CountryHandler? countries;
    private WarHandler? warHandler;
    private YearHandler? years;

    protected internal override void Awake()
    {
        if (!RegisterSingleton())
            return;
        events = Scene.Get<EventHandler>();
    }

    protected internal override void Start() => LoadBirdActionsData();

    private You? player => Scene.Player();

    private HouseEvents? HouseE => houseE ??= Scene.TryGet<HouseEvents>();

    private MilitaryHandler? Military => military ??= Scene.TryGet<MilitaryHandler>();

    private SettingsHandler? Settings => settings ??= Scene.TryGet<SettingsHandler>();

    private CountryHandler? Countries => countries ??= Scene.TryGet<CountryHandler>();

    private WarHandler? Wars => warHandler ??= Scene.TryGet<WarHandler>();

    private YearHandler? Years => years ??= Scene.TryGet<YearHandler>();

    // Both switches are read as each line is written, so a change counts from the next line.
    private bool DisasterNotices => Settings?.disasterNofitications?.IsOn ?? true;

    private bool WeirdEventsOn => Settings?.enableWeirdWorldEvents?.IsOn ?? true;

    /// <summary>
    /// Reads the bird list. The weird news needs at least one line, so a missing or empty list
    /// stops the start naming the file rather than failing years later in a life.
    /// </summary>
    public void LoadBirdActionsData()
    {
        if (birdActionsData is null)
            return;
        birdActions = [.. Scene.Game.Assets.WordList(birdActionsData)];
        if (birdActions.Length == 0)
            throw new AssetException($"The asset '{birdActionsData}' holds no bird actions; it needs one a line.");
    }

    /// <summary>The year's roll: at most one event, in one country drawn from the catalogue.</summary>
    public void disasterChance()
    {
        var n = Rng.Between(0, 249);
        if (Countries?.country is not { Count: > 0 } catalogue)
            return;
        var country = Rng.Pick(catalogue);
        if (n is >= 6 and <= 19 or >= 3 and <= 5 or 0 or 1)
            StartEvent(n, Rng.Between(0, 3), country);
    }

    /// <summary>
    /// The event that roll <paramref name="n"/> and kind <paramref name="k"/> start in the
    /// country; when its condition fails the year stays quiet, with no second draw.
    /// </summary>
    internal void StartEvent(int n, int k, Country country)
    {
        switch (n)
        {
            case >= 6 and <= 19:
                NaturalBand(country, k);
                break;
            case >= 3 and <= 5:
                ManMadeBand(country, k);
                break;
            case 0 or 1:
                RareBand(country, k);
                break;
        }
    }

    private void NaturalBand(Country country, int k)
    {
        switch (k)
        {
            case 0 when country.hasFloods:
                floods(country, false);
                break;
            case 1 when country.hasEarthquakes:
                earthquake(country);
                break;
            case 2 when country.hasStorms:
                storm(country);
                break;
            case 3 when country.hasTornadoes:
                tornado(country, false);
                break;
        }
    }

    private void ManMadeBand(Country country, int k)
    {
        switch (k)
        {
            case 0:
                terrorAttack(country);
                break;
            case 1:
                heatwave(country);
                break;
            case 2:
                buildingExplosion(country, false);
                break;
            case 3:
                coldwave(country);
                break;
        }
    }

    private void RareBand(Country country, int k)
    {
        switch (k)
        {
            case 0:
                meteorite(country);
                break;
            case 1:
                UFO(country);
                break;
            case 2:
                if (Rng.Between(0, 1) == 0 && WeirdEventsOn)
                    WeirdWorldEvents(country);
                break;
            case 3:
                if (!country.rogueState)
                    MassEmigration(country, false, null, 0);
                break;
        }
    }

    /// <summary>A news line, written only while disaster notifications are on.</summary>
    private void News(string line)
    {
        if (DisasterNotices)
            events.GenericEvent(line, false);
    }

    /// <summary>The relief mission, offered to an enlisted player wherever the disaster struck.</summary>
    private void Relief(string disasterName, Country country, int count)
    {
        if (player is { enlistedMilitary: true })
            Military?.DisasterAssistance(disasterName, country.countryName, count);
    }

    /// <summary>
    /// What one kind of disaster does to a player living in the struck country: a roll of 1 to 9
    /// leaves them unaffected, kills them, or damages one of their homes.
    /// </summary>
    /// <param name="DeathFrom">First roll that kills, with <paramref name="DeathTo"/> the last.</param>
    /// <param name="Cause">The cause of death of a player it kills; none where it never kills.</param>
    /// <param name="Situation">The word that describes damaged parts of a home; none where no part is named.</param>
    /// <param name="Repair">The repair charged; none where nothing is charged.</param>
    internal sealed record Harm(string Name, int UnaffectedTo, int DeathFrom, int DeathTo, string? Cause, string? Situation, int PartsMin, int PartsMax, string? Repair)
    {
        public string UnaffectedLine => "\nI was unaffected by the " + Name + ".";
    }

    internal static readonly Harm FloodHarm = new("flood", 3, 4, 6, "drowning in a flood", null, 0, 0, "water");
    internal static readonly Harm StormHarm = new("storm", 6, 0, 0, null, "storm", 0, 1, "storm");
    internal static readonly Harm TornadoHarm = new("tornado", 4, 5, 6, "a tornado", "tornado", 2, 4, "tornado");
    internal static readonly Harm MudslideHarm = new("mudslide", 3, 5, 6, "being caught in a mudslide", "mudslide", 0, 1, "mudslide");
    internal static readonly Harm TerrorHarm = new("terror attack", 4, 5, 6, "a terror attack", null, 0, 0, null);
    internal static readonly Harm HeatwaveHarm = new("heatwave", 6, 0, 0, null, null, 0, 0, "heatwave");
    internal static readonly Harm ColdwaveHarm = new("cold wave", 6, 0, 0, null, null, 0, 0, "cold wave");
    internal static readonly Harm ExplosionHarm = new("explosion", 3, 5, 6, null, null, 0, 0, "explosion");
    internal static readonly Harm MeteoriteHarm = new("meteorite", 3, 5, 6, "being hit by a meteorite", "meteorite", 2, 4, "meteorite");
    internal static readonly Harm UfoHarm = new("UFO attack", 3, 5, 6, "being vaporized in a UFO attack", "ufo", 2, 4, "ufo");

    /// <summary>The explosion's cause of death names the building.</summary>
    internal static Harm ExplosionHarmAt(string place) => ExplosionHarm with { Cause = "being caught in a " + place + " explosion" };

    /// <summary>The earthquake's parts run from 0 up to, not including, half its Richter value.</summary>
    internal static Harm EarthquakeHarm(float richter) => new("earthquake", 3, 5, 6, "during an earthquake", "earthquake", 0, (int)(richter / 2) - 1, "earthquake");

    /// <returns>Whether the player was killed.</returns>
    private bool PlayerOutcome(Country country, Harm harm, int dead)
    {
        var me = player;
        if (me is null || me.CountryLivingIn.countryName != country.countryName)
            return false;
        return PlayerOutcome(me, harm, dead, Rng.Between(1, 9));
    }

    /// <param name="d">The roll of 1 to 9 that places the player in the disaster's bands.</param>
    internal bool PlayerOutcome(You me, Harm harm, int dead, int d)
    {
        if (d <= harm.UnaffectedTo)
        {
            News(harm.UnaffectedLine);
            return false;
        }
        if (harm.Cause != null && d >= harm.DeathFrom && d <= harm.DeathTo && dead > 1 && me.alive)
        {
            me.death(me, harm.Cause);
            return true;
        }
        // Without a home there is nothing to damage and nothing is written.
        if (me.houses.Count == 0 || HouseE is not { } houseEvents)
            return false;
        if (harm.Situation != null)
        {
            var home = Rng.Pick(me.houses);
            houseEvents.GetHouseDamage(home, Rng.Between(harm.PartsMin, harm.PartsMax), harm.Situation);
        }
        if (harm.Repair != null)
            houseEvents.HouseDamage(harm.Repair);
        return false;
    }
}
