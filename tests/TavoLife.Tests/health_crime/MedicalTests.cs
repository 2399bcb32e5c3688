/*
 * Exercises what the player can do about health and on the pages around it: hospital,
 * chemotherapy, clinic, cosmetic surgery, activity buttons and ending the life. Patient supplies a
 * free player with no illnesses, a balance of 5,000 and no open dialog. Results are then read from
 * the log, from the open dialogs and from the player's own state. Dialogs stay open until hidden,
 * so a test that acts twice and looks at dialogs again hides them in between.
 */
using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.UI;
using TavoLife.HealthCrime;
using TavoLife.Possessions;
using Illness = TavoLife.HealthCrime.IllnessHandler.Illness;

namespace TavoLife.Tests.HealthCrime;

public class MedicalTests
{
    private static (Scene Scene, IllnessHandler Illness, You Me) Patient(int age = 30, bool free = false, int seed = 1234)
    {
        var scene = PrisonScene.Free(seed, age);
        var me = scene.Me();
        // Illnesses and dialogs left from setting up the scene are dropped, so that tests can
        // count from zero and Titles lists only what the tested action opened.
        me.illnesses.Clear();
        me.CountryLivingIn.freeHealthcare = free;
        me.bankBalance = 5_000;
        scene.Modals.HideAll();
        return (scene, scene.Get<IllnessHandler>(), me);
    }

    /// <summary>
    /// Fills only the fields a cure looks at. Risk, duration and ages keep their defaults, so these
    /// records suit the cure paths and not the duration or health checks.
    /// </summary>
    private static Illness Sick(string name, Illness.IllnessType type, bool curable = true, int price = 1_200) =>
        new() { name = name, illnessType = type, curable = curable, priceToCure = price };

    private static List<string> Titles(Scene scene) => scene.Modals.Open.Select(d => d.Title + " / " + d.Message).ToList();

    /// <summary>
    /// An adult pays the 1,200 and keeps 3,800. With free healthcare no payment line is expected,
    /// and at age 10 the parents pay, so the balance stays at 5,000 in both of those cases.
    /// </summary>
    [Theory]
    [InlineData(30, false, "I went to the hospital.", "I had to pay 1,200 to cure my flu.", 3_800L)]
    [InlineData(30, true, "I went to the hospital.", null, 5_000L)]
    [InlineData(10, false, "My parents took me to the hospital.", "My parents had to pay 1,200 to cure my flu.", 5_000L)]
    public void The_hospital_cures_the_first_curable_illness_for_its_price_or_free(int age, bool free, string visit, string? paid, long balance)
    {
        var (scene, illness, me) = Patient(age, free);
        me.illnesses.Add(Sick("flu", Illness.IllnessType.Virus));
        var mark = scene.Log().Count;
        illness.GoToHospital();
        var lines = scene.LinesSince(mark);
        Assert.Equal(visit, lines[0]);
        if (paid != null)
            Assert.Equal(paid, lines[1]);
        // The visit comes first and the cure last, with any payment line between them.
        Assert.Equal("I no longer have flu.", lines[^1]);
        Assert.Contains("Hospital / The hospital cured your flu.", Titles(scene));
        // The dialog must appear exactly when care is free; a child whose parents paid must not
        // see it.
        Assert.Equal(free, Titles(scene).Contains("Hospital / You didn't have to pay as your country has free healthcare."));
        Assert.Equal(balance, me.bankBalance);
        Assert.Empty(me.illnesses);
    }

    [Fact]
    public void A_cure_priced_nothing_still_says_what_it_cost_and_a_cancer_is_counted_but_not_cured_by_the_check()
    {
        var (scene, illness, me) = Patient();
        me.illnesses.Add(Sick("Cirrhosis", Illness.IllnessType.Disease, price: 0));
        illness.GoToHospital();
        Assert.Contains("I had to pay 0 to cure my Cirrhosis.", scene.Log());

        me.illnesses.Add(Sick("lung cancer", Illness.IllnessType.Disease, curable: false));
        var mark = scene.Log().Count;
        scene.Modals.HideAll();
        illness.GoToHospital();
        // An incurable illness leaves only the visit line: no cure, no charge line and no dialog.
        Assert.Equal(["I went to the hospital."], scene.LinesSince(mark));
        Assert.Empty(scene.Modals.Open);
    }

