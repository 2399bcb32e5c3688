/*
 * Follows a painter's career through ArtistHandler: planning a painting in the creator dialog,
 * finishing it, selling it from the dashboard or to a company, and carrying it through a save.
 * Nothing here lets time pass by itself, so a test sets me.age and then calls
 * ArtistCareerLoopThrough to run one career year. The handler works on the player's own state
 * (paintings, balance, reputation and totals), which the tests set up beforehand and read back
 * afterwards.
 */
using TavoLife.Careers;
using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.UI;
using TavoLife.Work;
using Painting = TavoLife.Careers.ArtistHandler.Painting;

namespace TavoLife.Tests.Careers;

public class ArtTests
{
    /// <summary>
    /// The paintings are cleared so that Single and the list checks see only what a test adds, and
    /// the age is fixed so that finish ages can be worked out by hand.
    /// </summary>
    private static (Scene Scene, ArtistHandler Art, You Me) Artist(int seed = 1234, int age = 30)
    {
        var scene = TestGame.StartedQuiet(seed);
        var me = scene.Player()!;
        me.age = age;
        me.paintings.Clear();
        return (scene, scene.Get<ArtistHandler>(), me);
    }

    private static List<string> Log(Scene scene) => scene.Get<TavoLife.Core.EventHandler>().eventLog;

    /// <summary>
    /// The creator must be read straight after it opens, while it is still the topmost dialog.
    /// </summary>
    private static Dialog OpenCreator(Scene scene, ArtistHandler art)
    {
        art.createAPainting();
        return scene.Modals.Top!;
    }

    [Fact]
    public void The_creator_starts_the_painting_planned_and_it_is_finished_the_year_its_age_comes()
    {
        var (scene, art, me) = Artist();
        var d = OpenCreator(scene, art);
        Assert.Equal(["Create Painting", "Back Out"], d.Buttons.Select(b => b.Caption));
        // The blanks around the title are trimmed when the painting is made, while the tag inside
        // it is kept as typed.
        d.Body!.Require<InputField>(PaintingCreator.TitleInput).Text = "  Pears at <b>Dusk  ";
        d.Body.Require<Dropdown>(PaintingCreator.SubjectList).Select("Still Life");
        d.Body.Require<Spinner>(PaintingCreator.YearsSpinner).Value = 3;

        Assert.True(d.Press("Create Painting"));
        Assert.False(d.IsOpen);
        var painting = Assert.Single(me.paintings);
        // No style is chosen in the dialog, so the first one applies. Three years from age 30 give
        // the finish age of 33.
        Assert.Equal(("Pears at <b>Dusk", "Still Life", art.artStyles[0], 3, 33), (painting.paintingName, painting.subject, painting.artStyle, painting.yearsToSpendPainting, painting.paintingFinishDate));
        Assert.Contains(" painting of ", painting.description);
        Assert.True(painting.value > 0);
        Assert.True(art.stillPainting);

        // Nothing is finished before its age, and a second painting waits for the first.
        Assert.Null(art.StartPainting("Another", "Space", "Cubism", 1));
        // One year short of 33, so this career year must leave the painting unfinished.
        me.age = 32;
        art.ArtistCareerLoopThrough();
        Assert.False(painting.finished);
        me.age = 33;
        // Read before the finishing year runs, so that the message is checked against the planned
        // value.
        var value = painting.value;
        art.ArtistCareerLoopThrough();
        Assert.True(painting.finished);
        Assert.Equal(1, me.totalPaintingsPainted);
        Assert.Contains("I finished painting \"<noparse>Pears at <b>Dusk</noparse>\".", Log(scene));
        Assert.EndsWith("\n\n <b>Value:</b> " + Fmt.N0(value), scene.Modals.Top!.Message);
        Assert.False(art.stillPainting);
    }

    /// <summary>
    /// A painting is finished only in the year whose age equals its finish age. With 25 against an
    /// age of 30 that year does not come, and the unfinished painting keeps stillPainting true.
    /// </summary>
    [Fact]
    public void A_painting_whose_finish_age_has_passed_is_never_finished()
    {
        var (_, art, me) = Artist();
        var late = new Painting { paintingName = "Late", paintingFinishDate = 25, value = 10 };
        me.paintings.Add(late);
        art.ArtistCareerLoopThrough();
        Assert.False(late.finished);
        Assert.True(art.stillPainting);
    }

