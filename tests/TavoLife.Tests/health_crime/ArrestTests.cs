/*
 * Checks what follows an arrest: the bribe offer, the length of the sentence, where it is served
 * and what the prisoner loses. Arrested makes the player an offer first, ArrestedFull carries out
 * the arrest without one, and GetJailTime is called alone where only the sentence matters. A new
 * sentence goes to the end of the person's crimes, which is why tests read crimes[^1]. Where the
 * years are drawn by chance, tests check a range or a pattern. The log keeps growing, so several
 * tests note its length first and read just the lines added since.
 */
using System.Text.RegularExpressions;
using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.HealthCrime;
using TavoLife.Shell;
using TavoLife.Work;
using TavoLife.World;

namespace TavoLife.Tests.HealthCrime;

public class ArrestTests
{
    [Fact]
    public void An_arrest_shows_the_bribe_offer_and_going_peacefully_starts_the_sentence()
    {
        var scene = PrisonScene.Free();
        var prison = scene.Prison();

        prison.Arrested(scene.Me(), "burglary", "entering a property");

        var d = scene.Modals.Top!;
        Assert.Equal("Arrested!", d.Title);
        Assert.Equal("You have been arrested for burglary!\n\nBribe Details: " + prison.bribeChance + "\nBribe Price: " + Fmt.N0(prison.bribePrice), d.Message);
        Assert.Equal(["Go peacefully", "Bribe"], d.Buttons.Select(b => b.Caption));
        Assert.Equal("Go peacefully", d.FocusCaption);
        Assert.Equal("I was arrested for burglary.", scene.Log()[^1]);

        Assert.True(d.Press("Go peacefully"));

        var p = scene.Me();
        Assert.True(p.prisoner);
        var s = Assert.Single(p.crimes);
        // The line about the place is written after the one about the years, so the sentence is
        // second from the end of the log.
        Assert.Matches(@"^I was jailed for [2-9] year\(s\) for burglary\.$", scene.Log()[^2]);
        Assert.Equal("I started serving my sentence in a prison.", scene.Log()[^1]);
        Assert.Equal(("burglary", true, true, false), (s.crime, s.goodBehaviour, s.canAppeal, s.escaped));
        Assert.Equal(p.age + s.prisonTime, s.releaseAge);
        Assert.Equal(s.prisonTime, s.yearsRemaining);
        Assert.False(scene.Modals.Any);
        Assert.True(prison.criminalHistory.Interactable);
    }

    [Fact]
    public void Prison_closes_every_tab_but_work()
    {
        var scene = PrisonScene.Free();
        var menu = scene.Get<MenuHandler>();

        // ArrestedFull opens no bribe dialog. Its last argument marks a prisoner of war, so false
        // makes this an ordinary arrest.
        scene.Prison().ArrestedFull(scene.Me(), "assault", null, false);

        Assert.False(menu.educationButton.Interactable);
        Assert.False(menu.romanceButton.Interactable);
        Assert.False(menu.houseButton.Interactable);
        Assert.False(menu.personalButton.Interactable);
        Assert.True(menu.workButton.Interactable);
        Assert.True(menu.eventPage.Visible);
    }

    [Fact]
    public void An_employed_student_with_a_partner_loses_job_course_and_open_dialogs_in_that_order()
    {
        var scene = PrisonScene.Free(age: 20);
        var p = scene.Me();
        p.unemployed = false;
        p.currentJob.jobTitle = "Barista";
        p.inEducation = true;
        p.university = true;
        p.degree = "History";
        p.degreeClassification = "2:1";
        p.policeWarnings = 1;
        p.fugitive = true;
        scene.Get<JobsHandler>().jobs.Add(new JobsHandler.Job { jobTitle = "Cook" });
        var mark = scene.Log().Count;

        scene.Prison().ArrestedFull(p, "car theft", "driving a stolen vehicle", false);

        var lines = scene.LinesSince(mark);
        // The indexes fix the order as sentence, place, job, course. Moving one of these steps in
        // ArrestedFull changes the story the player reads and fails here.
        Assert.Matches("^I was jailed for .* for car theft\\.$", lines[0]);
        Assert.Equal("I started serving my sentence in a prison.", lines[1]);
        Assert.Equal("I was fired from my job as a Barista.", lines[2]);
        Assert.Equal("I was kicked off of my History university course.", lines[3]);
        Assert.True(p.unemployed);
        Assert.False(p.inEducation || p.university);
        Assert.Equal(("", ""), (p.degree, p.degreeClassification));
        Assert.False(scene.Modals.Any);
        // The list of jobs on offer is emptied along with the job held, and the arrest settles
        // what was open with the police: warnings return to 0 and the fugitive mark is cleared.
        Assert.Empty(scene.Get<JobsHandler>().jobs);
        Assert.Equal(0, p.policeWarnings);
        Assert.False(p.fugitive);
    }

