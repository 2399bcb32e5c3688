/*
 * Checks parties at home and birthday parties, from the button or offer that starts them to their
 * random endings. Host prepares a player who owns Flat, and the party tests then call haveParty or
 * go through the house page. Birthday tests use a child and a car market cut down to one car, so
 * any gift is known in advance. Repeated nights restore happiness, money, warnings or cars first
 * where leftovers would change the next result.
 */
using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Possessions;
using TavoLife.Shell;
using TavoLife.Social;
using TavoLife.Tests.World;

namespace TavoLife.Tests.Social;

public class HomePartyTests
{
    /// <summary>
    /// This one instance is shared by the class's tests. Its property type shows up as "Apartment"
    /// in the alert's title and in lower case in the log.
    /// </summary>
    private static readonly HouseHandler.House Flat = new() { name = "Flat 3, Mill Court", propertyType = "Apartment", value = 90_000, owned = true, livingIn = true };

    private static Scene Host(int seed = 1234)
    {
        var scene = PartyScene.Quiet(seed);
        scene.Me().houses.Add(Flat);
        return scene;
    }

    /// <summary>The party as a player throws it: the house page, the home's row, the party button.</summary>
    private static void ThrowFromThePage(Scene scene)
    {
        scene.Get<MenuHandler>().OpenHousePage();
        var homes = scene.Get<CurrentHouseChecker>();
        // The row is selected before the click, since the button needs to know which home the
        // party is for.
        homes.ownedHomeList.SelectedIndex = 0;
        Assert.True(homes.throwHouseParty.Click());
    }

    [Fact]
    public void A_party_at_home_is_announced_and_told_first_and_ends_on_the_events_page()
    {
        var scene = Host();

        var night = scene.Evening(() => ThrowFromThePage(scene));

        var alert = night.Titled("Apartment Party")!;
        Assert.Equal("I had a party in my apartment.", alert.Message);
        Assert.Equal(["Okay"], alert.Buttons);
        // The announcement must be the first dialog of the night, and the next check requires it
        // to be still open afterwards, even if an outcome added another.
        Assert.Same(alert, night.Dialogs[0]);
        Assert.Same(alert.Dialog, scene.Modals.WithTitle("Apartment Party"));
        Assert.Equal("I had a party in my apartment.", night.Lines[0]);
        Assert.True(scene.EventsPageShown());
        Assert.False(scene.Get<MenuHandler>().housePage.Visible);
    }

    [Fact]
    public void A_party_at_home_brings_a_fling_a_quarrel_over_a_guest_damage_or_the_police()
    {
        var scene = Host();
        var me = scene.Me();
        var social = scene.Social();
        var nights = scene.Evenings(400, () => social.haveParty(Flat), () =>
        {
            // Without this reset, mood, debts and police warnings would carry over from one of the
            // 400 parties to the next.
            me.happiness = 50;
            me.bankBalance = 0;
            me.policeWarnings = 0;
        });

        Assert.All(nights, n => Assert.Equal("I had a party in my apartment.", n.Lines[0]));
        var meetings = nights.Where(n => n.Titled("Drunken Fling") != null || n.Titled("Love <3") != null).ToList();
        var quarrels = nights.Where(n => n.Titled("Shout Back") != null).ToList();
        var damage = nights.Where(n => n.Has("The party got out of hand.")).ToList();
        var police = nights.Where(n => n.Has("The police showed up and shut down the party.")).ToList();
        // Four equally likely outcomes over 400 nights give about 100 each.
        Assert.All([meetings.Count, quarrels.Count, damage.Count, police.Count], c => Assert.InRange(c, 65, 135));
        // The groups must add up to the number of parties, so a night without an outcome, or with
        // two, upsets the sum.
        Assert.Equal(400, meetings.Count + quarrels.Count + damage.Count + police.Count);

        Assert.All(meetings.Select(n => n.Titled("Drunken Fling")).OfType<ShownDialog>(),
            d => Assert.Matches(@"^You have met a (male|female) called [^\n]+ at the house party\.\n\nAge: \d+\.", d.Message));
        Assert.All(quarrels, n =>
        {
            var line = n.Lines[1];
            Assert.Matches(@"^I got into an argument because I caught them [a-z ]+\.$", line);
            var reason = line["I got into an argument because I ".Length..^1];
            Assert.Equal("Someone is arguing with you because you " + reason + ". \n\nWhat will do you do?", n.Titled("Shout Back")!.Message);
        });
        // Around 100 quarrels share at most ten reasons. The lower limit of 8 allows for one or
        // two not being drawn.
        Assert.InRange(quarrels.Select(n => n.Lines[1]).Distinct().Count(), 8, 10);
        Assert.All(damage, n => Assert.Matches(@"^I had to pay [\d,]+ to repair the property from party damage\.$", n.Lines[2]));
        // The police warn a fifth of the time; a player warned before would be arrested.
        var warned = police.Count(n => n.Has("I was detained by police, and released with a warning."));
        // A fifth of about 100 police visits is 20, and the band is wide because the sample is
        // small.
        Assert.InRange(warned, 3, 35);
        Assert.True(scene.EventsPageShown());
    }

