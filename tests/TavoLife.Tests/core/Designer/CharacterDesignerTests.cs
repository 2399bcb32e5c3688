/*
 * Works the character designer as a player would, through its buttons and form fields, and checks
 * the panel, the stored choices or the person who is born. The usual path is Quiet for a scene,
 * OpenDesigner for the panel, Fill for the form and Create to press "Create Life"; Create ticks
 * the new scene once and returns it, or returns null if the form was refused.
 * CustomCharacterHandler carries the form values and extras from one life to the next, so several
 * tests keep one reference to it across scenes. Expected names and nationalities come from World.
 */
using System.Globalization;
using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.Platform;
using TavoLife.HealthCrime;

namespace TavoLife.Tests.Core;

public class CharacterDesignerTests
{
    // Listed out of alphabetical order on purpose, each with names of its own.
    private static readonly CountryHandler.Country[] World =
    [
        TestCountries.Make("Zembla", male: ["Zan", "Zor"], female: ["Zia", "Zoe"], surnames: ["Zeller", "Zorn"]),
        TestCountries.Make("Yamato", reversedName: true, male: ["Haruto", "Ren"], female: ["Yui", "Aoi"], surnames: ["Sato", "Suzuki"]),
        TestCountries.Make("Albion", male: ["Tom", "Jack"], female: ["Ann", "Mary"], surnames: ["Smith", "Jones"]),
    ];

    /// <summary>
    /// Gives a scene whose catalogue is World. The fixed default seed keeps the draws the same from
    /// run to run unless a test passes its own.
    /// </summary>
    private static Scene Quiet(int seed = 7) => LifeScene.Quiet(seed, World);

    [Fact]
    public void Opening_the_designer_twice_lists_every_country_once_in_alphabetical_order()
    {
        var scene = Quiet();
        var panel = scene.OpenDesigner();
        panel.Button("Close").Click();
        // The result is not needed: the designer shows the same panel again, so the variable from
        // the first opening sees the second one's state. A list that was added to on each opening
        // would hold six names here.
        scene.OpenDesigner();

        Assert.Equal(["Albion", "Yamato", "Zembla"], panel.Choice("CountryOfBirth").Options);
        Assert.True(panel.Visible);
    }

    [Fact]
    public void Choosing_a_country_fills_in_its_nationality()
    {
        var panel = Quiet().OpenDesigner();
        panel.Choice("CountryOfBirth").Select("Zembla");
        // TestCountries.Make builds a nationality as the name plus "ish".
        Assert.Equal("Zemblaish", panel.Input("Nationality").Text);
    }

    /// <summary>
    /// Blanks and tabs count as no name. When both names are blank, as in the last row, the first
    /// name is reported and gets the focus.
    /// </summary>
    [Theory]
    [InlineData("", "Smith", "FirstName", CustomCharacterDashboard.NoFirstNameMessage)]
    [InlineData("   ", "Smith", "FirstName", CustomCharacterDashboard.NoFirstNameMessage)]
    [InlineData("Ada", "", "Surname", CustomCharacterDashboard.NoSurnameMessage)]
    [InlineData("", " \t ", "FirstName", CustomCharacterDashboard.NoFirstNameMessage)]
    public void A_blank_name_is_refused_with_a_message_and_the_focus_on_it(string first, string sur, string focused, string message)
    {
        var scene = Quiet();
        var panel = scene.OpenDesigner();
        panel.Fill(first, sur, "Female", "Albion", 1990, 5, 5);

        // Null means the game's scene did not change, so no life began.
        Assert.Null(scene.Create());
        Assert.Same(scene, scene.Game.Scene);
        Assert.Equal(message, panel.Message());
        Assert.True(panel.Input(focused).Focused);
        // A refused form must leave this flag off, or the next life could be taken for a designed
        // one.
        Assert.False(scene.Get<CustomCharacterHandler>().CustomCharacter);

        // Typing in the refused field is enough to clear the message; "Create Life" need not be
        // pressed again.
        panel.Input(focused).Text = "Kim";
        Assert.Equal("", panel.Message());
    }