    /// <summary>
    /// A value of 1 makes both outcomes plain: half of it rounds down to 0 and double is 2. Sixty
    /// rounds give each outcome ample chance to turn up.
    /// </summary>
    [Fact]
    public void A_painting_made_under_the_influence_is_worth_half_or_double()
    {
        var (_, art, me) = Artist(seed: 2);
        var values = new HashSet<int>();
        for (var i = 0; i < 60; i++)
        {
            me.paintings.Clear();
            me.paintings.Add(new Painting { paintingName = "Trip", value = 1, description = "Colours.", paintingFinishDate = me.age });
            // The influence is marked anew before each round's career year, and its name reaches
            // the description in lower case.
            art.MarkDrugInfluence("LSD");
            art.ArtistCareerLoopThrough();
            var painting = me.paintings[0];
            values.Add(painting.value);
            Assert.Matches("^Colours\\.\n\nThe painting has been influnced by your intake of lsd, the unique outcome has (de|in)creased the painting's value\\.$", painting.description);
        }
        Assert.Equal([0, 2], values.Order());
    }

    [Fact]
    public void Viewing_and_selling_need_a_chosen_finished_painting_and_a_sale_pays_counts_and_builds_a_name()
    {
        var (scene, art, me) = Artist();
        var dashboard = scene.Get<ArtistDashboardController>();
        me.paintings.Add(new Painting { paintingName = "Done", finished = true, value = 5_000, description = "A sea." });
        me.paintings.Add(new Painting { paintingName = "Wet Paint", paintingFinishDate = 40 });
        dashboard.Open();
        // Only finished paintings are listed for viewing and selling. The wet one still counts as
        // work under way, which is why the create button is off while the sell button is on.
        Assert.Equal(["Done"], art.paintingsList.Items);
        Assert.False(dashboard.CreatePaintingButton.Interactable);
        Assert.True(dashboard.SellPaintingButton.Interactable);

        art.paintingsList.SelectedIndex = -1;
        art.ViewPaintingDetails();
        Assert.Equal(("Try Again", "You haven't selected a work of art..."), (scene.Modals.Top!.Title, scene.Modals.Top.Message));

        art.paintingsList.SelectedIndex = 0;
        art.ViewPaintingDetails();
        Assert.Equal(("Done", "A sea.\n\n <b>Value:</b> 5,000"), (scene.Modals.Top!.Title, scene.Modals.Top.Message));

        var balance = me.bankBalance;
        art.SellPainting();
        Assert.Equal(balance + 5_000, me.bankBalance);
        // One sale of 5,000 raises the count by 1 and both the sales total and the reputation by
        // the full price.
        Assert.Equal((1, 5_000, 5_000), (me.totalPaintingsSold, me.totalPaintingsSoldValue, me.artistReputation));
        Assert.Equal(["Wet Paint"], me.paintings.Select(p => p.paintingName));
        Assert.Empty(art.paintingsList.Items);
        Assert.Contains("I sold my painting \"Done\" for 5,000.", Log(scene));
    }

    [Fact]
    public void Companies_ask_for_office_art_only_from_a_reputation_of_25000_and_the_largest_deal_adds_a_third()
    {
        var (scene, art, me) = Artist(seed: 3);
        me.paintings.Add(new Painting { paintingName = "Office Dream", finished = true });
        var jobs = scene.Get<JobsHandler>();
        jobs.companies = [new JobsHandler.Company { name = "Acme Paper" }];

        // Each year starts with the dialogs hidden, so an offer left over from an earlier year is
        // not counted twice.
        int Offers(int reputation)
        {
            me.artistReputation = reputation;
            var offers = 0;
            for (var year = 0; year < 600; year++)
            {
                scene.Modals.HideAll();
                art.ArtistCareerLoopThrough();
                offers += scene.Modals.WithTitle("Office Art") != null ? 1 : 0;
            }
            return offers;
        }
        Assert.Equal(0, Offers(24_999));
        // One in fifteen over 600 years averages 40, and the bounds leave room for chance on both
        // sides.
        Assert.InRange(Offers(25_000), 20, 70); // one year in fifteen

        me.artistReputation = 0;
        var balance = me.bankBalance;
        Assert.True(art.SellArtToCompanyYes(jobs.companies[0], me.paintings[0], 199, 149));
        // 199 copies at 149 each come to 29,651. A third of that, rounded down, is the 9,883 added
        // to the reputation.
        Assert.Equal((9_883, balance + 29_651), (me.artistReputation, me.bankBalance));
        Assert.Equal("I sold 199 copies of my painting \"Office Dream\" to Acme Paper. The deal was worth 29,651.", Log(scene)[^1]);

        // Without a company there is nobody to ask.
        jobs.companies = [];
        scene.Modals.HideAll();
        for (var year = 0; year < 100; year++)
            art.CompanyArtForOffice();
        Assert.Null(scene.Modals.WithTitle("Office Art"));
    }

