/*
 * Checks births from the due pregnancy to the named child. Birth opens one naming dialog per baby,
 * and the baby joins the player's children only once a name is accepted. BabyChanceCheck is the
 * yearly way in: it finds pregnancies whose carrier has grown a year older and starts the birth.
 * The tests build a couple in a country with known names, call one of these, answer the dialogs
 * and then read names, parents, inherited values and log lines.
 */
using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Family;
using TavoLife.Shell;
using TavoLife.Tests.World;

namespace TavoLife.Tests.Family;

public class BirthTests
{
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Twins_to_quadruplets_share_one_gender_and_one_baby_number_and_are_named_one_by_one(int babies)
    {
        for (var seed = 0; seed < 4; seed++)
        {
            var (scene, me, partner) = FamilyScene.Couple(seed: seed);
            // With one child already there the babies are number 2, and all of them carry that
            // same number because none is named when the dialogs are made.
            scene.Child("Older", 5);
            var pregnancy = partner.Expecting(babies);

            scene.Pregnancies().Birth(partner, pregnancy);

            var messages = scene.Messages();
            Assert.Equal(babies, messages.Count);
            // Equal messages mean one gender and one number for the whole birth.
            Assert.Single(messages.Distinct());
            Assert.Matches(@"^Name baby #2, it's a (Male|Female)!$", messages[0]);
            Assert.All(scene.Modals.Open, d => Assert.Equal(("Pregnant!", "Select Name"), (d.Title, d.FocusCaption)));
            // The pregnancy ends with the birth itself, before any baby has a name.
            Assert.False(partner.pregnant);

            scene.NameBabies("Robin");

            // Skips the older child, which was added first.
            var newborns = me.children.Skip(1).ToList();
            Assert.Equal(babies, newborns.Count);
            Assert.Single(newborns.Select(b => b.gender).Distinct());
            // The comparison respects case, so Male is not found inside Female.
            Assert.Contains(newborns[0].gender!, messages[0]);
            Assert.DoesNotContain("Pregnant!", scene.Titles());
        }
    }

    [Fact]
    public void An_empty_name_keeps_the_dialog_open_with_the_input_focused()
    {
        var (scene, me, partner) = FamilyScene.Couple();
        scene.Pregnancies().Birth(partner, partner.Expecting());
        var d = scene.Modals.Top!;
        var input = d.Body!.Find<TavoLife.Engine.UI.InputField>(BabyNamerDialog.InputName)!;

        input.Text = "   ";
        // Press returns true because the button was there and could be pressed. It does not mean
        // that the name was accepted.
        Assert.True(d.Press("Select Name"));

        Assert.True(d.IsOpen);
        Assert.True(input.Focused);
        Assert.Empty(me.children);
    }

    [Fact]
    public void The_random_name_button_fills_in_a_name_of_the_players_country_for_the_babys_gender()
    {
        var (scene, _, partner) = FamilyScene.Couple();
        for (var i = 0; i < 20; i++)
        {
            // Clears the unanswered dialog of the round before, so that Top is the one for this
            // birth.
            scene.Modals.HideAll();
            scene.Pregnancies().Birth(partner, partner.Expecting());
            var d = scene.Modals.Top!;
            d.Body!.Button(BabyNamerDialog.RandomNameCaption).Click();
            var typed = d.Body.Find<TavoLife.Engine.UI.InputField>(BabyNamerDialog.InputName)!.Text;
            // The couple's country gives Ann for a girl and Tom for a boy, so the typed text shows
            // that the gender was respected.
            Assert.Equal(d.Message.Contains("Female", StringComparison.Ordinal) ? "Ann" : "Tom", typed);
        }
    }

    [Fact]
    public void A_typed_name_is_kept_as_typed_and_shown_literally()
    {
        var (scene, me, partner) = FamilyScene.Couple();
        scene.Pregnancies().Birth(partner, partner.Expecting());
        // Looks like rich text markup, which would turn bold and lose its tags if it were shown
        // without NoParse.
        const string Typed = "<b>Zoe</b>";

        var lines = scene.Lines(() => scene.NameBabies(Typed));

        var baby = Assert.Single(me.children);
        Assert.Equal(Typed, baby.firstName);
        Assert.Equal("Ann gave birth to " + Typed + ".", lines[0]);
        // The stored name and the returned log line keep the raw text; only the handler's log
        // entry wraps it against parsing.
        Assert.Contains(RichText.NoParse(Typed), scene.Get<EventHandler>().eventLog[^1], StringComparison.Ordinal);
    }

