/*
 * Checks how the player meets a partner, from drawing a candidate to the date and the parents'
 * verdict. generatePartner makes a person, getPartner offers one in a dialog and keeps it in
 * tempPartner with its promisedAttraction, and Romance is the yearly roll that may lead to that
 * offer. While firstLove is set, the sexuality is settled first and no candidate is offered.
 * Accepting a date links both people, and ParentalDisapproval then judges the partner. Random
 * results are checked by repeating calls and bounding the counts.
 */
using TavoLife.Core;
using TavoLife.Shell;
using TavoLife.Tests.World;

namespace TavoLife.Tests.Family;

public class MeetingTests
{
    /// <summary>
    /// The range changes in steps with the player's age: 19 gives 17 to 20 but 20 gives 17 to 32,
    /// and 50 gives 32 to 92 but 51 gives 46 to 55.
    /// </summary>
    [Theory]
    [InlineData(20, 17, 32)]
    [InlineData(19, 17, 20)]
    [InlineData(12, 10, 13)]
    [InlineData(50, 32, 92)]
    [InlineData(51, 46, 55)]
    public void Candidates_are_of_an_age_that_fits_the_players(int age, int youngest, int oldest)
    {
        var scene = RomanceScene.Quiet();
        var me = scene.Me();
        me.age = age;

        // The checks want the exact youngest and oldest age, so there must be enough draws for
        // both ends to turn up.
        var ages = Enumerable.Range(0, 600).Select(_ => scene.Romance().generatePartner().age).ToList();

        Assert.Equal(youngest, ages.Min());
        Assert.Equal(oldest, ages.Max());
    }

    [Theory]
    [InlineData("Male", BasePerson._sexuality.heterosexual, "Female")]
    [InlineData("Female", BasePerson._sexuality.heterosexual, "Male")]
    [InlineData("Male", BasePerson._sexuality.homosexual, "Male")]
    [InlineData("Female", BasePerson._sexuality.homosexual, "Female")]
    [InlineData("Male", BasePerson._sexuality.bisexual, "either")]
    [InlineData("Female", BasePerson._sexuality.bisexual, "either")]
    public void Candidates_are_of_the_gender_the_sexuality_looks_for(string gender, BasePerson._sexuality sexuality, string offered)
    {
        var scene = RomanceScene.Quiet(gender: gender, sexuality: sexuality);

        var women = Enumerable.Range(0, 400).Count(_ => scene.Romance().generatePartner().gender == "Female");

        // A bisexual player should get 40 to 60 percent women. For the others one candidate of the
        // wrong gender fails the test, as the count must be exactly 400 or 0.
        if (offered == "either")
            Assert.InRange(women, 160, 240);
        else
            Assert.Equal(offered == "Female" ? 400 : 0, women);
    }

    [Fact]
    public void A_candidate_is_a_whole_person_of_the_players_world_named_after_the_object()
    {
        var scene = RomanceScene.Quiet();
        var home = 0;
        for (var i = 0; i < 200; i++)
        {
            var c = scene.Romance().generatePartner();
            Assert.Equal(c.firstName + " " + c.surname, c.fullName);
            Assert.Equal(c.fullName, c.GameObject.Name);
            Assert.Equal(c.countryOfBirth.nationality, c.nationality);
            Assert.Equal(scene.Me().CountryLivingIn.countryName, c.CountryLivingIn.countryName);
            Assert.True(c.unemployed);
            Assert.InRange(c.happiness, 15, 99);
            if (c.countryOfBirth.countryName == scene.Me().CountryLivingIn.countryName)
                home++;
        }
        // 165 to 195 of 200 means that roughly nine candidates in ten were born in the player's
        // country of residence; the rest come from abroad.
        Assert.InRange(home, 165, 195);
    }

    /// <summary>
    /// Both limits are tested from each side: 12 and 59 still meet people, 11 and 60 don't.
    /// </summary>
    [Theory]
    [InlineData(11, false)]
    [InlineData(12, true)]
    [InlineData(59, true)]
    [InlineData(60, false)]
    public void The_yearly_roll_meets_someone_only_from_12_to_59(int age, bool meets)
    {
        var scene = RomanceScene.Quiet();
        var me = scene.Me();
        me.age = age;
        me.appearance = 100;

        var met = 0;
        for (var i = 0; i < 100; i++)
        {
            scene.Romance().Romance();
            met += scene.Modals.Open.Count(d => d.Title == "Love <3");
            // Closing the dialogs after counting keeps an offer from being counted again on the
            // next pass.
            scene.Modals.HideAll();
        }

        if (meets)
            Assert.InRange(met, 15, 50);
        else
            Assert.Equal(0, met);
    }