    [Fact]
    public void A_country_the_catalogue_no_longer_has_is_refused_and_its_list_opened()
    {
        var scene = Quiet();
        var panel = scene.OpenDesigner();
        panel.Fill("Ada", "Byron", "Female", "Zembla", 1990, 5, 5);
        // The catalogue changes while the designer is open (a country renamed).
        var countries = scene.Get<CountryHandler>();
        // The drop-down was filled on opening and still has Zembla selected, so the gap can be
        // noticed only when the life is created, by looking the name up in the current catalogue.
        countries.country = [.. countries.country.Where(c => c.countryName != "Zembla")];

        Assert.Null(scene.Create());
        Assert.Equal(CustomCharacterDashboard.NoCountryMessage, panel.Message());
        Assert.True(panel.Choice("CountryOfBirth").Expanded);

        // The rest of the form survives the refusal, so choosing a listed country is all that is
        // needed to go on.
        panel.Choice("CountryOfBirth").Select("Albion");
        var next = scene.Create();
        Assert.NotNull(next);
        Assert.Equal("Albion", next.Me().countryOfBirth.countryName);
    }

    [Fact]
    public void A_name_cut_at_its_limit_says_so_and_the_message_goes_when_it_is_shortened()
    {
        var panel = Quiet().OpenDesigner();
        var first = panel.Input("FirstName");
        // Forty characters must stay above NameLimit, or nothing is cut and the test proves
        // nothing.
        first.Text = new string('x', 40);

        Assert.Equal(CustomCharacterDashboard.NameLimit, first.Text.Length);
        Assert.Equal(CustomCharacterDashboard.NameLimitMessage, panel.Message());
        first.Text = "Ada";
        Assert.Equal("", panel.Message());
    }

    [Fact]
    public void Names_with_surrounding_blanks_are_accepted_and_kept_as_typed()
    {
        var scene = Quiet();
        scene.OpenDesigner().Fill(" Ada ", "Byron", "Female", "Albion", 1990, 5, 5);
        var p = scene.Create()!.Me();
        // The name is not trimmed, so " Ada " plus the joining space and "Byron" leaves two spaces
        // in the full name. Blanks matter only when nothing else was typed.
        Assert.Equal((" Ada ", " Ada  Byron"), (p.firstName, p.fullName));
    }

    /// <summary>
    /// Covers leap years, including 2000, which is one because it divides by 400, along with common
    /// years and months of 30 and 31 days.
    /// </summary>
    [Theory]
    [InlineData(2024, 2, 29)]
    [InlineData(2000, 2, 29)]
    [InlineData(2023, 2, 28)]
    [InlineData(1970, 2, 28)]
    [InlineData(2023, 4, 30)]
    [InlineData(2025, 12, 31)]
    public void The_last_day_follows_the_month_and_year(int year, int month, int days)
    {
        var panel = Quiet().OpenDesigner();
        panel.Spin("BirthYear").Value = year;
        panel.Spin("BirthMonth").Value = month;
        var day = panel.Spin("BirthDay");
        // Asking for 31 is cut to the spinner's maximum, so value and maximum both show the
        // month's length. Year and month must be set first, as they decide that maximum.
        day.Value = 31;

        Assert.Equal((days, days), (day.Max, day.Value));
    }

    [Fact]
    public void A_day_past_the_new_months_end_comes_down_to_it()
    {
        var panel = Quiet().OpenDesigner();
        var (year, month, day) = (panel.Spin("BirthYear"), panel.Spin("BirthMonth"), panel.Spin("BirthDay"));
        year.Value = 2024;
        month.Value = 1;
        day.Value = 31;

        // From 31 January 2024, February brings the day down to 29 and the year 2023 brings it to
        // 28.
        month.Value = 2;
        Assert.Equal(29, day.Value);
        year.Value = 2023;
        Assert.Equal(28, day.Value);
        month.Value = 3;
        // A longer month raises the limit but does not bring the old day back: March allows 31,
        // yet the day stays 28.
        Assert.Equal((28, 31), (day.Value, day.Max));
        // Four steps from 28 would reach 32, so the last one has to stop at 31.
        day.Increment();
        day.Increment();
        day.Increment();
        day.Increment();
        Assert.Equal(31, day.Value);
    }

