/*
 * Checks offers of smoke, drink and drugs, and what taking them does to money, health, fame and
 * paintings. Adult builds a scene from a seed and returns it with the vices handler and a player
 * holding 1,000. Tests either accept an offer through its dialog or call a take method directly,
 * then read the player and the log. Chance is handled in two ways: one-item lists and zeroed
 * effects remove it, and repeated runs with wide ranges measure it.
 */
using TavoLife.Careers;
using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.HealthCrime;
using TavoLife.Tests.World;
using Drug = TavoLife.HealthCrime.VicesHandler.Drug;

namespace TavoLife.Tests.HealthCrime;

public class VicesTests
{
    private static (Scene Scene, VicesHandler Vices, You Me) Adult(int seed = 1234, int age = 30)
    {
        var scene = WorldScene.Started(seed);
        scene.Modals.HideAll();
        var me = scene.BlankPlayer(age);
        me.bankBalance = 1_000;
        // The log is cleared after the setup, so the lines a test finds come from its own actions.
        scene.Get<TavoLife.Core.EventHandler>().eventLog.Clear();
        return (scene, scene.Get<VicesHandler>(), me);
    }

    private static List<string> Log(Scene scene) => scene.Get<TavoLife.Core.EventHandler>().eventLog;

    /// <summary>
    /// This is the base dose for the tests. With a fatality of 0 it can only harm through its
    /// health effect of 3, and tests vary it using "with", which makes a changed copy and leaves
    /// this one as it is.
    /// </summary>
    private static readonly Drug Safe = new() { name = "Tea Leaf", streetPrice = 2_000, healthEffect = 3, fatality = 0, detectable = true };

    [Fact]
    public void Nobody_under_fourteen_is_offered_anything()
    {
        var (scene, vices, _) = Adult(age: 13);
        // Offers can depend on chance, so one quiet call would prove little. Dialogs are not
        // hidden between rounds, so a single offer in any of them would still be open at the end.
        for (var i = 0; i < 300; i++)
        {
            vices.ViceChance();
            vices.AlwaysVice();
            vices.LookForDrugs();
        }
        Assert.Empty(scene.Modals.Open);
    }

    [Fact]
    public void From_fourteen_a_certain_offer_is_a_smoke_a_drug_or_a_drink_and_a_random_one_comes_three_years_in_thirty()
    {
        var (scene, vices, _) = Adult(seed: 2, age: 14);
        var titles = new HashSet<string>();
        for (var i = 0; i < 60; i++)
        {
            // Clearing the dialogs first means that Top belongs to this round's offer and not an
            // earlier one.
            scene.Modals.HideAll();
            vices.AlwaysVice();
            titles.Add(scene.Modals.Top!.Title);
        }
        // A set has no promised order, so the titles are sorted before they are compared.
        Assert.Equal(["Drink Up", "Drugs", "Smoke Up"], titles.Order());

        var offers = 0;
        for (var i = 0; i < 3000; i++)
        {
            scene.Modals.HideAll();
            vices.ViceChance();
            offers += scene.Modals.Top is null ? 0 : 1;
        }
        // Three in thirty of 3,000 tries is about 300 offers, and the range allows 80 either way
        // for chance.
        Assert.InRange(offers, 220, 380);
    }

    [Fact]
    public void A_flavoured_cigar_or_vape_puts_the_flavour_first_and_a_smoke_costs_ten_and_cheers_by_two()
    {
        var (scene, vices, me) = Adult(seed: 3);
        // One name and one flavour leave the random pick no choice, so the exact message can be
        // checked, including "an" and the lower-case flavour.
        vices.smokingNames = ["cigar"];
        vices.smokingFlavours = ["Apple"];
        vices.SmokeOp();
        var d = scene.Modals.Top!;
        Assert.Equal(("Smoke Up", "You have been offered to smoke an apple cigar.", "Smoke"), (d.Title, d.Message, d.FocusCaption));
        Assert.Equal(["Smoke", "Leave"], d.Buttons.Select(b => b.Caption));
        me.happiness = 50;
        d.Press("Smoke");
        Assert.Equal("I started smoking apple cigars.", Log(scene)[^1]);
        Assert.Equal((990L, 52, 1), (me.bankBalance, me.happiness, me.timesSmoked));
        Assert.InRange(me.health, 76, 80);
    }

