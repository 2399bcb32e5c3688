/*
 * Checks the obituary that opens when the player dies: its sentences, its funeral list, its
 * buttons and its word lists. A test that needs a life starts one with Obituary.Life, changes
 * fields of the player or of the scene's handlers, and then calls Obituary.Die, which returns the
 * finished text. The changes have to come before that call, because the text is compared as it
 * stood at death. Expected strings carry their blank lines and are compared ordinally, so a
 * changed line break, comma or capital fails a test. Hashtag and PrisonShare are static functions
 * of BiographyGenerator and are tested without a scene.
 */
using TavoLife.Careers;
using TavoLife.Core;
using TavoLife.Engine.Platform;
using TavoLife.HealthCrime;
using TavoLife.Possessions;
using TavoLife.Shell;
using TavoLife.Work;

namespace TavoLife.Tests.Core;

public class BiographyTests
{
    [Fact]
    public void The_obituary_opens_at_death_with_the_headline_the_death_and_the_birth()
    {
        var scene = Obituary.Life();
        var view = scene.Get<BiographyGenerator>();

        var text = Obituary.Die(scene, "a heart attack");

        Assert.True(view.obituary.Visible);
        // The headline may be any entry of the view's list, so each is tried; the lines after it
        // are fixed for this life, with 2020 - 1980 giving the age of 40 in the next check.
        Assert.Contains(view.rememberingHeader, h => text.StartsWith(h + "\n\nTom Smith\n1980 - 2020\nGeneration 1\n\n", StringComparison.Ordinal));
        Assert.Contains("Tom Smith died at the age of 40 from a heart attack in Albion, his funeral was attended by:\nHis parents\n\n", text, StringComparison.Ordinal);
        var p = scene.Me();
        // The parents share one surname, written once after the mother's first name and taken from
        // the father.
        Assert.Contains("Tom was born Mar 12, 1980, in Albion and was the son of " + p.father!.firstName + ", and " + p.mother!.firstName + " " + p.father.surname + ".", text, StringComparison.Ordinal);
        Assert.Contains("Tom had a net worth of 0.\n\n", text, StringComparison.Ordinal);
    }

    [Fact]
    public void With_nobody_left_and_few_followers_the_funeral_was_attended_by_no_one()
    {
        var scene = Obituary.Life();
        var p = scene.Me();
        // One dead parent is enough to drop the line "His parents"; the mother is left as she was.
        p.father!.alive = false;
        // One follower below the limit: 999,999 brings no hashtag line, while the 1,000,000 of the
        // trending test does.
        p.socialMediaFollowers = 999_999;

        var text = Obituary.Die(scene);

        Assert.Contains("his funeral was attended by:\nno-one\n\n", text, StringComparison.Ordinal);
    }

    /// <summary>
    /// Blanks go from the template and from the names alike, so "Tom Lee" becomes "TomLee". The
    /// second row shows that a placeholder used twice is filled both times, the third that a line
    /// without placeholders comes back unchanged.
    /// </summary>
    [Theory]
    [InlineData("#Both <firstName> and <fullName>", "#BothTomLeeandTomLeeSmith")]
    [InlineData("#RIP<fullName><fullName>", "#RIPTomLeeSmithTomLeeSmith")]
    [InlineData("#GoneTooSoon", "#GoneTooSoon")]
    public void A_hashtag_line_takes_both_names_and_loses_its_blanks(string line, string tag) =>
        Assert.Equal(tag, BiographyGenerator.Hashtag(line, "Tom Lee", "Tom Lee Smith"));

    [Fact]
    public void A_million_followers_trend_one_of_the_prepared_hashtags_in_memory_of_the_player()
    {
        var scene = Obituary.Life();
        var p = scene.Me();
        p.father!.alive = false;
        // Exactly a million already counts. The father is dead here too, so the hashtag line is
        // the only thing that can stand where "no-one" would.
        p.socialMediaFollowers = 1_000_000;
        var view = scene.Get<BiographyGenerator>();

        var text = Obituary.Die(scene);

        Assert.Contains("#RIPTomSmith", view.deathTrendingHashtags);
        // Which tag is picked is not fixed, so any prepared one will do. The empty line after
        // "attended by:" is part of the expected text: no mourner is listed before the hashtag
        // sentence.
        Assert.Contains(view.deathTrendingHashtags, t => text.Contains("attended by:\n\nHis social media followers started trending " + t + " in his memory\n\n", StringComparison.Ordinal));
        Assert.DoesNotContain("no-one", text, StringComparison.Ordinal);
    }

