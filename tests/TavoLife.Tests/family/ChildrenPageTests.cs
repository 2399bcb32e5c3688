/*
 * Drives the pages that list the player's children and grandchildren, and the actions offered on a
 * chosen row. Parent makes a scene with no children, Child adds one to the player, and Pick
 * reloads the list and selects a row; the page method under test then runs, and Top reads its
 * answer from the uppermost dialog. The order matters, because the list shows only children added
 * before it was loaded and the actions work on the selected row.
 */
using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Family;
using TavoLife.Tests.World;
using TavoLife.Work;

namespace TavoLife.Tests.Family;

public class ChildrenPageTests
{
    /// <summary>
    /// The starting children are cleared so that row 0 is the first child a test adds. The seed
    /// lets a test repeat the same set-up with other random draws.
    /// </summary>
    private static (Scene Scene, ChildrenPageManager Page, You Me) Parent(int seed = 1234)
    {
        var scene = RomanceScene.Quiet(seed);
        scene.Me().children.Clear();
        return (scene, scene.Get<ChildrenPageManager>(), scene.Me());
    }

    /// <summary>
    /// The child takes the player's country, so it can be kicked out unless a test changes that.
    /// </summary>
    private static Person Child(Scene scene, string name, int age, bool movedOut = false)
    {
        var child = scene.Adult(name, age);
        child.movedOutOfParents = movedOut;
        child.CountryLivingIn = scene.Me().CountryLivingIn;
        scene.Me().children.Add(child);
        return child;
    }

    private static string Top(Scene scene) => scene.Modals.Top!.Title + " / " + scene.Modals.Top.Message;

    private static void Pick(ChildrenPageManager page, int row)
    {
        // The rows have to be loaded before an index can point at one.
        page.LoadChildren();
        page.childrenList.SelectedIndex = row;
    }

    [Fact]
    public void Every_action_needs_a_chosen_child()
    {
        var (scene, page, _) = Parent();
        page.LoadChildren();
        foreach (var act in new Action[] { page.ViewChild, page.KickOutChild, page.PressureChildJob, page.AbandonChildDialog })
        {
            // Closing the previous dialog stops one action's message from passing as the next
            // one's.
            scene.Modals.HideAll();
            act();
            Assert.Equal("What's Wrong / Please select a child...", Top(scene));
        }
    }

    /// <summary>
    /// Each refused row breaks a single condition. Twelve is the youngest age accepted: at 11 the
    /// kid is too young, while at 12, at home and in the same country, it goes.
    /// </summary>
    [Theory]
    [InlineData(11, false, true, "What's Wrong / Kid is too young to kick out.")]
    [InlineData(12, true, true, "What's Wrong / Kid does not live with me.")]
    [InlineData(12, false, false, "What's Wrong / Kid lives in a different country, I can't kick them out.")]
    [InlineData(12, false, true, "Grow Up! / I kicked Kid out of the house.")]
    public void Kicking_out_checks_age_home_and_country_in_that_order(int age, bool movedOut, bool sameCountry, string shown)
    {
        var (scene, page, _) = Parent();
        var child = Child(scene, "Kid", age, movedOut);
        // The with expression makes a copy, so the player's own country keeps its name and the two
        // really differ.
        if (!sameCountry)
            child.CountryLivingIn = child.CountryLivingIn with { countryName = "Elsewhere" };
        Pick(page, 0);
        page.KickOutChild();
        Assert.Equal(shown, Top(scene));
    }

    /// <summary>
    /// The third row has both a job and a home elsewhere, and the job is reported, so employment is
    /// checked before the home.
    /// </summary>
    [Theory]
    [InlineData(false, 20, true, false, "What's Wrong / Kid is not alive.")]
    [InlineData(true, 15, true, false, "What's Wrong / Kid is too young to get a job.")]
    [InlineData(true, 20, false, true, "What's Wrong / Kid has a job.")]
    [InlineData(true, 20, true, true, "What's Wrong / Kid does not live with me, and will not listen to me.")]
    public void Pushing_into_work_is_refused_in_order(bool alive, int age, bool unemployed, bool movedOut, string shown)
    {
        var (scene, page, _) = Parent();
        var child = Child(scene, "Kid", age, movedOut);
        child.alive = alive;
        child.unemployed = unemployed;
        Pick(page, 0);
        page.PressureChildJob();
        Assert.Equal(shown, Top(scene));
    }

