/*
 * Builds the children list and its four buttons, and hangs them as a section on the romance page.
 * Showing the page refills the list from the player's children, in the same order, so a row's
 * index is also the child's index. Each button first asks Selected for the child, which either
 * returns one or tells the player to pick one. The actions then change the child or the player's
 * list and report the result in an alert, and most of them in the event log too.
 */
using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.UI;
using TavoLife.Shell;
using TavoLife.Work;

namespace TavoLife.Family;

/// <summary>
/// The children section of the romance page: the player's children with their ages, each one's
/// sheet, and kicking out, pushing into work or abandoning a child.
/// </summary>
public sealed class ChildrenPageManager : Component
{
    public ListView childrenList = new("ChildrenList");
    /// <summary>
    /// Index into the player's children, set when a row is picked. It can outlive the list it was
    /// picked from, so Selected checks it again.
    /// </summary>
    public int selectedChildInt;
    public DialogTemplate childDialog = new("ChildDialog");
    public DialogTemplate abandonConfirmation = new("AbandonChildDialog");

    public Panel Page { get; } = new("ChildrenPage") { Title = "My Children", Scrolls = false };

    private EventHandler events = null!;

    protected internal override void Awake()
    {
        // A copy refused as singleton leaves here, before it can attach a second section to the
        // romance page.
        if (!RegisterSingleton())
            return;
        events = Scene.Get<EventHandler>();
        childrenList.OnSelected = _ => SelectChild();
        Page.Add(childrenList);
        Page.Add(new Panel("ChildButtons", PanelLayout.Row)
        {
            Scrolls = false,
            Children =
            {
                new Button("View", ViewChild) { Name = "ViewChildButton" },
                new Button("Kick Out", KickOutChild) { Name = "KickOutChildButton" },
                new Button("Job", PressureChildJob) { Name = "ChildJobButton" },
                new Button("Abandon", AbandonChildDialog) { Name = "AbandonChildButton" },
            },
        });
        Page.OnShow = LoadChildren;
        PersonalSection.Attach(Scene.Get<MenuHandler>().romancePage, Page);
    }

    /// <summary>
    /// Looked up at each use because the scene setup creates the player after the handlers.
    /// </summary>
    private You player => Scene.Get<You>();

    /// <summary>One row a child: "full name (Age N)", names typed by the player shown literally.</summary>
    public void LoadChildren() => childrenList.SetItems(player.children.Select(FamilyRows.Row));

    public void SelectChild() => selectedChildInt = childrenList.SelectedIndex;

    /// <summary>
    /// The chosen child, or null after alerting the player. With two children only 0 and 1 pass; an
    /// index of 2, left from a longer list, is refused.
    /// </summary>
    private Person? Selected()
    {
        if (!childrenList.HasSelection || selectedChildInt < 0 || selectedChildInt >= player.children.Count)
        {
            events.GeneralAlert("What's Wrong", "Please select a child...");
            return null;
        }
        return player.children[selectedChildInt];
    }

    public void ViewChild()
    {
        if (Selected() is { } child)
            FamilyRows.ShowSheet(Scene, childDialog, child);
    }

    private Dialog Wrong(Person child, string text) => events.GeneralAlert("What's Wrong", FamilyRows.Address(child) + text);

    public void KickOutChild()
    {
        if (Selected() is not { } child)
            return;
        // The first reason that applies is the one shown: a child of 11 is too young wherever they
        // live, while one of 12 goes on to the next checks. Countries are compared by name.
        if (child.age < 12)
            Wrong(child, " is too young to kick out.");
        else if (child.movedOutOfParents)
            Wrong(child, " does not live with me.");
        else if (child.CountryLivingIn.countryName != player.CountryLivingIn.countryName)
            Wrong(child, " lives in a different country, I can't kick them out.");
        else
        {
            // The same flag makes PressureChildJob refuse later and keeps childMoveOut from
            // announcing this child.
            child.movedOutOfParents = true;
            var line = "I kicked " + FamilyRows.Address(child) + " out of the house.";
            events.GeneralAlert("Grow Up!", line);
            events.GenericEvent("\n" + line);
        }
    }

    /// <summary>An idle child at home may be pushed into a job half the time; with no market there is no job to give.</summary>
    public void PressureChildJob()
    {
        if (Selected() is not { } child)
            return;
        if (!child.alive)
            Wrong(child, " is not alive.");
        else if (child.age < 16)
            Wrong(child, " is too young to get a job.");
        else if (!child.unemployed)
            Wrong(child, " has a job.");
        else if (child.movedOutOfParents)
            Wrong(child, " does not live with me, and will not listen to me.");
        else if (child.CountryLivingIn.countryName != player.CountryLivingIn.countryName)
            Wrong(child, " lives in a different country, and will not listen to me.");
        else
            OfferWork(child);
    }

    private void OfferWork(Person child)
    {
        var jobs = Scene.Get<JobsHandler>();
        // Tested before the draws below, which need at least one job and one company to index.
        if (jobs.jobs.Count == 0 || jobs.companies.Count == 0)
        {
            Wrong(child, " can't find any work this year.");
            return;
        }
        // Draws 0 or 1, and 0 is the refusal.
        if (Rng.Range(0, 2) == 0)
        {
            events.GeneralAlert("Disappointed!", FamilyRows.Address(child) + " does not want to get a job.");
            return;
        }
        var job = jobs.jobs[Rng.Range(0, jobs.jobs.Count)];
        job.company = jobs.companies[Rng.Range(0, jobs.companies.Count)];
        child.currentJob = job;
        // Set together with currentJob: this flag stops a second push into work, while
        // childMoveOut reads the job title to let a child of 18 or over leave.
        child.unemployed = false;
        var line = FamilyRows.Address(child) + " got a new job as a " + job.jobTitle + " at " + job.company.name + ".";
        events.GeneralAlert("Employed", line);
        events.GenericEvent("\n" + line);
    }

    public void AbandonChildDialog()
    {
        if (Selected() is not { } child)
            return;
        var d = abandonConfirmation.Clone(Scene.Modals);
        // Holds the child chosen when the dialog opened, so a later change of selection does not
        // alter who is abandoned.
        d.AddButton("Yes", () => AbandonChild(child));
        d.AddButton("No", Dialog.Close);
        d.Show("Consider!", "Should I abandon " + FamilyRows.Address(child) + "?");
    }

    public bool AbandonChild(Person child)
    {
        player.children.Remove(child);
        // Rebuilds the rows at once, since each child after the removed one has moved down an
        // index.
        LoadChildren();
        var line = "I abandoned " + FamilyRows.Address(child) + ".";
        events.GeneralAlert("This Is the Life!", line);
        events.GenericEvent("\n" + line);
        return true;
    }
}