    /// <summary>
    /// University and college are both set to show that university wins and only its line is
    /// written. Running at 17 and at 18 shows that this choice follows the flag and not the age.
    /// </summary>
    [Theory]
    [InlineData(17)]
    [InlineData(18)]
    public void A_university_student_leaves_university_at_any_age_and_not_college(int age)
    {
        var scene = PrisonScene.Free(age: age);
        var p = scene.Me();
        p.inEducation = true;
        p.university = true;
        p.college = true;
        p.degree = "Law";
        var mark = scene.Log().Count;

        scene.Prison().ArrestedFull(p, "assault", null, false);

        Assert.False(p.university);
        Assert.False(p.inEducation);
        Assert.Equal("", p.degree);
        Assert.Contains("I was kicked off of my Law university course.", scene.LinesSince(mark));
        Assert.DoesNotContain("I was kicked out of college.", scene.LinesSince(mark));
    }

    [Theory]
    [InlineData(15, "I was kicked out of school.")]
    [InlineData(16, "I was kicked out of college.")]
    [InlineData(18, "I was kicked out of college.")]
    public void A_pupil_is_expelled_by_age(int age, string line)
    {
        var scene = PrisonScene.Free(age: age);
        var p = scene.Me();
        // School and college are both set, so the age alone picks the line: 15 is expelled from
        // school, 16 and 18 from college. Only the school case clears secondarySchool; from 16 on
        // the flag stays as it was.
        p.inEducation = true;
        p.secondarySchool = true;
        p.college = true;

        scene.Prison().ArrestedFull(p, "assault", null, false);

        Assert.False(p.inEducation);
        Assert.Contains(line, scene.Log());
        Assert.False(scene.Get<EducationHandler>().quitSchoolButton.Interactable);
        Assert.Equal(age > 15, p.secondarySchool);
    }

    [Fact]
    public void A_prisoner_of_war_keeps_job_course_and_record_but_is_held()
    {
        var scene = PrisonScene.Free();
        var p = scene.Me();
        p.unemployed = false;
        p.currentJob.jobTitle = "Soldier";
        p.inEducation = true;
        p.university = true;
        p.fugitive = true;
        var prison = scene.Prison();

        prison.ArrestedFull(p, "prisoner of war", "getting caught in an ambush", true);

        // Capture holds the player like a sentence and closes the education tab, but it is not
        // treated as a crime. Job, course and fugitive mark survive and the criminal history
        // button stays off, even though an entry of 2 to 8 years is added to crimes.
        Assert.False(p.unemployed);
        Assert.True(p.university);
        Assert.True(p.fugitive);
        Assert.False(prison.criminalHistory.Interactable);
        Assert.True(prison.isPOW);
        Assert.False(scene.Get<MenuHandler>().educationButton.Interactable);
        Assert.Contains("I was captured as a prisoner of war.", scene.Log());
        Assert.InRange(p.crimes[^1].prisonTime, 2, 8);
    }

    [Fact]
    public void A_stranger_burglar_is_jailed_with_one_line_and_no_dialog()
    {
        var scene = PrisonScene.Free();
        var burglar = scene.Stranger(30);
        burglar.happiness = 50;
        // For someone other than the player, Arrested makes no offer and jails at once. This alert
        // is opened to show that the path also closes dialogs that were already there.
        scene.Get<TavoLife.Core.EventHandler>().GeneralAlert("Open", "An open alert.");
        var mark = scene.Log().Count;

        scene.Prison().Arrested(burglar, "burglary", "burglary");

        var line = Assert.Single(scene.LinesSince(mark));
        var years = Assert.Single(burglar.crimes).prisonTime;
        Assert.Equal("The burglar was jailed for " + years + " years.", line);
        // One point of happiness is lost per year, so a term of 6 would take 50 down to 44.
        Assert.Equal(50 - years, burglar.happiness);
        Assert.True(burglar.prisoner);
        Assert.False(scene.Modals.Any);
        Assert.Empty(scene.Me().crimes);
        Assert.True(scene.Get<MenuHandler>().educationButton.Interactable);
    }