    [Fact]
    public void Random_titles_take_their_three_shapes_and_always_pass_the_title_check()
    {
        var (scene, art, _) = Artist(seed: 4);
        var d = OpenCreator(scene, art);
        // A second creator over the same dialog body, made so that the test can call its methods
        // and read its fields directly.
        var creator = new PaintingCreator(scene, d.Body!, art.artStyles);
        var shapes = new int[3];
        for (var i = 0; i < 1000; i++)
        {
            creator.RandomPainting();
            var words = creator.paintingName.Split(' ');
            Assert.True(creator.Validate());
            Assert.InRange(creator.yearsToSpendPainting, 1, PaintingCreator.MostYears - 1);
            if (words.Length == 3)
                Assert.Equal("of", words[1]);
            // The word count picks the slot. A title of four words would fall outside the array
            // and fail the test.
            shapes[words.Length - 1]++;
        }
        // The bounds lie around 300, 300 and 400 titles in a thousand for one, two and three
        // words.
        Assert.InRange(shapes[0], 240, 360);
        Assert.InRange(shapes[1], 240, 360);
        Assert.InRange(shapes[2], 340, 460);
        Assert.Equal((175, 321, 301, 121), (PaintingCreator.names1.Length, PaintingCreator.names2.Length, PaintingCreator.names3.Length, PaintingCreator.names4.Length));
        Assert.Contains("Self-Control", PaintingCreator.names4);
        // No table entry may hold a blank, or the word counts above would no longer tell the
        // shapes apart.
        Assert.All(PaintingCreator.names1.Concat(PaintingCreator.names2).Concat(PaintingCreator.names3).Concat(PaintingCreator.names4),
            w => Assert.Matches("^[A-Z][A-Za-z-]*$", w));

        // Only the captions change; showing again brings back the chosen options.
        var subjects = d.Body!.Require<Dropdown>(PaintingCreator.SubjectList);
        creator.OnShown();
        Assert.Equal(subjects.SelectedText, creator.subject);
    }

    /// <summary>
    /// The button reports a press even when an entry is missing, so whether the dialog stayed open
    /// has to be checked separately. The title is looked at first and the style after it.
    /// </summary>
    [Fact]
    public void A_blank_entry_keeps_the_creator_open_with_the_focus_on_the_first_one_missing()
    {
        var (scene, art, me) = Artist();
        var d = OpenCreator(scene, art);
        var title = d.Body!.Require<InputField>(PaintingCreator.TitleInput);
        title.Text = "   ";
        Assert.True(d.Press("Create Painting"));
        Assert.True(d.IsOpen);
        Assert.True(title.Focused);
        Assert.Empty(me.paintings);

        title.Text = "Fine";
        var styles = d.Body.Require<Dropdown>(PaintingCreator.StyleList);
        styles.ShowCaption(" ");
        Assert.True(d.Press("Create Painting"));
        Assert.True(d.IsOpen);
        Assert.True(styles.Focused);
    }

    [Fact]
    public void A_painting_under_way_is_still_under_way_after_a_save_and_a_load()
    {
        var (scene, art, me) = Artist();
        me.alive = true;
        art.StartPainting("Slow Work", "Family", "Cubism", 5);
        var save = scene.Get<SaveHandler>();
        Assert.True(save.Save());
        var first = File.ReadAllBytes(save.FilePath);
        // Emptied before loading, so that the painting found afterwards can only come from the
        // file.
        me.paintings.Clear();
        save.Load();
        // The player is fetched again, so the checks do not rely on a reference taken before the
        // load.
        me = scene.Player()!;
        Assert.True(scene.Get<ArtistHandler>().stillPainting);
        Assert.Equal("Slow Work", Assert.Single(me.paintings).paintingName);
        Assert.True(save.Save());
        // Saving again straight after the load must give identical bytes, which shows that the
        // round trip loses and adds nothing.
        Assert.Equal(first, File.ReadAllBytes(save.FilePath));
    }
}