    [Fact]
    public void An_enlisted_player_is_also_trended_by_rank_and_surname()
    {
        var scene = Obituary.Life();
        var p = scene.Me();
        // The list is cut down to one rank, and the player's own rank number is left untouched, so
        // the lookup has to land on this entry.
        scene.Get<MilitaryHandler>().ranks = [new MilitaryHandler.MilitaryRank { rankName = "Staff Sergeant" }];
        p.enlistedMilitary = true;

        Obituary.Die(scene);

        // The rank tag is the last of the list, added behind the prepared ones, and it keeps the
        // blank inside "Staff Sergeant", unlike the tags that go through Hashtag.
        Assert.Equal("#GoodnightStaff SergeantSmith", scene.Get<BiographyGenerator>().deathTrendingHashtags[^1]);
    }

    [Fact]
    public void Two_children_of_whom_one_lives_are_both_listed_but_neither_line_goes_to_the_funeral()
    {
        var scene = Obituary.Life();
        scene.Me().father!.alive = false;
        Obituary.Child(scene, "Jack", 12);
        Obituary.Child(scene, "Mary", 5, "Female", alive: false);

        var text = Obituary.Die(scene);

        Assert.Contains("attended by:\nno-one\n\n", text, StringComparison.Ordinal);
        // The dead child counts in "2 children" and keeps her place in the list, with the age she
        // reached instead of "alive". The words Son and Daughter follow the gender.
        Assert.Contains("Tom was a father to 2 children:\nJack Smith, 12, alive, (Son)\nMary Smith, died at age 5, (Daughter)\n\n", text, StringComparison.Ordinal);
        Assert.True(scene.Get<BiographyGenerator>().continueAsChildButton.Active);
    }

    [Fact]
    public void One_living_child_goes_to_the_funeral_and_several_go_as_children()
    {
        // Two separate lives are needed, since a scene holds one player and one obituary.
        var one = Obituary.Life();
        Obituary.Child(one, "Jack", 12);
        var several = Obituary.Life();
        Obituary.Child(several, "Jack", 12);
        Obituary.Child(several, "Ann", 9, "Female");
        // Mary is dead, so two of three live: the funeral line speaks of "His children", while the
        // count further down is still 3.
        Obituary.Child(several, "Mary", 7, "Female", alive: false);

        Assert.Contains("His parents\nHis child\n\n", Obituary.Die(one), StringComparison.Ordinal);
        var text = Obituary.Die(several);
        Assert.Contains("His parents\nHis children\n\n", text, StringComparison.Ordinal);
        Assert.Contains("Tom was a father to 3 children:\n", text, StringComparison.Ordinal);
        // The first life's text is read again after the second player has died, so neither scene
        // may disturb the other's obituary.
        Assert.Contains("Tom was a father to 1 child:\nJack Smith, 12, alive, (Son)\n", Obituary.Text(one), StringComparison.Ordinal);
    }

    /// <summary>
    /// The three rows are no children, two dead children, and one living beside one dead. The
    /// button is active just in the last, and the achievement reaches 100 just in the second: a
    /// childless player has outlived nobody.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void The_way_on_as_a_child_needs_a_living_child_and_outliving_them_all_is_an_achievement(bool hasChildren, bool oneAlive)
    {
        var scene = Obituary.Life();
        if (hasChildren)
        {
            Obituary.Child(scene, "Jack", 12, alive: oneAlive);
            Obituary.Child(scene, "Ann", 9, "Female", alive: false);
        }

        Obituary.Die(scene);

        // The cast gives access to Progress, which reads back what the local services recorded for
        // an achievement.
        var services = (LocalGameServices)scene.Game.Services.GameServices;
        Assert.Equal(oneAlive, scene.Get<BiographyGenerator>().continueAsChildButton.Active);
        Assert.Equal(hasChildren && !oneAlive ? 100 : 0, services.Progress(GPGSIds.achievement_sad_moment));
    }

