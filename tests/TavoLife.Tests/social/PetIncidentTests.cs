/*
 * Raises the runaway, vet and bite events on a pet owner and checks what the player sees and what
 * changes. Owner builds a new scene around the shared Rex, and a test then calls an event through
 * scene.Social() and collects its log lines with scene.Lines. Where the event asks a question, the
 * dialog is read from scene.Modals.Top and answered with Press, and the pets, balance or partner
 * are compared afterwards.
 */
using TavoLife.Engine;
using TavoLife.Possessions;
using TavoLife.Tests.Possessions;
using TavoLife.Tests.World;

namespace TavoLife.Tests.Social;

public class PetIncidentTests
{
    /// <summary>
    /// The expected texts are built from these values: breed and nickname give "My Golden Retriever
    /// (Rex)", and deathWord and age give "passed away peacefully at the age of 4 years old".
    /// Changing a field here means changing those strings too.
    /// </summary>
    private static readonly PetsManager.Pet Rex = PetScene.ShopPet("Golden Retriever", age: 4, lifespan: 12, deathWord: "passed away peacefully") with { nickname = "Rex" };

    private static Scene Owner(int seed, params PetsManager.Pet[] pets)
    {
        var scene = PetScene.Quiet(seed, balance: 1_000);
        scene.Me().ownedPets.AddRange(pets);
        return scene;
    }

    [Fact]
    public void The_only_pet_runs_away_with_a_line_and_an_alert()
    {
        var scene = Owner(1, Rex);

        var lines = scene.Lines(scene.Social().PetRunaway);

        Assert.Equal(["My Golden Retriever (Rex) ran away from home."], lines);
        Assert.Equal("Runaway: My Golden Retriever (Rex) ran away from home.", scene.Answer());
        Assert.Empty(scene.Me().ownedPets);
    }

    [Fact]
    public void The_vet_is_paid_whether_the_pet_lives_or_dies_and_staying_home_costs_nothing()
    {
        // Tallies rounds under keys such as "vet died" and "home cured". All 200 rounds share one
        // scene, so the random draws move on from round to round instead of repeating.
        var outcomes = new Dictionary<string, int>();
        var scene = Owner(1);
        var me = scene.Me();
        for (int i = 0; i < 200; i++)
        {
            // A death empties the list and a vet visit takes the fee, so both are put back before
            // the next event.
            me.ownedPets.Clear();
            me.ownedPets.Add(Rex);
            me.bankBalance = 1_000;
            scene.Social().PetVetTrip();
            var d = scene.Modals.Top!;
            Assert.Equal("Vet Time", d.Title);
            Assert.Equal(["Yes", "No"], d.Buttons.Select(b => b.Caption));
            Assert.Equal("Yes", d.FocusCaption);
            // The group captures the fee with its optional thousands comma, so "1,250" is parsed
            // below as 1250.
            var m = System.Text.RegularExpressions.Regex.Match(d.Message,
                @"^My Golden Retriever \(Rex\) has come down with mysterious illness\.\n\nThe vet is charging (\d{1,3}(,\d{3})?)\n\nWill I go to the vet\?$");
            Assert.True(m.Success, d.Message);
            var fee = int.Parse(m.Groups[1].Value.Replace(",", ""), System.Globalization.CultureInfo.InvariantCulture);
            Assert.InRange(fee, 250, 5_999);

            var go = i % 2 == 0;
            var lines = scene.Lines(() => d.Press(go ? "Yes" : "No"));
            var alert = scene.Answer();
            var died = me.ownedPets.Count == 0;

            // The fee may be larger than the balance and is still taken in full: a fee of 5,999
            // leaves 1,000 - 5,999 = -4,999.
            Assert.Equal(go ? 1_000 - fee : 1_000, me.bankBalance);
            Assert.Equal(died ? "Oh...: My Golden Retriever (Rex) died from the mysterious illness." : "Cured: My Golden Retriever (Rex) was cured.", alert);
            Assert.Equal([died ? "My Golden Retriever (Rex) passed away peacefully at the age of 4 years old." : "My Golden Retriever (Rex) was cured."], lines);
            var key = (go ? "vet " : "home ") + (died ? "died" : "cured");
            outcomes[key] = outcomes.GetValueOrDefault(key) + 1;
        }

        // Nearly always cured at the vet; cured a quarter of the time at home.
        Assert.InRange(outcomes.GetValueOrDefault("vet died"), 1, 15);
        // Even rounds go to the vet and odd ones stay home, so each range is out of 100 rounds.
        Assert.InRange(outcomes.GetValueOrDefault("home cured"), 12, 40);
    }

    [Fact]
    public void The_vet_trip_writes_its_line_before_the_question()
    {
        var scene = Owner(1, Rex);

        var lines = scene.Lines(scene.Social().PetVetTrip);

        Assert.Equal(["My Golden Retriever (Rex) come down with mysterious illness."], lines);
    }

    /// <summary>
    /// Each row gives the button, the lines it logs and how many of the two pets remain. Put Down
    /// logs two lines, the act and then the death.
    /// </summary>
    [Theory]
    [InlineData("Discipline", new[] { "I disciplined my Golden Retriever (Rex) for biting my partner." }, 2)]
    [InlineData("Ignore", new string[0], 2)]
    [InlineData("Put Down", new[] { "I put down my Golden Retriever (Rex) for biting my partner.", "My Golden Retriever (Rex) passed away peacefully at the age of 4 years old." }, 1)]
    [InlineData("Abandon", new[] { "I abandoned my Golden Retriever (Rex) for biting my partner." }, 1)]
    public void A_pet_that_bites_the_partner_is_disciplined_put_down_abandoned_or_ignored(string choice, string[] expected, int left)
    {
        // Two pets equal in every field: whichever is picked, the first of them goes.
        var scene = Owner(1, Rex, Rex);
        var me = scene.Me();
        var partner = me.partner = scene.Adult("Sam", gender: "Female");
        // Taken before the bite, so the last assertion covers both the event and the answer.
        var (happiness, relationship) = (me.happiness, me.relationshipStatus);

        var bitten = scene.Lines(scene.Social().PetBitePartner);
        var d = scene.Modals.Top!;
        Assert.Equal(["My Golden Retriever (Rex) has bitten my partner."], bitten);
        Assert.Equal("Bad B O Y E", d.Title);
        Assert.Equal("My Golden Retriever (Rex) has bitten my partner!\n\nWhat will I do?", RichText.Strip(d.Message));
        Assert.Equal(["Discipline", "Put Down", "Abandon", "Ignore"], d.Buttons.Select(b => b.Caption));
        Assert.Equal("Discipline", d.FocusCaption);

        var lines = scene.Lines(() => d.Press(choice));

        Assert.Null(scene.Modals.Top);
        Assert.Equal(expected, lines);
        // Compares by value. Starting with two equal pets also shows that only one is removed,
        // since dropping every match would leave none.
        Assert.Equal(Enumerable.Repeat(Rex, left), me.ownedPets);
        Assert.Same(partner, me.partner);
        Assert.Equal((happiness, relationship), (me.happiness, me.relationshipStatus));
    }
}