    /// <summary>
    /// The father gives the family name, and a mother does so when she is alone. Where the family
    /// name leads, it is taken from that parent's firstName: with Tom as father the baby becomes
    /// Tom Robin, and with Sam alone Sam Robin.
    /// </summary>
    [Theory]
    [InlineData("Male", true, false, "Jones", "Robin", "Jones Robin")]
    [InlineData("Male", false, false, "Robin", "Jones", "Robin Jones")]
    [InlineData("Female", false, false, "Robin", "Smith", "Robin Smith")]
    [InlineData("Female", true, false, "Tom", "Robin", "Tom Robin")]
    [InlineData("Female", false, true, "Robin", "Jones", "Robin Jones")]
    [InlineData("Female", true, true, "Sam", "Robin", "Sam Robin")]
    public void A_newborn_takes_the_family_name_in_the_order_of_its_country(string gender, bool familyNameFirst, bool alone, string first, string surname, string full)
    {
        var (scene, me, partner) = FamilyScene.Couple(gender);
        partner.surname = "Smith";
        // The woman of the couple carries the child: the partner of a male player, or the player
        // herself.
        var carrier = gender == "Male" ? (Person)partner : me;
        // The carrier's country decides the name order and the baby's birth country, so changing
        // it for her alone is enough.
        if (familyNameFirst)
            carrier.CountryLivingIn = FamilyScene.Eastland;
        if (alone)
        {
            // Cleared before the pregnancy is made, so it starts without a partner as father.
            me.partner = null;
            me.relationshipStatus = BasePerson.RelationshipStatus.Single;
        }
        var pregnancy = carrier.Expecting();
        // The father's family part where the family name comes first is his first name field.
        me.firstName = familyNameFirst && gender == "Male" ? "Jones" : "Sam";
        me.surname = "Jones";

        scene.Pregnancies().Birth(carrier, pregnancy);
        scene.NameBabies("Robin");

        var baby = Assert.Single(me.children);
        Assert.Equal((first, surname, full), (baby.firstName, baby.surname, baby.fullName));
        Assert.Equal(full, baby.GameObject.Name);
        Assert.Equal(familyNameFirst ? "Eastland" : "Testland", baby.countryOfBirth.countryName);
        Assert.Equal(baby.countryOfBirth.countryName, baby.CountryLivingIn.countryName);
    }

    /// <summary>
    /// Wealth starts at exactly 1,000,000, so one less is not enough.
    /// </summary>
    [Theory]
    [InlineData(1_000_000, true)]
    [InlineData(999_999, false)]
    public void A_newborn_starts_with_the_familys_wealth_and_a_share_of_its_fame(long netWorth, bool wealthy)
    {
        var (scene, me, partner) = FamilyScene.Couple();
        me.netWorth = netWorth;
        // The baby gets 15 percent of the followers without the fraction: 1,001 gives 150.15, kept
        // as 150.
        me.socialMediaFollowers = 1_001;
        me.bands.Add(new TavoLife.Careers.BandHandler.Artist { amountOfFans = 1_000, records = [new()] });
        // This band has no records, so its fans do not count. The 50 expected below is 5 percent
        // of the first band's 1,000; both bands together would give 300.
        me.bands.Add(new TavoLife.Careers.BandHandler.Artist { amountOfFans = 5_000 });
        partner.nationality = "Partnerish";

        scene.Pregnancies().Birth(partner, partner.Expecting());
        scene.NameBabies("Robin");

        var baby = Assert.Single(me.children);
        Assert.Equal(wealthy, baby.wealthyFamily);
        Assert.Equal(150, baby.socialMediaFollowers);
        Assert.Equal(50, baby.baseMusicFans);
        // The nationality comes from the mother, who is the partner here and was given one that
        // differs from the player's.
        Assert.Equal("Partnerish", baby.nationality);
        Assert.Equal((0, true), (baby.age, baby.unemployed));
        Assert.InRange(baby.happiness, 15, 99);
        Assert.Equal(100, scene.Game.Services.GameServices.Progress(GPGSIds.achievement_become_a_parent));
        Assert.True(scene.PartnerPage().sex.Interactable);
    }