    [Fact]
    public void Chemotherapy_cures_a_cancer_31_times_in_100()
    {
        var cured = 0;
        // One fresh patient and one treatment per seed, so the 400 draws don't share a generator
        // and the count is the same from run to run.
        for (var seed = 0; seed < 400; seed++)
        {
            var (_, illness, me) = Patient(seed: seed);
            // Chemotherapy can remove a cancer although it is marked as not curable; that flag
            // only holds back the hospital.
            me.illnesses.Add(Sick("lung cancer", Illness.IllnessType.Disease, curable: false));
            illness.Chemotherapy();
            cured += me.illnesses.Count == 0 ? 1 : 0;
        }
        // 31 in 100 makes 124 of 400, and the bounds lie nearly four standard deviations away on
        // either side.
        Assert.InRange(cured, 90, 160);

        var (scene, healthy, _) = Patient();
        healthy.Chemotherapy();
        Assert.Contains("Chemotherapy / You don't have cancer (or it's not curable).", Titles(scene));
    }

    [Fact]
    public void The_clinic_cures_only_a_curable_std_that_is_not_herpes_and_charges_for_nothing_else()
    {
        var (scene, illness, me) = Patient();
        // Marked curable on purpose: herpes is refused by its name, while HPV below is refused by
        // its flag.
        me.illnesses.Add(Sick("genital herpes", Illness.IllnessType.STD, curable: true));
        me.illnesses.Add(Sick("HPV", Illness.IllnessType.STD, curable: false));
        illness.GoToClinic("STD Check");
        Assert.Contains("Clinic / You have no STDs to cure (or they're not curable).", Titles(scene));
        Assert.Equal(5_000, me.bankBalance);

        me.illnesses.Add(Sick("chlamydia", Illness.IllnessType.STD, price: 300));
        scene.Modals.HideAll();
        // The clinic must look past the two it can't treat to reach the third, and charges only
        // its price: 5,000 - 300 = 4,700.
        illness.GoToClinic("STD Check");
        Assert.Contains("Clinic / The clinic cured your chlamydia.", Titles(scene));
        Assert.Equal(4_700, me.bankBalance);
    }

    [Fact]
    public void An_abortion_needs_a_pregnant_woman_and_costs_nothing()
    {
        var (scene, illness, me) = Patient();
        me.gender = "Male";
        // Pregnancy alone isn't enough. The flag stays set for the second half, so the gender is
        // the only thing that changes between refusal and success.
        me.pregnant = true;
        illness.GoToClinic("Abortion");
        Assert.Contains("Clinic / You are not pregnant.", Titles(scene));

        me.gender = "Female";
        scene.Modals.HideAll();
        illness.GoToClinic("Abortion");
        Assert.False(me.pregnant);
        Assert.Contains("I had an abortion.", scene.Log());
        Assert.Empty(scene.Modals.Open);
        Assert.Equal(5_000, me.bankBalance);
    }

    /// <summary>
    /// The price is 2,150: one less is refused with the balance untouched, and exactly the price is
    /// enough.
    /// </summary>
    [Theory]
    [InlineData(2_149L, false, 2_149L)]
    [InlineData(2_150L, true, 0L)]
    public void A_face_lift_needs_its_price_and_costs_it_unless_it_fails(long balance, bool done, long after)
    {
        var (scene, _, me) = Patient();
        var cosmetic = scene.Get<CosmeticSurgeryDashboard>();
        me.bankBalance = balance;
        cosmetic.CosmeticProcedure("Face Lift");
        if (!done)
        {
            Assert.Equal("$$ :(", scene.Modals.Top!.Title);
            Assert.Contains("2,150", scene.Modals.Top.Message);
            Assert.Equal(after, me.bankBalance);
            return;
        }
        Assert.Contains("I had a face lift.", scene.Log());
        // Chance decides whether the operation succeeds. Success takes the whole 2,150 and leaves
        // 0; failure is logged and leaves the money with the player.
        Assert.True(me.bankBalance == 0 || scene.Log().Contains("The procedure went badly.") && me.bankBalance == 2_150);
    }