    [Fact]
    public void The_year_spinner_stops_at_1970_and_2025()
    {
        var year = Quiet().OpenDesigner().Spin("BirthYear");
        // A year outside the range is moved to the nearest end rather than ignored, so 1900
        // becomes 1970 and 2030 becomes 2025.
        year.Value = 1900;
        Assert.Equal(1970, year.Value);
        year.Value = 2030;
        Assert.Equal(2025, year.Value);
    }

    [Fact]
    public void Randomising_draws_a_real_country_with_its_own_names_and_never_the_last_year_or_day()
    {
        var scene = Quiet(11);
        var panel = scene.OpenDesigner();
        var seen = new HashSet<string>();
        for (var i = 0; i < 300; i++)
        {
            panel.Button("Randomise").Click();
            var caption = panel.Choice("CountryOfBirth").SelectedText;
            // Single throws if the caption is not exactly one country of World, so an empty or
            // placeholder choice fails here.
            var country = World.Single(c => c.countryName == caption);
            seen.Add(caption);
            Assert.Equal(country.nationality, panel.Input("Nationality").Text);

            var female = panel.Choice("Gender").SelectedText == "Female";
            var given = female ? country.femaleNames : country.maleNames;
            // For a family-name-first country the boxes swap roles: "FirstName" holds the family
            // name and "Surname" the given name. The pair is put back in order here so that both
            // can be checked against the right list.
            var (givenShown, familyShown) = country.reversedName
                ? (panel.Input("Surname").Text, panel.Input("FirstName").Text)
                : (panel.Input("FirstName").Text, panel.Input("Surname").Text);
            Assert.Contains(givenShown, given);
            Assert.Contains(familyShown, country.surnames);

            int y = panel.Spin("BirthYear").Value, m = panel.Spin("BirthMonth").Value, d = panel.Spin("BirthDay").Value;
            // The draw stops one short of what the spinners allow: 2024 though 2025 can be chosen
            // by hand, and for February 2023 day 27 at most. The maximum checked below is still
            // the month's full length.
            Assert.InRange(y, 1970, 2024);
            Assert.InRange(m, 1, 12);
            Assert.InRange(d, 1, DateTime.DaysInMonth(y, m) - 1);
            Assert.Equal(DateTime.DaysInMonth(y, m), panel.Spin("BirthDay").Max);
        }
        // Over 300 presses each of the three countries must have come up, so the draw is not stuck
        // on some of them.
        Assert.Equal(3, seen.Count);
    }

    [Fact]
    public void A_randomised_family_name_first_character_is_born_with_the_family_name_first()
    {
        // Yamato, the family-name-first country, is the whole catalogue here, so the draw has to
        // choose it.
        var scene = LifeScene.Quiet(3, [World[1]]);
        var panel = scene.OpenDesigner();
        panel.Button("Randomise").Click();
        var shownFirst = panel.Input("FirstName").Text;
        Assert.Contains(shownFirst, World[1].surnames);

        var p = scene.Create()!.Me();
        Assert.Equal(shownFirst, p.firstName);
        // Birth joins the two boxes as they stand. They were swapped when drawn, so a second swap
        // at birth would undo it: "Sato" and "Haruto" must give "Sato Haruto".
        Assert.Equal(shownFirst + " " + p.surname, p.fullName);
    }