    [Fact]
    public void A_party_out_of_hand_costs_the_repair_and_fifteen_happiness_after_the_parties_five()
    {
        var scene = Host();
        var me = scene.Me();
        // The starting values are set before each attempt, so parties that ended differently leave
        // no trace in the sums below.
        var night = scene.EveningWhere(() => scene.Social().haveParty(Flat), n => n.Has("The party got out of hand."), () =>
        {
            me.happiness = 50;
            me.bankBalance = 0;
        });

        var paid = System.Text.RegularExpressions.Regex.Match(night.Lines[2], @"^I had to pay ([\d,]+) to repair").Groups[1].Value;
        // The amount is logged with separators, so "1,234" becomes 1234 before parsing.
        var repair = long.Parse(paid.Replace(",", ""), System.Globalization.CultureInfo.InvariantCulture);
        Assert.InRange(repair, 25, 1_499);
        // Starting from 0, the balance must be exactly the repair in debt, which also shows that
        // the party itself costs nothing.
        Assert.Equal(-repair, me.bankBalance);
        // 50 plus 5 for the party minus 15 for the damage is 40.
        Assert.Equal(40, me.happiness);
    }

    [Fact]
    public void A_second_noise_complaint_after_a_warning_is_an_arrest()
    {
        var scene = Host();
        var me = scene.Me();
        // The standing warning is renewed for each attempt. The searched line ends at "police.",
        // unlike the one for a release with a warning.
        var night = scene.EveningWhere(() => scene.Social().haveParty(Flat), n => n.Has("I was detained by police."), () => me.policeWarnings = 1);

        // Single fails on a missing arrest line as well as on a second one.
        Assert.Equal("I was arrested for noise complaint.", night.Lines.Single(l => l.StartsWith("I was arrested", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_birthday_party_is_a_great_time_bullies_or_nothing_and_only_a_wealthy_family_buys_a_car()
    {
        var scene = PartyScene.Quiet(age: 10);
        var me = scene.Me();
        var cars = scene.Get<CarHandler>();
        var market = new CarHandler.Car { name = "Hatchback XL", value = 9_000 };
        // With the market reduced to one car, the gift's name and identity are certain.
        cars.cars.Clear();
        cars.cars.Add(market);

        foreach (var wealthy in new[] { false, true })
        {
            me.wealthyFamily = wealthy;
            var nights = scene.Evenings(200, () => scene.Social().BirthdayPartyOutcome(), () =>
            {
                me.happiness = 50;
                // An owned car is not given again, so without emptying the garage only the first
                // great party would log a gift.
                me.cars.Clear();
            });

            Assert.All(nights, n => Assert.Equal("I had a birthday party.", n.Lines[0]));
            var great = nights.Where(n => n.Has("I had a great time.")).ToList();
            var bullied = nights.Count(n => n.Reused.SequenceEqual(["GetBullied"]));
            Assert.InRange(great.Count, 75, 125);
            Assert.InRange(bullied, 30, 70);
            // What remains after great times and bullying must be plain nights: one line and no
            // other event called.
            Assert.Equal(200 - great.Count - bullied, nights.Count(n => n.Lines.Count == 1 && n.Reused.Count == 0));
            if (wealthy)
            {
                Assert.All(great, n => Assert.Equal(["I had a birthday party.", "I had a great time.", "My family bought me a Hatchback XL for my birthday."], n.Lines));
                // The very market car: it stays on sale, its flags untouched.
                Assert.All(me.cars, c => Assert.Same(market, c));
                Assert.Same(market, cars.cars.Single());
                Assert.False(market.owned);
            }
            else
            {
                Assert.All(great, n => Assert.Equal(2, n.Lines.Count));
                Assert.Empty(me.cars);
            }
        }
    }

    [Fact]
    public void A_great_birthday_lifts_the_mood_by_fifteen_and_a_car_already_in_the_garage_is_not_given_twice()
    {
        var scene = PartyScene.Quiet(age: 10);
        var me = scene.Me();
        me.wealthyFamily = true;
        var cars = scene.Get<CarHandler>();
        var market = new CarHandler.Car { name = "Hatchback XL", value = 9_000 };
        cars.cars.Clear();
        cars.cars.Add(market);

        // This first great party also puts the car in the garage, which the next one depends on.
        scene.EveningWhere(() => scene.Social().BirthdayPartyOutcome(), n => n.Has("I had a great time."), () => me.happiness = 50);
        Assert.Equal(65, me.happiness);
        // No reset this time: the car is still owned, so the second great party has to stop at two
        // lines.
        var again = scene.EveningWhere(() => scene.Social().BirthdayPartyOutcome(), n => n.Has("I had a great time."));

        Assert.Equal(2, again.Lines.Count);
        Assert.Same(market, me.cars.Single());
        Assert.Equal(["Hatchback XL"], cars.ownedCarList.Items);

        // With both market and garage empty there is nothing to buy, and a wealthy family's gift
        // line must stay away.
        cars.cars.Clear();
        me.cars.Clear();
        Assert.Equal(2, scene.EveningWhere(() => scene.Social().BirthdayPartyOutcome(), n => n.Has("I had a great time.")).Lines.Count);
    }

    [Fact]
    public void The_birthday_offer_leads_to_the_party()
    {
        var scene = PartyScene.Quiet(age: 8);
        scene.Social().SocialEvent(11);

        var lines = scene.Lines(() => scene.Modals.Top!.Press("Yes"));

        Assert.Equal("I had a birthday party.", lines[0]);
        // Another dialog may follow the party, so only the offer itself is required to be gone.
        Assert.False(scene.Modals.Any && scene.Modals.Top!.Title == "Birthday Party");
    }
}