    /// <summary>
    /// The limit is tested from both sides: 95 is named, 94 is not. With two or more abilities a
    /// comma stands before the final "and" as well, as in "exceptionally smart, and beautiful".
    /// </summary>
    [Theory]
    [InlineData(50, 50, 50, 50, 50, 50, "")]
    [InlineData(50, 99, 50, 50, 50, 50, " Tom was beautiful.")]
    [InlineData(99, 99, 50, 50, 50, 50, " Tom was exceptionally smart, and beautiful.")]
    [InlineData(99, 95, 50, 99, 50, 50, " Tom was exceptionally smart, beautiful, and a virtuoso.")]
    [InlineData(95, 95, 95, 95, 95, 95, " Tom was exceptionally smart, beautiful, extremely fit, a virtuoso, skilled with a paintbrush, and a social God.")]
    [InlineData(94, 94, 94, 94, 94, 94, "")]
    public void Abilities_above_94_follow_the_birth_sentence_with_commas_and_a_final_and(
        int intelligence, int appearance, int fitness, int musical, int artistic, int social, string sentence)
    {
        var scene = Obituary.Life();
        var p = scene.Me();
        (p.intelligence, p.appearance, p.fitness, p.musical, p.artistic, p.social) = (intelligence, appearance, fitness, musical, artistic, social);

        var text = Obituary.Die(scene);

        // Finds the end of the birth sentence: the first "Smith." from "was born" onwards, plus
        // the surname's five letters and the full stop. Starting at "was born" keeps an earlier
        // mention of the surname from being taken.
        var birthEnd = text.IndexOf(p.father!.surname + ".", text.IndexOf("was born", StringComparison.Ordinal), StringComparison.Ordinal) + p.father.surname!.Length + 1;
        // StartsWith ties the abilities to the place directly behind the birth sentence. With an
        // empty sentence it demands that the paragraph ends there, so a wrongly added ability
        // fails as well.
        Assert.StartsWith(sentence + "\n\n", text[birthEnd..], StringComparison.Ordinal);
    }

    /// <summary>
    /// Months count from 1, so both ends of the year are among the rows; an index shifted by one
    /// would show up as a neighbouring month.
    /// </summary>
    [Theory]
    [InlineData(1, "Jan")]
    [InlineData(2, "Feb")]
    [InlineData(5, "May")]
    [InlineData(9, "Sep")]
    [InlineData(12, "Dec")]
    public void The_birth_month_is_its_three_letter_name(int month, string name)
    {
        var scene = Obituary.Life();
        scene.Me().birthMonth = month;

        Assert.Contains("Tom was born " + name + " 12, 1980, in Albion", Obituary.Die(scene), StringComparison.Ordinal);
    }

    /// <summary>
    /// The last row expects the full stop right behind the country, which proves that both clauses
    /// are gone.
    /// </summary>
    [Theory]
    [InlineData(true, true, ", to a wealthy family, and was the son of ")]
    [InlineData(true, false, ", to a wealthy family.")]
    [InlineData(false, false, "in Albion.")]
    public void The_birth_sentence_tells_of_a_wealthy_family_and_of_the_parents_when_both_are_known(bool wealthy, bool parentsKnown, string part)
    {
        var scene = Obituary.Life();
        var p = scene.Me();
        p.wealthyFamily = wealthy;
        // Only the mother is removed. One unknown parent is enough to leave out the whole clause
        // about the parents.
        if (!parentsKnown)
            p.mother = null;

        Assert.Contains(part, Obituary.Die(scene), StringComparison.Ordinal);
    }

    [Fact]
    public void The_life_story_follows_in_order_of_adding_with_the_year_of_each_line()
    {
        var scene = Obituary.Life();
        var story = scene.Get<ObituaryEventsHandler>();
        var year = scene.Get<YearHandler>();
        // The year is set before each Add because the entry keeps the year in which it was added.
        // It is moved on to 2020 before the death, so a text using the current year for the old
        // lines would fail.
        year.currentYear = 2004;
        // Entries start with a blank, since they stand directly behind the player's name: "Tom"
        // and " married Ann Jones".
        story.Add(" married Ann Jones");
        year.currentYear = 2011;
        story.Add(" divorced Ann Jones");
        year.currentYear = 2020;

        var text = Obituary.Die(scene);

        Assert.Contains(" In 2004 Tom married Ann Jones. In 2011 Tom divorced Ann Jones.\n\n", text, StringComparison.Ordinal);
        Assert.Equal(2004, story.obituaryEvents[0].yearOccurance);
    }