    [Fact]
    public void The_fifth_drink_can_bring_cirrhosis_once_and_never_twice()
    {
        var (scene, vices, me) = Adult(seed: 4);
        var diagnosed = 0;
        for (var i = 0; i < 200; i++)
        {
            // Health is refilled before each drink, so that 200 drinks cannot kill the player
            // before the count is finished.
            me.health = 100;
            vices.takeDrink("gin");
            // The diagnosis is counted when it is the newest line, which means it has to be logged
            // after anything else the drink writes.
            diagnosed += Log(scene)[^1] == "I've been diagnosed with Cirrhosis." ? 1 : 0;
            if (me.timesDrunk < 5)
                Assert.DoesNotContain(me.illnesses, x => x.name == "Cirrhosis");
        }
        Assert.Equal(1, diagnosed);
        var cirrhosis = Assert.Single(me.illnesses, x => x.name == "Cirrhosis");
        Assert.Equal((3, 5, 0, true, true), (cirrhosis.minHealthRisk, cirrhosis.maxHealthRisk, cirrhosis.endAge, cirrhosis.curable, cirrhosis.fatal));
        // Each drink costs 3, so 200 of them take 600 from the 1,000.
        Assert.Equal(1_000 - 3 * 200, me.bankBalance);
    }

    [Fact]
    public void Looking_for_a_drug_costing_more_than_the_balance_still_sells_it_into_debt_and_records_the_dose()
    {
        var (scene, vices, me) = Adult();
        me.bankBalance = 500;
        vices.drugs = [Safe];
        vices.LookForDrugs();
        var d = scene.Modals.Top!;
        Assert.Equal("You have been offered Tea Leaf, it will cost 2,000.\n\nWill you take it?", d.Message);
        d.Press("Yes");
        // The price is taken in full even though the balance cannot cover it: 500 - 2,000 =
        // -1,500.
        Assert.Equal(-1_500, me.bankBalance);
        // The base dose has no age set, so the 30 shows that the player's age is written onto the
        // recorded dose.
        Assert.Equal((1, 30, 77), (me.timesDrugged, me.drugsTaken[^1].ageTaken, me.health));
        Assert.Equal("I took Tea Leaf.", Log(scene)[^1]);
    }

    [Fact]
    public void In_prison_a_drug_is_free_and_no_camera_sees_it()
    {
        var (scene, vices, me) = Adult();
        me.prisoner = true;
        me.famous = true;
        for (var i = 0; i < 40; i++)
        {
            me.health = 100;
            // Forty doses at 2,000 would cost 80,000 outside. The player is famous and the drug
            // detectable, the same setup that draws the Paparazzi in the fame test, so being in
            // prison is what keeps them away.
            vices.takeDrugs(Safe with { healthEffect = 0 });
        }
        Assert.Equal(1_000, me.bankBalance);
        Assert.DoesNotContain(Log(scene), l => l.Contains("Paparazzi"));
    }

    [Theory]
    [InlineData(9, "overdosing on Tea Leaf")]
    [InlineData(10, "extended drug use")]
    public void A_dose_that_empties_health_kills_by_overdose_or_after_ten_doses_by_long_use(int doses, string cause)
    {
        var (_, vices, me) = Adult();
        // The list is filled with one dose fewer than the case names, because the call below takes
        // the last one. Health of 3 less an effect of 3 reaches zero, so the ninth dose reads as
        // an overdose and the tenth as long use.
        me.drugsTaken = [.. Enumerable.Repeat(Safe, doses - 1)];
        me.health = 3;
        vices.takeDrugs(Safe);
        Assert.False(me.alive);
        Assert.Equal(cause, me.causeOfDeath);
    }