    [Fact]
    public void Only_a_woman_sees_the_two_procedures_for_women_and_a_transition_takes_them_away()
    {
        var (scene, _, me) = Patient();
        var cosmetic = scene.Get<CosmeticSurgeryDashboard>();
        var luxury = scene.Get<LuxuryPageHandler>();
        me.gender = "Female";
        luxury.OpenCosmeticPage();
        Assert.True(cosmetic.ButtonFor("Lip Fillers").Active);
        Assert.True(cosmetic.ButtonFor("Lip Fillers").Interactable);
        luxury.CloseCosmeticPage();
        me.gender = "Male";
        // The gender is looked at when the page opens, so it has to be closed and reopened. The
        // women's procedures are hidden altogether, not just disabled, while the face lift stays
        // usable.
        luxury.OpenCosmeticPage();
        Assert.False(cosmetic.ButtonFor("Breast Enlargement").Active);
        Assert.True(cosmetic.ButtonFor("Face Lift").Interactable);
    }

    [Theory]
    [InlineData(11, false, false)]
    [InlineData(12, true, false)]
    [InlineData(17, true, false)]
    [InlineData(18, true, true)]
    public void The_activities_page_opens_its_buttons_with_age_both_ways(int age, bool older, bool adult)
    {
        var (scene, _, me) = Patient(age: 30);
        var misc = scene.Get<MiscActionsTab>();
        var luxury = scene.Get<LuxuryPageHandler>();
        // Opening the page once at 30 enables the buttons. The lower age set afterwards shows that
        // reopening also locks them again and doesn't only unlock.
        luxury.OpenActivitiesPage();
        luxury.CloseActivitiesPage();
        me.age = age;
        luxury.OpenActivitiesPage();
        Assert.Equal(older, misc.suicideButton.Interactable);
        Assert.Equal(older, misc.walkDownStreetButton.Interactable);
        Assert.Equal(adult, misc.lotteryButton.Interactable);
        Assert.Equal(adult, misc.emigrateButton.Interactable);
        Assert.Equal(adult, misc.clubbingButton.Interactable);
    }

    [Fact]
    public void The_street_is_closed_to_a_prisoner_the_test_to_a_licence_holder_or_the_paralysed_and_holidays_to_a_rogue_state()
    {
        var (scene, _, me) = Patient();
        var misc = scene.Get<MiscActionsTab>();
        // Puts the driving age below the player's 30, so that age can't be what closes the test.
        me.CountryLivingIn.drivingAge = 17;
        void Show()
        {
            misc.ButtonCheck();
        }
        Show();
        Assert.True(misc.drivingTest.Interactable);
        me.drivingLicense = true;
        Show();
        Assert.False(misc.drivingTest.Interactable);
        // The licence is taken away again before paralysis is set, so each reason has to close the
        // driving test by itself.
        me.drivingLicense = false;
        me.paralysed = true;
        Show();
        Assert.False(misc.drivingTest.Interactable);
        me.prisoner = true;
        Show();
        Assert.False(misc.walkDownStreetButton.Interactable);
        me.CountryLivingIn.rogueState = true;
        Show();
        Assert.False(misc.holidayButton.Interactable);
    }

    [Fact]
    public void Ending_the_life_asks_first_and_yes_ends_it_and_removes_the_save()
    {
        var (scene, _, me) = Patient();
        // The name contains a markup tag. The expected message wraps it in noparse, so it is shown
        // as typed and can't style the dialog.
        me.fullName = "Sam <b>Bold";
        var save = scene.Get<SaveHandler>();
        // The save must exist beforehand, or its absence at the end would prove nothing.
        Assert.True(save.Save());
        var end = scene.Get<SuicideHandler>();

        var d = end.SuicideConfirmation();
        Assert.Equal(("End Life?", "Are you sure you want to end this life? Don't give up on <noparse>Sam <b>Bold</noparse>", "Yes"), (d.Title, d.Message, d.FocusCaption));
        // Asking changes nothing by itself, and "No" leaves the player alive. A new confirmation
        // is then opened for "Yes", which sets the cause of death and deletes the save file.
        d.Press("No");
        Assert.True(me.alive);

        end.SuicideConfirmation().Press("Yes");
        Assert.False(me.alive);
        Assert.Equal("I ended my own life", me.causeOfDeath);
        Assert.False(File.Exists(save.FilePath));
    }
}