    [Fact]
    public void A_typed_name_in_a_life_story_line_is_shown_as_typed_never_as_a_tag()
    {
        var scene = Obituary.Life();
        // The name looks like a formatting tag; the text has to keep its characters as they are,
        // neither swallowing nor altering them.
        scene.Me().firstName = "<b>Tom";
        scene.Get<ObituaryEventsHandler>().Add(" married Ann Jones");

        var text = Obituary.Die(scene);

        Assert.Contains(" In 2020 <b>Tom married Ann Jones.\n\n", text, StringComparison.Ordinal);
    }

    [Fact]
    public void Fame_prison_lottery_and_paintings_each_get_their_sentence()
    {
        var scene = Obituary.Life();
        var p = scene.Me();
        p.famous = true;
        p.famousReasons.AddRange(["Winning an Oscar", "A viral video"]);
        // Empty sentences will do, because only their number reaches the text: two entries make "2
        // crime(s)".
        p.crimes.Add(new PrisonHandler.PrisonSentence());
        p.crimes.Add(new PrisonHandler.PrisonSentence());
        p.yearsInPrison = 3;
        var lottery = scene.Get<LotteryHandler>();
        (lottery.timesWon, lottery.totalWinnings) = (2, 1_250_000);
        (p.totalPaintingsPainted, p.totalPaintingsSold, p.totalPaintingsSoldValue) = (1200, 35, 2_500_000);

        var text = Obituary.Die(scene);

        Assert.Contains("Tom was famous for:\nWinning an Oscar\nA viral video\n\n", text, StringComparison.Ordinal);
        // Three of 40 years are 3 / 40 = 7.50%, written with two decimals.
        Assert.Contains("Tom had spent 3 year(s) in prison (7.50% of his life) for committing 2 crime(s).\n\n", text, StringComparison.Ordinal);
        Assert.Contains("Tom had won the lottery 2 time(s), amounting to 1,250,000.\n\n", text, StringComparison.Ordinal);
        Assert.Contains("Tom was an artist who painted 1,200 paintings, of which 35 were sold for a combined value of 2,500,000.\n\n", text, StringComparison.Ordinal);
    }

    /// <summary>
    /// One year of 40 must give 2.5, where a division of whole numbers would give 0. An age of 0
    /// gives 0 instead of a division by zero. The last argument of the check is the number of
    /// decimals compared.
    /// </summary>
    [Theory]
    [InlineData(1, 40, 2.5f)]
    [InlineData(39, 40, 97.5f)]
    [InlineData(40, 40, 100f)]
    [InlineData(0, 0, 0f)]
    public void The_prison_share_is_a_real_fraction_of_the_life(int years, int age, float share) =>
        Assert.Equal(share, BiographyGenerator.PrisonShare(years, age), 3);

    [Fact]
    public void Without_crimes_or_lottery_wins_there_is_no_prison_or_lottery_sentence()
    {
        var scene = Obituary.Life();
        // Years in prison alone bring no sentence; without an entry in the crimes list the
        // paragraph is left out.
        scene.Me().yearsInPrison = 4;

        var text = Obituary.Die(scene);

        Assert.DoesNotContain("in prison", text, StringComparison.Ordinal);
        Assert.DoesNotContain("lottery", text, StringComparison.Ordinal);
        Assert.DoesNotContain("famous for", text, StringComparison.Ordinal);
    }