    [Fact]
    public void The_first_qualifying_year_only_asks_the_sexuality_and_the_next_offers_a_candidate()
    {
        var scene = RomanceScene.Quiet();
        var me = scene.Me();
        me.firstLove = true;
        me.appearance = 100;
        // ButtonCheck refreshes the page's labels, and while firstLove is set the search button
        // reads "Sexuality".
        scene.PartnerPage().ButtonCheck();
        Assert.Equal("Sexuality", scene.PartnerPage().findLove.Text);

        // A roll may bring nothing, so it is repeated until a dialog opens.
        while (!scene.Modals.Any)
            scene.Romance().Romance();
        var feelings = scene.Modals.Top!;
        Assert.Equal("Feelings", feelings.Title);
        Assert.Equal("What is your sexuality?", feelings.Message);
        Assert.Equal(["Heterosexual", "Bisexual", "Homosexual"], feelings.Buttons.Select(b => b.Caption));
        Assert.Equal("Heterosexual", feelings.FocusCaption);
        // The flag is cleared when the question is asked, not when it is answered.
        Assert.False(me.firstLove);

        var lines = scene.Lines(() => feelings.Press("Bisexual"));
        Assert.Equal(["I am bisexual."], lines);
        Assert.Equal(BasePerson._sexuality.bisexual, me.sexuality);
        // The label has changed without another ButtonCheck from the test, so answering refreshes
        // the page itself.
        Assert.Equal("Find Love", scene.PartnerPage().findLove.Text);

        // The answer closed the question, so this loop runs until the next dialog, which must now
        // be an offer.
        while (!scene.Modals.Any)
            scene.Romance().Romance();
        Assert.Equal("Love <3", scene.Modals.Top!.Title);
    }

    [Fact]
    public void With_the_designers_setting_the_sexuality_is_drawn_without_a_question()
    {
        var scene = RomanceScene.Quiet();
        scene.Get<CustomCharacterHandler>().automaticallyAssignSexuality = true;
        var me = scene.Me();
        var drawn = new HashSet<BasePerson._sexuality>();
        for (var i = 0; i < 60; i++)
        {
            // Drawing clears firstLove, so it is set again to make each pass a first time.
            me.firstLove = true;
            var lines = scene.Lines(() => scene.Romance().getPartner());
            Assert.False(scene.Modals.Any);
            Assert.False(me.firstLove);
            Assert.Equal(["I am " + me.sexuality + "."], lines);
            drawn.Add(me.sexuality);
        }
        // Each of the three sexualities has to come up within the 60 draws.
        Assert.Equal(3, drawn.Count);
    }

    /// <summary>
    /// Day and month must both match: 15 February and 14 March fail on one half each and get the
    /// ordinary wording. The gender is the player's, so a man reads about a female candidate.
    /// </summary>
    [Theory]
    [InlineData(14, 2, "Male", "You received a Valentine's Day card from a female called ")]
    [InlineData(14, 2, "Female", "You received flowers for Valentine's Day from a male called ")]
    [InlineData(15, 2, "Male", "You have met a female called ")]
    [InlineData(14, 3, "Female", "You have met a male called ")]
    public void The_offer_opens_with_the_valentines_wording_on_14_February(int day, int month, string gender, string opening)
    {
        var scene = RomanceScene.Quiet(gender: gender);
        scene.SetDate(day, month);

        scene.Romance().getPartner();

        var d = scene.Modals.Top!;
        // getPartner leaves the person on offer here, which lets the message be compared with the
        // candidate's own values.
        var c = scene.Romance().tempPartner!;
        Assert.Equal("Love <3", d.Title);
        Assert.Equal(opening + c.fullName + ".\n\nAge: " + c.age + ".\nNationality: " + c.nationality
            + ".\n\nAppearance: " + scene.Romance().promisedAttraction + ".", d.Message);
        Assert.Equal(["Go For A Date", "Leave It"], d.Buttons.Select(b => b.Caption));
        Assert.Equal("Go For A Date", d.FocusCaption);
    }

    [Fact]
    public void A_date_is_mostly_accepted_with_the_promised_looks_and_a_stability_of_50()
    {
        var scene = RomanceScene.Quiet();
        var me = scene.Me();
        // With living parents an accepted date could bring a disapproval, whose extra line and
        // losses would upset the exact values below.
        me.father!.alive = false;
        me.mother!.alive = false;
        var gs = scene.Game.Services.GameServices;
        int accepted = 0, rejected = 0;
        for (var i = 0; i < 200; i++)
        {
            // A date accepted on the last pass left a partner behind, so the player is made single
            // before the next offer.
            if (me.partner != null)
                me.MakeSingle(me, 0);
            me.happiness = 50;
            me.socialMediaFollowers = 10;
            // Starts away from 50, so the check after an accepted date shows that stability is set
            // to 50 and not merely left alone.
            me.relationshipStability = 90;
            scene.Romance().getPartner();
            scene.Tick();
            var candidate = scene.Romance().tempPartner!;
            // Read before the button is pressed, to compare the looks promised in the offer with
            // those the partner ends up with.
            var promised = scene.Romance().promisedAttraction;

            var lines = scene.Lines(() => scene.Modals.Top!.Press("Go For A Date"));

            var shown = scene.Shown();
            scene.Modals.HideAll();
            if (me.partner is null)
            {
                rejected++;
                Assert.Equal(["I was rejected by " + candidate.fullName + "."], lines);
                Assert.Equal(["</3 / You were rejected by " + candidate.GetFirstName() + "."], shown);
                // A rejection costs 25 happiness, 50 to 25, and no followers. An accepted date
                // gains 25, 50 to 75, and one follower, 10 to 11.
                Assert.Equal(25, me.happiness);
                Assert.Equal(10, me.socialMediaFollowers);
                continue;
            }
            accepted++;
            Assert.Same(candidate, me.partner);
            Assert.Same(me, candidate.partner);
            Assert.Equal(BasePerson.RelationshipStatus.Taken, me.relationshipStatus);
            Assert.Equal(BasePerson.RelationshipStatus.Taken, candidate.relationshipStatus);
            Assert.Equal(promised, candidate.appearance);
            Assert.Equal(50, me.relationshipStability);
            Assert.Equal(75, me.happiness);
            Assert.Equal(11, me.socialMediaFollowers);
            Assert.Equal(["I'm now in a relationship with " + candidate.GetFirstName() + "."], lines);
            Assert.Equal(["True Love / You are in a relationship with " + candidate.GetFirstName() + "."], shown);
            Assert.Equal(100, gs.Progress(GPGSIds.achievement_first_love));
        }
        // Each pass ends in one of the two, so 160 to 195 accepted leaves 5 to 40 rejected.
        Assert.InRange(accepted, 160, 195);
        Assert.InRange(rejected, 5, 40);
    }