    [Theory]
    [InlineData("Male", "Albion", false)]
    [InlineData("Female", "Yamato", true)]
    public void A_random_name_comes_from_the_shown_country_and_gender(string gender, string countryName, bool familyFirst)
    {
        var panel = Quiet().OpenDesigner();
        // Select returns false for an option that is not there, so the asserts stop the test
        // before it goes on with a different choice.
        Assert.True(panel.Choice("Gender").Select(gender));
        Assert.True(panel.Choice("CountryOfBirth").Select(countryName));
        panel.Button("Random Name").Click();

        var country = World.Single(c => c.countryName == countryName);
        var given = gender == "Male" ? country.maleNames : country.femaleNames;
        // familyFirst repeats the country's reversedName: Yamato's family name is expected in the
        // "FirstName" box, Albion's in "Surname".
        var (givenShown, familyShown) = familyFirst
            ? (panel.Input("Surname").Text, panel.Input("FirstName").Text)
            : (panel.Input("FirstName").Text, panel.Input("Surname").Text);
        Assert.Contains(givenShown, given);
        Assert.Contains(familyShown, country.surnames);
    }

    [Fact]
    public void A_random_name_without_any_country_asks_for_one()
    {
        var scene = Quiet();
        // The catalogue has to be emptied before the designer opens, since opening is what fills
        // the drop-down.
        scene.Get<CountryHandler>().country = [];
        var panel = scene.OpenDesigner();
        panel.Button("Random Name").Click();

        Assert.Equal(("What's Wrong", "I need to choose a country to pick a random name from!"), (scene.Modals.Top!.Title, scene.Modals.Top.Message));
        Assert.Equal("", panel.Input("FirstName").Text);
    }

    [Fact]
    public void Achievements_stay_off_from_opening_the_extras_until_they_are_closed_whatever_lives_come_between()
    {
        var scene = Quiet();
        var panel = scene.OpenDesigner();
        panel.Button("Extras").Click();
        Assert.True(scene.Get<CustomCharacterHandler>().disableAchievements);

        // The extras are left open on purpose. Creating a life from here must not count as closing
        // them.
        panel.Fill("Ada", "Byron", "Female", "Albion", 1990, 5, 5);
        var designed = scene.Create()!;
        var random = designed.Game.NewLife();
        random.Tick();
        // OpenDesigner presses "Custom" on the topmost dialog, so any left from the birth are
        // cleared first.
        random.Modals.HideAll();
        var carrier = random.Get<CustomCharacterHandler>();
        Assert.True(carrier.disableAchievements);

        var again = random.OpenDesigner();
        // The new scene's extras panel starts hidden although the flag is still on. A hidden panel
        // is therefore no sign that achievements are back; pressing "Close Extras" is what turns
        // them on again.
        Assert.False(again.Find<TavoLife.Engine.UI.Panel>("CustomCharacterExtras")!.Visible);
        again.Button("Extras").Click();
        again.Button("Close Extras").Click();
        Assert.False(carrier.disableAchievements);
    }

    [Fact]
    public void The_extras_switches_follow_their_toggles_survive_a_designed_life_and_end_at_a_random_one()
    {
        var scene = Quiet();
        var panel = scene.OpenDesigner();
        panel.Button("Extras").Click();
        panel.Switch("Assign Sexuality Automatically").Click();
        panel.Switch("Start With Gender Dysphoria").Click();
        panel.Button("Close Extras").Click();
        var carrier = scene.Get<CustomCharacterHandler>();
        // Closing the extras allows achievements again but leaves the chosen switches on.
        Assert.Equal((true, true, false), (carrier.automaticallyAssignSexuality, carrier.startWithGenderDysphoria, carrier.disableAchievements));

        panel.Fill("Ada", "Byron", "Female", "Albion", 1990, 5, 5);
        var designed = scene.Create()!;
        designed.Modals.HideAll();
        // The new scene's toggles show what the carrier holds, so a press turns a switch off, not on again.
        var shown = designed.OpenDesigner();
        shown.Button("Extras").Click();
        Assert.True(shown.Switch("Start With Gender Dysphoria").IsOn);
        shown.Switch("Start With Gender Dysphoria").Click();
        Assert.False(carrier.startWithGenderDysphoria);
        shown.Button("Close Extras").Click();

        // Gender dysphoria was already switched off by hand, so the sexuality switch, still on
        // until now, is the one that proves a random life resets the extras.
        designed.Game.NewLife().Tick();
        Assert.False(carrier.automaticallyAssignSexuality);
    }

