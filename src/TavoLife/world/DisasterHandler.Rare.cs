/*
 * Stages the events of RareBand, which the yearly roll reaches on 2 rolls in 250. The meteorite
 * and the UFO attack follow the pattern of the other disasters: toll, news, a possible
 * MassEmigration, PlayerOutcome and Relief. The curiosities only write lines through Weird and
 * leave the player alone. One of them picks from birdActions, which LoadBirdActionsData fills at
 * Start, so it must not run before then.
 */
using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Shell;
using Country = TavoLife.Core.CountryHandler.Country;

namespace TavoLife.World;

// The rare band: meteorites, UFO attacks and one-line curiosities about a country.
public sealed partial class DisasterHandler
{
    public void meteorite(Country country)
    {
        var dead = Rng.Between(0, 2_499);
        // Drawn apart from the dead and never below 500, so the emigration and relief calls
        // receive a sizeable count even when nobody died.
        var affected = Rng.Between(500, 4_999);
        News("\n" + Fmt.N0(dead) + " people have died, and " + Fmt.N0(affected) + " have been affected after a meteorite struck " + country.countryName + ".");
        // A 51 percent chance; the UFO attack below uses 66 percent.
        if (Rng.Between(0, 99) < 51)
            MassEmigration(country, true, "meteorite", affected);
        PlayerOutcome(country, MeteoriteHarm, dead);
        Relief("meteorite strike", country, affected);
    }

    /// <summary>A directed-energy attack on the country's cities, killing one in 75 to one in 50 of its people.</summary>
    public void UFO(Country country)
    {
        // The toll grows with the country: 60 million people give from 800,000 up to about
        // 1,200,000 dead, and the affected then run from that toll up to about twice as many.
        var dead = Rng.Range(country.population / 75, country.population / 50);
        var affected = Rng.Range(dead, 2 * dead);
        News("\n" + Fmt.N0(dead) + " people have died, and " + Fmt.N0(affected)
            + " have been affected after UFOs coordinated a directed-energy weapon attack on multiple cities in " + country.countryName + ".");
        if (Rng.Between(0, 99) < 66)
            MassEmigration(country, true, "UFO", affected);
        // PlayerOutcome returns true only when the attack killed the player, so the achievement
        // rewards dying in it; being unaffected, losing parts of a home or living elsewhere earns
        // nothing.
        if (PlayerOutcome(country, UfoHarm, dead))
            GameReports.Achievement(Scene, GPGSIds.achievement_independence_day);
        Relief("UFO attack", country, affected);
    }

    /// <summary>One curiosity about the country. The weird-events setting decides whether it comes; disaster notices do not silence it.</summary>
    public void WeirdWorldEvents(Country country) => WeirdWorldEvents(country, Rng.Between(0, 10));

    /// <param name="w">Which of the eleven items, 0 to 10.</param>
    internal void WeirdWorldEvents(Country country, int w)
    {
        var name = country.countryName;
        // There is no default case and no second draw: when the guard on item 4 or 6 fails,
        // nothing is written.
        switch (w)
        {
            case 0:
                var action = Rng.Pick(birdActions);
                var birds = Rng.Between(50, 499);
                Weird("\n" + Fmt.N0(birds) + " birds have been spotted in a small town in " + name
                    + " getting intoxicated from fermented berries, this is causing them to " + action + ".");
                break;
            case 1:
                var schools = Rng.Between(2, 6);
                // One average size serves all the schools, so the total is a multiple of their
                // number: 3 schools of 300 make 900 children, and the extremes are 520 and 2,394.
                var children = schools * Rng.Between(260, 399);
                Weird("\n" + Fmt.N0(children) + " children were told to stay home from school in " + name + " as "
                    + Fmt.N0(schools) + " schools were closed due to being invaded by venomous spiders.");
                break;
            case 2:
                Weird("\n" + Fmt.N0(Rng.Between(2, 6)) + " people have died after being hit by a frozen lump of excrement from a plane passing overhead in " + name + ".");
                break;
            case 3:
                Weird("\nA restaurant in " + name + " is under investigation after serving 'mystery meat' to customers.");
                break;
            case 4 when !country.landLocked:
                Weird("\n" + Fmt.N0(Rng.Between(2, 24)) + " nudists have rescued a family stuck at sea during a sailing competition in " + name + ".");
                break;
            case 5:
                Weird("\n" + GrammarHandler.FirstLetterToUpper(GrammarHandler.AorAn(country.nationality)) + country.nationality
                    + " company has been forcing staff to drink urine as punishment.");
                break;
            // Without a year handler the year counts as 0, which keeps this item silent.
            case 6 when name != "United States" && (Years?.currentYear ?? 0) >= 1998:
                Weird("\n" + name + " claims the American toilet on the International Space Station blew up.");
                break;
            case 7:
                Weird("\n" + name + " has built a WALL along their border.");
                break;
            case 8:
                Weird("\nThe leader of " + name + " has admitted to scraping mold off jam and eating what's left.");
                // A one in three chance, and then both the year and the country must allow social
                // media. The roll comes first, so it is drawn whether or not they do.
                if (Rng.Between(0, 2) == 0 && Years is { socialMediaAvailable: true } && country.allowSocialMedia)
                    Weird("\n#Moldy" + country.nationality + " is now trending on social media.");
                // A separate one in three roll, so this line can appear without the hashtag line.
                if (Rng.Between(0, 2) == 0)
                    Weird("\nIn light of MoldGate, people are claiming they eat mouldy bread too.");
                break;
            case 9:
                Weird("\n" + StrangerBride(country) + " is trying to move back to " + name + " after leaving to be a terrorist bride.");
                break;
            case 10:
                Weird("\nRussia are suspected to have conducted a poison attack in " + name + ".");
                break;
        }
    }

    /// <summary>
    /// Goes straight to the event log instead of through News, which would apply the disaster
    /// notices switch. The weird-events setting is not read here either: RareBand checks it once
    /// before the draw, so any other caller must check it first.
    /// </summary>
    private void Weird(string line) => events.GenericEvent(line, false);

    /// <summary>
    /// A woman born in the country joins the world for the rest of the life; her name is drawn
    /// for the news only and kept nowhere.
    /// </summary>
    private string StrangerBride(Country country)
    {
        // Each call adds another person to the scene, so call this once for each news line and not
        // merely to preview a name.
        var stranger = Person.Create(Scene);
        stranger.countryOfBirth = country;
        return stranger.GetName("Female") + " " + stranger.GetSurname();
    }
}