    /// <summary>
    /// The rows also fix which state wins: the student of 19 is unemployed too, yet is called a
    /// student. The article follows the job's first letter, "an Engineer" but "a Baker", and an
    /// empty previous job gives the wording about no interest in a day job.
    /// </summary>
    [Theory]
    [InlineData(4, false, false, false, "", 0, false, false, "still a child.")]
    [InlineData(19, true, false, true, "", 0, false, false, "a student.")]
    [InlineData(70, false, true, false, "Engineer", 0, false, false, "an Engineer, before he retired.")]
    [InlineData(70, false, true, false, "", 0, false, false, "not interested in working a day job before they retired.")]
    [InlineData(40, true, false, false, "Baker", 0, false, false, "a Baker, before he stopped working.")]
    [InlineData(40, true, false, false, "", 0, false, false, "not interested in working a day job.")]
    [InlineData(40, true, false, false, "", 6, false, true, "in the military.")]
    [InlineData(40, true, false, false, "", 6, false, false, "a former soldier who never took up a day job after leaving the army.")]
    public void The_occupation_sentence_says_what_the_player_did(
        int age, bool unemployed, bool retired, bool inEducation, string previousJob, int militaryYears, bool enlisted, bool veteran, string ending)
    {
        var scene = Obituary.Life();
        var p = scene.Me();
        (p.age, p.unemployed, p.retired, p.inEducation, p.previousJob) = (age, unemployed, retired, inEducation, previousJob);
        (p.yearsOfMilitaryExperience, p.enlistedMilitary, p.veteran) = (militaryYears, enlisted, veteran);

        // The blank lines on both sides make sure that the sentence is a paragraph of its own and
        // that nothing is added to it.
        Assert.Contains("\n\nTom was " + ending + "\n\n", Obituary.Die(scene), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(0, "Tom was an Architect, Tom had only just got the job.")]
    [InlineData(7, "Tom was an Architect, Tom had worked in this role for 7 year(s).")]
    public void An_employed_player_is_told_by_the_job_title_and_time_in_role(int timeInRole, string sentence)
    {
        var scene = Obituary.Life();
        var p = scene.Me();
        (p.unemployed, p.retired) = (false, false);
        // Both flags are switched off just before, so the current job is what counts. A time of 0
        // gets its own wording instead of "0 year(s)".
        p.currentJob = new JobsHandler.Job { jobTitle = "Architect", timeInRole = timeInRole };

        Assert.Contains(sentence + "\n\n", Obituary.Die(scene), StringComparison.Ordinal);
    }

    [Fact]
    public void Where_the_family_name_comes_first_the_names_are_full_names_and_no_surname_follows()
    {
        var scene = Obituary.Life(country: Obituary.Yamato);
        var p = scene.Me();
        p.countryOfBirth = Obituary.Yamato;
        // The full name is set by hand with the family name in front. The obituary has to repeat
        // it whole where Tom's would use the first name alone.
        p.fullName = "Sato Haruto";
        var child = Obituary.Child(scene, "Yui", 8, "Female");
        child.countryOfBirth = Obituary.Yamato;
        child.fullName = "Sato Yui";

        var text = Obituary.Die(scene);

        Assert.Contains("Sato Haruto was born Mar 12, 1980, in Yamato", text, StringComparison.Ordinal);
        Assert.Contains("Sato Haruto was a father to 1 child:\nSato Yui, 8, alive, (Daughter)\n", text, StringComparison.Ordinal);
    }

    /// <summary>
    /// A name ending in a small "s" takes only the apostrophe; the capital "S" of "JONAS" does not
    /// count as such and gets "'s" like any other ending.
    /// </summary>
    [Theory]
    [InlineData("Jonas", "Jonas' discography")]
    [InlineData("JONAS", "JONAS's discography")]
    [InlineData("Tom", "Tom's discography")]
    public void A_musicians_discography_counts_each_kind_of_record(string firstName, string possessive)
    {
        var scene = Obituary.Life();
        var p = scene.Me();
        p.firstName = firstName;
        var artist = new BandHandler.Artist { amountOfFans = 2_000_000 };
        artist.records.Add(new BandHandler.Record { recordType = "single", numberOfRecordsSold = 1_500_000 });
        artist.records.Add(new BandHandler.Record { recordType = "album", numberOfRecordsSold = 20_000 });
        // The EP is added last but named between singles and albums, so the text has its own
        // order. Its single sale makes the sum 1,500,000 + 20,000 + 1 = 1,520,001, which would
        // give away a record left out.
        artist.records.Add(new BandHandler.Record { recordType = "EP", numberOfRecordsSold = 1 });
        p.bands.Add(artist);

        var text = Obituary.Die(scene);

        Assert.Contains("Fans of his music held candlelit vigils\n", text, StringComparison.Ordinal);
        Assert.Contains(firstName + " was a musician, selling over 1,520,001 records.\n\n" + possessive + " contained 1 single(s), 1 EP(s), and 1 album(s).\n\n", text, StringComparison.Ordinal);
    }

    [Fact]
    public void A_veteran_is_told_of_the_army_and_the_rank()
    {
        var scene = Obituary.Life();
        var p = scene.Me();
        // The player's rank is an index into this list and counts from 0, so 1 means Corporal.
        scene.Get<MilitaryHandler>().ranks = [new MilitaryHandler.MilitaryRank { rankName = "Private" }, new MilitaryHandler.MilitaryRank { rankName = "Corporal" }];
        (p.veteran, p.yearsOfMilitaryExperience, p.currentMilitaryRank, p.yearsInCurrentMilitaryRank) = (true, 16, 1, 4);

        Assert.Contains("Tom served in the Albionish Army for 16 years, holding the rank of Corporal for the last 4 year(s).\n\n", Obituary.Die(scene), StringComparison.Ordinal);
    }

    /// <summary>
    /// Fifteen years are the least that make a veteran and 14 are too few; a dishonourable
    /// discharge rules it out even after 20.
    /// </summary>
    [Theory]
    [InlineData(15, false, true)]
    [InlineData(14, false, false)]
    [InlineData(20, true, false)]
    public void Only_a_long_honourable_service_makes_a_veteran_which_the_life_story_keeps(int years, bool dishonourable, bool veteran)
    {
        var scene = Obituary.Life();
        var p = scene.Me();
        // The player moves to Nordmark before the discharge, because the army is named after the
        // country lived in and not after Albion.
        p.CountryLivingIn = Obituary.Nordmark;
        (p.enlistedMilitary, p.yearsOfMilitaryExperience) = (true, years);

        scene.Get<MilitaryHandler>().MilitaryDischarge("my contract being expired", dishonourable);

        Assert.Equal(veteran, p.veteran);
        var line = " In 2020 Tom was made a veteran of the " + Obituary.Nordmark.nationality + " Army.";
        Assert.Equal(veteran, Obituary.Die(scene).Contains(line, StringComparison.Ordinal));
        // The same event is told twice, in the first person in the event log and in the third
        // person in the life story. Both must be there for a veteran and both missing otherwise.
        Assert.Equal(veteran, scene.Events().eventLog.Contains("I was made a veteran of the " + Obituary.Nordmark.nationality + " Army."));
    }

    [Fact]
    public void The_close_button_goes_back_to_the_event_log_and_the_age_button_opens_the_obituary_again()
    {
        var scene = Obituary.Life();
        Obituary.Die(scene);
        var view = scene.Get<BiographyGenerator>();

        view.obituary.Button("Close").Click();
        Assert.False(view.obituary.Visible);
        Assert.True(scene.Events().EventsPage.Visible);

        // After death the Age button leads back to the obituary, so closing it does not cut the
        // player off from it.
        scene.PressAge();
        Assert.True(view.obituary.Visible);
    }

    [Fact]
    public void The_obituary_closes_every_open_dialog()
    {
        var scene = Obituary.Life();
        // This alert is left unanswered on purpose, so that a dialog is open when the player dies.
        scene.Events().GeneralAlert("Oh!", "Something happened.");

        Obituary.Die(scene);

        Assert.False(scene.Modals.Any);
    }

    [Fact]
    public void The_word_lists_hold_enough_headlines_and_hashtags_without_blank_entries()
    {
        var scene = Obituary.Life();
        var assets = scene.Game.Assets;

        // The lists are read from the assets and not from the view, so the check covers each entry
        // before any name is filled in.
        var headlines = assets.WordList(BiographyGenerator.HeadlinesAsset);
        var hashtags = assets.WordList(BiographyGenerator.HashtagsAsset);

        Assert.True(headlines.Count >= 30);
        Assert.True(hashtags.Count >= 30);
        Assert.All(headlines.Concat(hashtags), l => Assert.False(string.IsNullOrWhiteSpace(l)));
        Assert.All(hashtags, h => Assert.StartsWith("#", h, StringComparison.Ordinal));
    }
}