    [Fact]
    public void A_female_player_gives_birth_with_her_partner_as_father()
    {
        var (scene, me, partner) = FamilyScene.Couple("Female");
        var pregnancy = me.Expecting();

        scene.Pregnancies().Birth(me, pregnancy);
        var lines = scene.Lines(() => scene.NameBabies("Robin"));

        var baby = Assert.Single(me.children);
        // The line speaks in the first person when the player is the carrier, where a partner is
        // named instead.
        Assert.Equal(["I gave birth to Robin."], lines);
        Assert.Equal((me, partner), (baby.mother, baby.father));
        Assert.False(me.pregnant);
    }

    [Fact]
    public void A_flings_baby_names_the_fling_as_mother_while_the_partner_keeps_her_own_pregnancy()
    {
        var (scene, me, partner) = FamilyScene.Couple();
        // The partner is pregnant too but does not age, so the check must tell the two pregnancies
        // apart.
        partner.Expecting();
        var fling = scene.Adult("Zoe", 25, "Female");
        me.flings.Add(fling);
        var flingsBaby = fling.Expecting();
        // A year more on the fling alone makes her pregnancy the only one that is due.
        fling.age++;

        scene.Pregnancies().BabyChanceCheck();
        var lines = scene.Lines(() => scene.NameBabies("Robin"));

        Assert.Equal(["Zoe gave birth to Robin."], lines);
        var baby = Assert.Single(me.children);
        // The mother is taken from the pregnancy that came due, not from the player's current
        // partner.
        Assert.Equal((fling, me), (baby.mother, baby.father));
        Assert.Same(fling, flingsBaby.mother);
        Assert.False(fling.pregnant);
        Assert.True(partner.pregnant);
    }

    [Fact]
    public void A_baby_born_once_its_mother_has_left_still_has_both_parents()
    {
        var (scene, me, partner) = FamilyScene.Couple();
        var pregnancy = partner.Expecting();
        // She moves to the previous partners while still pregnant, so the yearly check has to look
        // there as well.
        me.partner = null;
        me.previousPartners.Add(partner);
        partner.age++;

        scene.Pregnancies().BabyChanceCheck();
        var lines = scene.Lines(() => scene.NameBabies("Robin"));

        // No mother is named in this line, although the baby's own link to her is kept.
        Assert.Equal(["Robin was born."], lines);
        var baby = Assert.Single(me.children);
        Assert.Equal((partner, me), (baby.mother, baby.father));
        Assert.Same(partner, pregnancy.mother);
    }

    [Fact]
    public void A_pregnancy_kept_at_30_is_born_in_the_year_the_carrier_turns_31_also_for_a_transgender_player()
    {
        var (scene, me, partner) = FamilyScene.Couple();
        me.transgender = true;
        // Keep records the pregnancy at the carrier's present age, which the check then compares
        // with her later age.
        scene.Pregnancies().Keep(partner);

        // Checked first without ageing her, which shows that the check alone does not bring on the
        // birth.
        scene.Pregnancies().BabyChanceCheck();
        Assert.DoesNotContain("Pregnant!", scene.Titles());

        partner.age = 31;
        scene.Pregnancies().BabyChanceCheck();
        Assert.Matches("^Name baby #1, it's a (Male|Female)!$", scene.Modals.Top!.Message);
        scene.NameBabies("Robin");
        Assert.Single(me.children);

        // Born once: the record stays, but the carrier no longer expects.
        scene.Pregnancies().BabyChanceCheck();
        // Her age still fits the kept record, so only the ended pregnancy prevents a second birth
        // from it.
        Assert.Single(me.children);
        Assert.Single(partner.pregnancies);
    }
}