    [Fact]
    public void Leaving_a_candidate_changes_nothing()
    {
        var scene = RomanceScene.Quiet();
        scene.Romance().getPartner();

        var lines = scene.Lines(() => scene.Modals.Top!.Press("Leave It"));

        Assert.Empty(lines);
        Assert.False(scene.Modals.Any);
        Assert.Null(scene.Me().partner);
    }

    public static TheoryData<string, string> Disapprovals => new()
    {
        { "nationality", "My parents do not approve of Ann because she is not the same nationality." },
        { "salary", "My parents do not approve of Ann because she does not earn the same money as me." },
        { "university", "My parents do not approve of Ann because she does not have a university education." },
        { "homosexual", "My parents do not approve of my homosexual relationship." },
        { "ugly", "My parents do not approve of Ann because she is ugly." },
        { "same age", "My parents do not approve of Ann because they had a bad first impression." },
        { "age gap", "My parents do not approve of Ann because of the age difference." },
        { "under 18 without university", "My parents do not approve of Ann because of the age difference." },
        { "father only", "My Father does not approve of Ann because of the age difference." },
        { "mother only", "My Mother does not approve of Ann because of the age difference." },
        { "male partner", "My parents do not approve of Tom because he is not the same nationality." },
    };

    [Theory]
    [MemberData(nameof(Disapprovals))]
    public void The_parents_object_for_the_first_reason_that_fits(string fits, string line)
    {
        // Both parents are alive and the partner is acceptable apart from the age gap, so the
        // complaint changes only with what the switch alters.
        var scene = RomanceScene.Quiet();
        var me = scene.Me();
        me.father!.alive = true;
        me.mother!.alive = true;
        var partner = fits == "male partner" ? scene.Partner(first: "Tom", gender: "Male") : scene.Partner();
        // Nothing against this partner but the gap in age; each case changes one thing.
        partner.age = 25;
        partner.appearance = 60;
        partner.university = true;
        me.Employ(20_000);
        partner.Employ(20_000);
        me.happiness = 50;
        // "age gap" has no case because the starting values already produce it. Salary needs just
        // one less, 19,999 against 20,000. Under 18, the missing university education is passed
        // over and the age difference is named instead. With equal ages no particular reason is
        // left, and the bad first impression is used.
        switch (fits)
        {
            case "nationality" or "male partner": partner.nationality = "Elsewhereish"; break;
            case "salary": partner.Employ(19_999); break;
            case "university": partner.university = false; break;
            case "under 18 without university": partner.university = false; partner.age = 17; break;
            case "homosexual": me.sexuality = BasePerson._sexuality.homosexual; break;
            case "ugly": partner.appearance = 24; break;
            case "same age": partner.age = me.age; break;
            case "father only": me.mother.alive = false; break;
            case "mother only": me.father.alive = false; break;
        }

        var lines = scene.Lines(() => scene.Romance().ParentalDisapproval());

        Assert.Equal([line], lines);
        // Disapproval costs exactly 10 happiness, 50 to 40, and a random 5 to 9 stability, 50 to
        // between 41 and 45.
        Assert.Equal(40, me.happiness);
        Assert.InRange(me.relationshipStability, 50 - 9, 50 - 5);
    }

    [Fact]
    public void With_both_parents_dead_nobody_disapproves()
    {
        var scene = RomanceScene.Quiet();
        var me = scene.Me();
        me.father!.alive = false;
        me.mother!.alive = false;
        // A foreign nationality would draw an objection from a living parent, so the silence here
        // comes from both being dead.
        scene.Partner().nationality = "Elsewhereish";

        Assert.Empty(scene.Lines(() => scene.Romance().ParentalDisapproval()));
        Assert.Equal(50, me.relationshipStability);
    }
}
