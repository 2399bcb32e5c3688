using TavoLife.Core;
using TavoLife.Core.Bot;
using TavoLife.Engine;
using TavoLife.Engine.UI;
using TavoLife.Shell;

namespace TavoLife.Possessions;

/// <summary>
/// The player's homes panel on the house page: the homes, and the buttons for a home's details, a
/// party, a sale, the partner moving in and moving back to the parents. The love feature binds
/// the last two buttons to its own actions.
/// </summary>
public sealed partial class CurrentHouseChecker : Component
{
    public Label noHomeText = new("I don't own any property.", "NoHomeText");

    /// <summary>The property feature's list of the player's homes, shown here.</summary>
    public ListView ownedHomeList = null!;

    public Button invitePartner = new("Invite Partner") { Name = "InvitePartnerButton" };
    public Button moveBackToParents = new("Move Back Home") { Name = "MoveBackToParentsButton" };
    public Button viewDetails = new("Details") { Name = "ViewDetailsButton" };
    public Button throwHouseParty = new("Throw Party") { Name = "ThrowHousePartyButton", Interactable = false };
    public Button sellHouse = new("Sell Property") { Name = "SellHouseButton" };

    /// <summary>The way to the real-estate page from the homes it counts.</summary>
    public Button realEstate = new("Real Estate") { Name = "RealEstateButton" };

    public You? player => Scene.Player();

    /// <summary>The panel's section of the house page.</summary>
    public Panel Panel { get; } = new("OwnedHomes") { Title = "My Properties", Scrolls = false };

    protected internal override void Awake()
    {
        if (!RegisterSingleton())
            return;
        var houses = Scene.Get<HouseHandler>();
        ownedHomeList = houses.ownedHouseList;
        viewDetails.OnClick = houses.viewHouseDetails;
        throwHouseParty.OnClick = houses.throwParty;
        sellHouse.OnClick = houses.sellHouse;
        realEstate.OnClick = () => Scene.Get<RealEstateDashboard>().TryOpen();

        Panel.Add(noHomeText);
        Panel.Add(ownedHomeList);
        Panel.Add(new Panel("OwnedHomeActions", PanelLayout.Row) { Scrolls = false, Children = { viewDetails, throwHouseParty, sellHouse } });
        Panel.Add(new Panel("OwnedHomeFamily", PanelLayout.Row) { Scrolls = false, Children = { invitePartner, moveBackToParents, realEstate } });
        Panel.OnShow = Refresh;
        PersonalSection.Attach(Scene.Get<MenuHandler>().housePage, Panel);
        // A player with a home of their own throws a party now and then: a home's row, then the
        // button, which a random walk seldom presses in that order.
        Scene.Get<BotHints>().AddAction(Panel.Name, "ThrowAParty", ThrowAPartyAtHome,
            offered: () => player is { alive: true, prisoner: false, age: > 15 } p && p.houses.Count > 0);
    }

    /// <summary>The house page, one of the player's homes picked, and the party button, as a player reaches them.</summary>
    private bool ThrowAPartyAtHome()
    {
        Scene.Get<MenuHandler>().OpenHousePage();
        Refresh();
        if (ownedHomeList.Items.Count == 0)
            return false;
        ownedHomeList.SelectedIndex = Rng.Range(0, ownedHomeList.Items.Count);
        return throwHouseParty.Click();
    }

    /// <summary>The rows and the buttons afresh from the player's homes.</summary>
    public void Refresh()
    {
        LoadHouses();
        PanelCheck();
    }

    /// <summary>One row per home of the player, in list order; the pick is cleared.</summary>
    public void LoadHouses()
    {
        if (player is { } p)
            ownedHomeList.SetItems(p.houses.Select(h => h.name ?? ""));
    }

    /// <summary>
    /// Sets the panel's layout and buttons from the player's homes. The party button is only
    /// ever turned on here, for a player older than 15.
    /// </summary>
    public void PanelCheck()
    {
        if (player is not { } p)
            return;
        if (p.houses.Count == 0)
        {
            HidePanel();
            viewDetails.Interactable = false;
            sellHouse.Interactable = false;
            invitePartner.Interactable = false;
            moveBackToParents.Interactable = false;
            return;
        }
        ShowPanel();
        viewDetails.Interactable = true;
        sellHouse.Interactable = true;
        if (p.age > 15)
            throwHouseParty.Interactable = true;
        invitePartner.Interactable = p.partner != null && !p.livingWithPartner;
        moveBackToParents.Interactable = p.father is { alive: true } || p.mother is { alive: true };
    }

    /// <summary>The layout with homes: the list shown, the no-home text hidden.</summary>
    public void ShowPanel()
    {
        noHomeText.Active = false;
        ownedHomeList.Active = true;
    }

    /// <summary>The layout without homes.</summary>
    public void HidePanel()
    {
        noHomeText.Active = true;
        ownedHomeList.Active = false;
    }
}