    [Fact]
    public void A_fatality_of_five_kills_about_five_doses_in_ninety_nine_and_none_never_does()
    {
        var deaths = 0;
        for (var seed = 0; seed < 400; seed++)
        {
            var (_, vices, me) = Adult(seed);
            // With no health effect, fatality is the only thing left that can kill. Five in 99
            // over 400 doses is about 20 deaths, well inside the range of 8 to 40. A new scene per
            // seed gives each dose a living player.
            vices.takeDrugs(Safe with { healthEffect = 0, fatality = 5 });
            deaths += me.alive ? 0 : 1;
        }
        Assert.InRange(deaths, 8, 40);

        var (_, safeVices, safeMe) = Adult();
        for (var i = 0; i < 300; i++)
            safeVices.takeDrugs(Safe with { healthEffect = 0, fatality = 0 });
        Assert.True(safeMe.alive);
    }

    [Fact]
    public void A_famous_player_caught_loses_fans_of_one_band_and_with_two_bands_followers_too()
    {
        var (scene, vices, me) = Adult(seed: 6);
        me.famous = true;
        me.socialMediaFollowers = 1_000_000;
        var band = new BandHandler.Artist { amountOfFans = 100_000 };
        me.bands.Add(band);
        // Being caught is a matter of chance, so doses go on until the first Paparazzi line and
        // then stop.
        for (var i = 0; i < 40 && !Log(scene).Exists(l => l.Contains("Paparazzi")); i++)
            vices.takeDrugs(Safe with { healthEffect = 0 });
        Assert.Contains("I was caught by the Paparazzi taking Tea Leaf.\nA lot of people were disappointed.", Log(scene));
        Assert.True(band.amountOfFans <= 100_000);
        // With a single band the followers are untouched; the second band added below is what puts
        // them at risk.
        Assert.Equal(1_000_000, me.socialMediaFollowers);

        me.bands.Add(new BandHandler.Artist { amountOfFans = 100_000 });
        Log(scene).Clear();
        for (var i = 0; i < 80 && me.socialMediaFollowers == 1_000_000; i++)
            vices.takeDrugs(Safe with { healthEffect = 0 });
        // The loop ends at the first drop, so the range describes one loss: at least one follower
        // and at most a fifth of the million.
        Assert.InRange(me.socialMediaFollowers, 800_000, 999_999);
    }

    [Fact]
    public void A_drug_taken_while_painting_marks_the_painting_under_way()
    {
        var (_, vices, me) = Adult();
        me.paintings.Add(new ArtistHandler.Painting { paintingName = "Done", finished = true });
        me.paintings.Add(new ArtistHandler.Painting { paintingName = "Wet" });
        vices.takeDrugs(Safe with { healthEffect = 0 });
        // The finished painting stays unmarked although it comes first in the list, so the mark
        // goes by the finished flag and not by position.
        Assert.Equal((false, true, "Tea Leaf"), (me.paintings[0].drugInfluenced, me.paintings[1].drugInfluenced, me.paintings[1].drugName));
    }

    [Fact]
    public void The_catalogue_holds_real_drugs_and_the_lists_hold_cigars_and_vapes()
    {
        var (_, vices, _) = Adult();
        Assert.True(vices.drugs.Count >= 8);
        Assert.All(vices.drugs, d => Assert.True(d.streetPrice > 0 && d.fatality >= 0, d.name));
        Assert.True(vices.alcoholNames.Count >= 10);
        Assert.True(vices.smokingFlavours.Count >= 8);
        Assert.Contains("cigar", vices.smokingNames);
        Assert.Contains("vape", vices.smokingNames);
    }
}