    [Fact]
    public void An_idle_child_at_home_takes_a_market_job_about_half_the_time_and_an_empty_market_changes_nothing()
    {
        var employed = 0;
        for (var seed = 0; seed < 60; seed++)
        {
            // A fresh scene for each seed gives an independent draw and a child who has not been
            // asked before. At 16 the child is just old enough, as 15 is refused.
            var (scene, page, _) = Parent(seed);
            scene.Get<JobsHandler>().GenerateJobs();
            var child = Child(scene, "Kid", 16);
            Pick(page, 0);
            page.PressureChildJob();
            if (!child.unemployed)
            {
                employed++;
                Assert.StartsWith("Employed / Kid got a new job as a ", Top(scene), StringComparison.Ordinal);
            }
            else
                Assert.Equal("Disappointed! / Kid does not want to get a job.", Top(scene));
        }
        // Of 60 seeds, 15 to 45 centres on 30, which is half.
        Assert.InRange(employed, 15, 45);

        var (empty, emptyPage, _) = Parent();
        var idle = Child(empty, "Kid", 20);
        // An empty market has its own message, so the player can tell missing jobs from an
        // unwilling child.
        empty.Get<JobsHandler>().jobs.Clear();
        Pick(emptyPage, 0);
        emptyPage.PressureChildJob();
        Assert.True(idle.unemployed);
        Assert.Equal("What's Wrong / Kid can't find any work this year.", Top(empty));
    }

    [Fact]
    public void Abandoning_asks_then_takes_the_child_off_the_list_at_once()
    {
        var (scene, page, me) = Parent();
        Child(scene, "Ann", 5);
        Child(scene, "Bob", 7);
        Pick(page, 1);
        page.AbandonChildDialog();
        var d = scene.Modals.Top!;
        Assert.Equal(("Consider!", "Should I abandon Bob?"), (d.Title, d.Message));
        d.Press("Yes");
        Assert.Equal(["Ann"], me.children.Select(c => c.fullName));
        // LoadChildren is not called again here, so abandoning has to refresh the page's list
        // itself.
        Assert.Equal(["Ann (Age 5)"], page.childrenList.Items);
        Assert.Equal("This Is the Life! / I abandoned Bob.", Top(scene));
    }

    [Fact]
    public void The_sheet_and_rows_show_typed_names_literally()
    {
        var (scene, page, _) = Parent();
        var child = Child(scene, "Kid <b>Bold", 9);
        // The bold tag is put in both the full and the first name. Rows and titles must wrap the
        // name so that the tag shows as text, while the sheet's own bold headings stay outside the
        // wrapping.
        child.firstName = "Kid <b>Bold";
        Pick(page, 0);
        Assert.Equal(["<noparse>Kid <b>Bold</noparse> (Age 9)"], page.childrenList.Items);
        page.ViewChild();
        var d = scene.Modals.Top!;
        Assert.Equal("<noparse>Kid <b>Bold</noparse> (Age 9)", d.Title);
        Assert.StartsWith("<b>Personal</b>\nSex: Male\nSexuality: ", d.Message, StringComparison.Ordinal);
        Assert.Contains("\nLiving with parents: True\n\nAlive: True\n\n<b>Geographical</b>", d.Message);
        Assert.EndsWith("\nSocial: " + Fmt.N0(child.social) + "\n", d.Message);
    }

    [Fact]
    public void The_grandchildren_page_lists_and_shows_grandchildren()
    {
        var (scene, _, me) = Parent();
        var grandpage = scene.Get<GrandchildrenPageManager>();
        me.grandchildren.Clear();
        // Loading an empty list leaves nothing selected, so viewing is refused; the list must be
        // loaded again after Tiny is added before row 0 exists.
        grandpage.LoadGrandchildren();
        grandpage.ViewGrandchild();
        Assert.Equal("What's Wrong / Please select a grandchild...", Top(scene));
        me.grandchildren.Add(scene.Adult("Tiny", 2));
        grandpage.LoadGrandchildren();
        grandpage.grandchildrenList.SelectedIndex = 0;
        grandpage.ViewGrandchild();
        Assert.Equal("Tiny (Age 2)", scene.Modals.Top!.Title);
    }
}