    [Theory]
    [InlineData(17, "young offender institute")]
    [InlineData(18, "prison")]
    public void The_place_of_a_sentence_follows_the_age(int age, string place)
    {
        var scene = PrisonScene.Free(age: age);

        scene.Prison().ArrestedFull(scene.Me(), "assault", null, false);

        Assert.Equal(place, scene.Prison().prisonLocation);
        Assert.Equal("I started serving my sentence in a " + place + ".", scene.Log()[^1]);
    }

    [Fact]
    public void A_deserter_of_any_age_pays_back_the_army_pay_in_a_military_prison()
    {
        // At 17 an ordinary sentence is served in the young offender institute, so this age shows
        // that desertion overrides it. The army pay is taken back in full even when the balance
        // cannot cover it: 1,000 - 123,456 = -122,456.
        var scene = PrisonScene.Free(age: 17);
        var p = scene.Me();
        p.militaryEarnings = 123456;
        p.bankBalance = 1000;

        scene.Prison().ArrestedFull(p, "desertion", null, false);

        Assert.Equal("military prison", scene.Prison().prisonLocation);
        Assert.Equal(1000 - 123456, p.bankBalance);
        Assert.Contains("I was jailed for 5 year(s) for desertion. I was ordered to pay back my total earnings of 123,456", scene.Log());
        Assert.False(p.crimes[^1].canAppeal);
    }

    [Fact]
    public void A_drug_dealer_of_30_with_a_record_is_jailed_for_life()
    {
        var scene = PrisonScene.Free(age: 30);
        var p = scene.Me();
        // The earlier offence is what turns the term into life: in the sentence table below, the
        // same crime at 30 gives 1 to 13 years. Life here is stored as 30 years, with release at
        // 60.
        p.crimes.Add(new PrisonHandler.PrisonSentence { crime = "assault" });

        scene.Prison().GetJailTime(p, "drug dealing", null);

        Assert.Equal((30, 60), (p.crimes[^1].prisonTime, p.crimes[^1].releaseAge));
        Assert.Contains("I was jailed for life for dealing drugs because of my previous offences.", scene.Log());
    }

    [Fact]
    public void A_fugitive_serves_the_rest_of_the_old_sentence_and_one_or_two_more()
    {
        var scene = PrisonScene.Free();
        var p = scene.Me();
        // Four years are left of the escaped sentence and one or two are added, so the new entry
        // at the end of crimes holds 5 or 6.
        p.crimes.Add(new PrisonHandler.PrisonSentence { crime = "burglary", yearsRemaining = 4, escaped = true });

        scene.Prison().GetJailTime(p, "fugitive", null);

        Assert.InRange(p.crimes[^1].prisonTime, 5, 6);
        Assert.False(p.crimes[^1].canAppeal);
    }

