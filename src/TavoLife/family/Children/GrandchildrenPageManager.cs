/*
 * Lists the player's grandchildren in a section of the romance page and opens the sheet of the
 * chosen one. Showing the page rebuilds the rows from the player's list, and picking a row stores
 * its index. The View button uses that index to look the person up in the same list, so rows and
 * list must keep the same order.
 */
using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.UI;
using TavoLife.Shell;

namespace TavoLife.Family;

/// <summary>The grandchildren section of the romance page: each grandchild with their age, and their sheet.</summary>
public sealed class GrandchildrenPageManager : Component
{
    public ListView grandchildrenList = new("GrandchildrenList");
    public int selectedGrandchildInt;
    public DialogTemplate grandchildDialog = new("GrandchildDialog");

    public Panel Page { get; } = new("GrandchildrenPage") { Title = "My Grandchildren", Scrolls = false };

    protected internal override void Awake()
    {
        if (!RegisterSingleton())
            return;
        grandchildrenList.OnSelected = _ => SelectGrandchild();
        Page.Add(grandchildrenList);
        Page.Add(new Button("View", ViewGrandchild) { Name = "ViewGrandchildButton" });
        Page.OnShow = LoadGrandchildren;
        PersonalSection.Attach(Scene.Get<MenuHandler>().romancePage, Page);
    }

    private You player => Scene.Get<You>();

    public void LoadGrandchildren() => grandchildrenList.SetItems(player.grandchildren.Select(FamilyRows.Row));

    public void SelectGrandchild() => selectedGrandchildInt = grandchildrenList.SelectedIndex;

    public void ViewGrandchild()
    {
        // The index was stored when the row was picked and the list is read afresh here, so it is
        // checked against the current count too: with 3 grandchildren, only 0 to 2 pass.
        if (!grandchildrenList.HasSelection || selectedGrandchildInt < 0 || selectedGrandchildInt >= player.grandchildren.Count)
        {
            Scene.Get<EventHandler>().GeneralAlert("What's Wrong", "Please select a grandchild...");
            return;
        }
        FamilyRows.ShowSheet(Scene, grandchildDialog, player.grandchildren[selectedGrandchildInt]);
    }
}