    /// <summary>
    /// Sums above a million million are capped, even the twenty-digit one that does not fit a long.
    /// Text that is not a number, such as a lone minus sign while typing, leaves the last good
    /// value in place.
    /// </summary>
    [Theory]
    [InlineData("5000", 5000L)]
    [InlineData("1,000,000", 1_000_000L)]
    [InlineData("-250", -250L)]
    [InlineData("1000000000000", 1_000_000_000_000L)]
    [InlineData("2000000000000", 1_000_000_000_000L)]
    [InlineData("99999999999999999999", 1_000_000_000_000L)]
    [InlineData("abc", 77L)]
    [InlineData("-", 77L)]
    [InlineData("", 77L)]
    public void A_typed_starting_balance_is_read_as_a_whole_number_and_capped(string typed, long stored)
    {
        var scene = Quiet();
        var panel = scene.OpenDesigner();
        panel.Button("Extras").Click();
        var input = panel.Input("StartingBankBalance");
        // Stores a known value first, so the unreadable rows can show that it was kept and not
        // replaced by 0.
        input.Text = "77";
        input.Text = typed;
        Assert.Equal(stored, scene.Get<CustomCharacterHandler>().startingBankBalance);
    }

    [Fact]
    public void The_starting_balance_is_read_and_shown_the_same_under_any_culture()
    {
        var scene = Quiet();
        var panel = scene.OpenDesigner();
        panel.Button("Extras").Click();
        var input = panel.Input("StartingBankBalance");
        var shown = panel.Find<TavoLife.Engine.UI.Label>("StartingBalanceShown")!;
        var carrier = scene.Get<CustomCharacterHandler>();
        var before = CultureInfo.CurrentCulture;
        long negative, positive;
        string label;
        // The results are gathered under the odd culture and asserted after the old one is back.
        // The finally block restores it even if something throws, so later code on this thread is
        // not affected.
        try
        {
            // A machine whose culture writes numbers its own way must not change what a typed sum means.
            var odd = (CultureInfo)CultureInfo.InvariantCulture.Clone();
            // The signs are arranged to mislead: under this culture "-" means plus, so a parse
            // that used it would read "-2500000" as a positive sum. The "." separator would
            // likewise turn the label into 2.500.000.
            odd.NumberFormat.NegativeSign = "~";
            odd.NumberFormat.PositiveSign = "-";
            odd.NumberFormat.NumberGroupSeparator = ".";
            CultureInfo.CurrentCulture = odd;
            input.Text = "-2500000";
            negative = carrier.startingBankBalance;
            input.Text = "2500000";
            positive = carrier.startingBankBalance;
            label = shown.Text;
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
        Assert.Equal((-2_500_000L, 2_500_000L), (negative, positive));
        Assert.Equal("The life starts with 2,500,000.", label);
    }

    /// <summary>
    /// A negative sum may be typed and stored, as the rows of the typing test show, but a life that
    /// starts from it has 0 in the bank.
    /// </summary>
    [Theory]
    [InlineData("250000", 250_000L)]
    [InlineData("0", 0L)]
    [InlineData("-900", 0L)]
    public void A_designed_life_starts_with_a_positive_starting_balance_only(string typed, long balance)
    {
        var scene = Quiet();
        var panel = scene.OpenDesigner();
        panel.Button("Extras").Click();
        panel.Input("StartingBankBalance").Text = typed;
        panel.Button("Close Extras").Click();
        panel.Fill("Ada", "Byron", "Female", "Albion", 1990, 5, 5);

        Assert.Equal(balance, scene.Create()!.Me().bankBalance);
    }

    [Fact]
    public void A_designed_life_is_born_with_the_designers_values_greeted_and_logged()
    {
        var scene = Quiet();
        var panel = scene.OpenDesigner();
        panel.Fill("<b>Ada", "Byron", "Female", "Zembla", 1990, 2, 28);
        // Must come after Fill, because choosing a country overwrites the nationality, here with
        // "Zemblaish".
        panel.Input("Nationality").Text = "Zemblan";

        var next = scene.Create()!;
        var p = next.Me();
        var events = next.Events();

        Assert.Equal(("<b>Ada", "Byron", "<b>Ada Byron", "Female", "Zemblan"), (p.firstName, p.surname, p.fullName, p.gender, p.nationality));
        Assert.Equal(("Zembla", "Zembla"), (p.countryOfBirth.countryName, p.CountryLivingIn.countryName));
        Assert.Equal((1990, 2, 28, 0, 100, 100), (p.birthYear, p.birthMonth, p.birthDay, p.age, p.health, p.happiness));
        // The new scene's calendar starts in the birth year, which agrees with the age of 0 and
        // the first log line.
        Assert.Equal(1990, next.Get<YearHandler>().currentYear);
        Assert.True(p.parentsAlive);
        Assert.Equal("0 Years Old - 1990", events.eventLog[0]);
        // The log writes the gender in lower case, while the alert below keeps the capital.
        Assert.Equal("I was born a female, in Zembla.", events.eventLog[1]);

        // Single also checks that the greeting is open exactly once.
        var alert = next.Modals.Open.Single(d => d.Title == "A New Life");
        // Typed text is shown as typed: the "<b>" is not a tag.
        Assert.Equal("I was born a Female, in Zembla. \n\nMy name is <b>Ada Byron. \n\nI am Zemblan.", RichText.Strip(alert.Message));
        Assert.Equal(1, next.Get<CustomCharacterHandler>().generationNumber);
        // The flag is cleared once the designed person is born, so the life after this one is
        // random again.
        Assert.False(next.Get<CustomCharacterHandler>().CustomCharacter);

        // The analytics file holds one event per line. Searching for the name with its quotes
        // avoids matching a longer event name, and Assert.Single rejects a missing or repeated
        // event.
        var analytics = File.ReadAllLines(((JsonLinesAnalytics)next.Game.Services.Analytics).FilePath);
        Assert.Single(analytics, l => l.Contains("\"Generate Custom Player\"", StringComparison.Ordinal));
    }

    [Fact]
    public void A_designed_life_may_start_with_gender_dysphoria()
    {
        var scene = Quiet();
        var panel = scene.OpenDesigner();
        panel.Button("Extras").Click();
        panel.Switch("Start With Gender Dysphoria").Click();
        panel.Fill("Ada", "Byron", "Female", "Albion", 1990, 5, 5);

        // The callback runs in the new scene before its first tick, so the illness is in the list
        // when the birth looks for it. Narcolepsy is put first to show that the illness is chosen
        // by name and not by place.
        var next = scene.Create(s => s.Get<IllnessHandler>().special.AddRange([
            new IllnessHandler.Illness { name = "narcolepsy", illnessType = IllnessHandler.Illness.IllnessType.Special },
            new IllnessHandler.Illness { name = "gender dysphoria", illnessType = IllnessHandler.Illness.IllnessType.Special },
        ]))!;

        Assert.Equal(["gender dysphoria"], next.Me().illnesses.Select(i => i.name));
    }

    [Fact]
    public void Closing_the_designer_starts_no_life_and_the_next_life_is_random()
    {
        var scene = Quiet();
        var panel = scene.OpenDesigner();
        panel.Fill("Ada", "Byron", "Female", "Albion", 1990, 5, 5);
        // A frame passes with the form filled in, and still no life may start without "Create
        // Life".
        scene.Tick();
        panel.Button("Close").Click();

        Assert.False(panel.Visible);
        Assert.Same(scene, scene.Game.Scene);
        var carrier = scene.Get<CustomCharacterHandler>();
        // The carrier keeps the typed values after closing. They must not be enough to make the
        // next life a designed one.
        Assert.Equal(("Ada", "Byron", 1990), (carrier.firstname, carrier.surname, carrier.birthYear));
        var next = scene.Game.NewLife();
        next.Tick();
        // No country in World has the names Ada or Byron, so a random draw cannot match by chance.
        Assert.NotEqual("Ada Byron", next.Me().fullName);
    }
}