    /// <summary>
    /// The patterns hold both the range of years and the wording, which varies between year(s),
    /// years and year from crime to crime. For murder, 1\d|2[0-8] admits 10 to 28. The last column
    /// says whether the sentence can be appealed.
    /// </summary>
    [Theory]
    [InlineData("assault", @"I was jailed for [1-4] years\.", true)]
    [InlineData("attempted murder", @"I was jailed for [6-9] years for attempted murder\.", false)]
    [InlineData("arguing", @"I was jailed for 1 year\(s\) for being a public nuisance\.", true)]
    [InlineData("car theft", @"I was jailed for [2-9] year\(s\) for car theft\.", true)]
    [InlineData("defecting", @"I was jailed for 30 year\(s\) for defecting\.", false)]
    [InlineData("drug dealing", @"I was jailed for ([1-9]|1[0-3]) year\(s\) for dealing drugs\.", true)]
    [InlineData("drug possession", @"I was jailed for 1 year\(s\) for the possession of drugs\.", true)]
    [InlineData("immigration", @"I was caught trying to immigrate to Elbonia and I was jailed for [4-9] years\.", true)]
    [InlineData("manslaughter", @"I was jailed for [1-9] years for manslaughter\.", true)]
    [InlineData("murder", @"I was jailed for (1\d|2[0-8]) years for murder\.", false)]
    [InlineData("noise complaint", @"I was jailed for 1 year for a noise complaint\.", true)]
    [InlineData("obstruction of justice", @"I was jailed for [4-9] years for the obstruction of justice\.", false)]
    [InlineData("online speech crime", @"I was jailed for 1 year for an online speech crime\.", true)]
    [InlineData("protesting", @"I was jailed for [5-9] years for protesting against the Government\.", true)]
    [InlineData("soliciting a prostitute", @"I was jailed for 1 years for soliciting a prostitute\.", true)]
    [InlineData("anti-social behaviour", @"I was jailed for ([5-9]|1[0-4]) years for anti-social behaviour\.", true)]
    public void The_sentence_table_gives_each_crime_its_years_and_text(string crime, string text, bool canAppeal)
    {
        for (var seed = 1; seed <= 5; seed++)
        {
            var scene = PrisonScene.Free(seed, age: 30);
            // The immigration line names this country, so it has to be set before GetJailTime
            // writes the text.
            scene.Get<EmigrationHandler>().immigrationCountry = "Elbonia";
            var p = scene.Me();

            scene.Prison().GetJailTime(p, crime, null);

            var line = scene.Log()[^2];
            Assert.Matches("^" + text + "$", line);
            var s = p.crimes[^1];
            Assert.Equal(canAppeal, s.canAppeal);
            // Ties the number in the text to the stored term. Runs of other characters become
            // single spaces, so a murder line with 12 years shrinks to 12 between spaces, and the
            // padding keeps a term of 1 from matching inside that 12.
            Assert.Contains(" " + s.prisonTime + " ", " " + Regex.Replace(line, @"[^\d]+", " ") + " ");
        }
    }

    [Fact]
    public void A_murderer_with_a_partner_often_argues_about_it()
    {
        var argued = 0;
        for (var seed = 1; seed <= 30; seed++)
        {
            var scene = PrisonScene.Free(seed);
            var p = scene.Me();
            var partner = scene.Stranger(30, "Female");
            p.partner = partner;
            partner.partner = p;

            scene.Prison().GetJailTime(p, "murder", null);

            if (scene.Log().Any(l => l.EndsWith(" and I had an argument because I murdered someone.", StringComparison.Ordinal)))
                argued++;
        }
        // The argument is a matter of chance, so each seed gets its own scene and adds at most
        // one. At least 12 in 30 shows that it happens often, and at most 29 that it is not
        // certain.
        Assert.InRange(argued, 12, 29);
    }

    [Fact]
    public void A_sentence_keeps_its_place_war_mark_and_quiet_years_through_a_save()
    {
        var scene = PrisonScene.Free(age: 16);
        var prison = scene.Prison();
        // At 16 even a prisoner of war is held in the young offender institute, so the save has to
        // carry the place and the war mark as two separate facts.
        prison.ArrestedFull(scene.Me(), "prisoner of war", "being in a helicopter crash", true);
        prison.currentGoodBehaviourYears = 1;
        scene.Get<SettingsHandler>().saveGameButton.Click();
        Assert.Equal("Game Saved!", scene.Modals.Top?.Title);

        // The save is loaded into a new life, after any dialogs there are closed, so the values
        // below are read from a different scene than the one that wrote them.
        var loaded = scene.Game.NewLife();
        loaded.Tick();
        loaded.Modals.HideAll();
        loaded.Get<SettingsHandler>().loadGameButton.Click();
        loaded.Tick();

        Assert.True(loaded.Me().prisoner);
        Assert.Equal("young offender institute", loaded.Prison().prisonLocation);
        Assert.True(loaded.Prison().isPOW);
        Assert.Equal(1, loaded.Prison().currentGoodBehaviourYears);
    }
}
