using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.UI;

namespace TavoLife.Possessions;

/// <summary>The real-estate career page: the life's property totals and a warning while a housing crisis lasts.</summary>
public sealed partial class RealEstateDashboard : Component
{
    public static readonly Rgba LossColour = new(255, 0, 0);
    public static readonly Rgba GainColour = new(0, 255, 0);
    public static readonly Rgba CrisisColour = new(255, 223, 100);
    public const string RefusalTitle = "What's Wrong";

    public Panel dashboard = new("RealEstateDashboard") { Title = "Real Estate" };

    public int amountOfHouses;
    public long totalAmountSpent;
    public long totalRealEstateWorth;

    public Label amountOfHousesText = new("", "AmountOfHousesText");
    public Label totalAmountSpentText = new("", "TotalAmountSpentText");
    public Label totalAmountSpentEverText = new("", "TotalAmountSpentEverText");
    public Label totalAmountMadeEverText = new("", "TotalAmountMadeEverText");
    public Label totalRealEstateWorthText = new("", "TotalRealEstateWorthText");
    public Label housingCrisisAlertText = new("", "HousingCrisisAlertText") { Active = false };

    // Added to the scene after this page, so it is found at the first refresh.
    private HouseEvents? houseEvents;

    protected internal override void Awake()
    {
        if (!RegisterSingleton())
            return;
        dashboard.Add(housingCrisisAlertText);
        dashboard.Add(amountOfHousesText);
        dashboard.Add(totalAmountSpentText);
        dashboard.Add(totalAmountSpentEverText);
        dashboard.Add(totalAmountMadeEverText);
        dashboard.Add(totalRealEstateWorthText);
        dashboard.Add(new Button("Close", Close) { Name = "CloseRealEstateButton" });
        dashboard.OnShow = Refresh;
        Scene.Get<MainScreen>().AddDashboard(dashboard);
    }

    /// <summary>Shows the page, refreshing its figures from the player's properties.</summary>
    public void Open() => dashboard.SetVisible(true);

    /// <summary>
    /// The way in from the careers: a free adult who owns a home sees the page; anyone else is
    /// told why not. The checks run in this order, so a young prisoner hears about the prison.
    /// </summary>
    public void TryOpen()
    {
        if (Scene.Player() is not { } p)
            return;
        string? refusal = p.prisoner ? "I'm in prison,I can't access this career."
            : p.age < 18 ? "I'm not old enough to access this career."
            : p.houses.Count == 0 ? "I have to own a property to access this career."
            : null;
        if (refusal is null)
            Open();
        else
            Scene.Get<EventHandler>().GeneralAlert(RefusalTitle, refusal);
    }

    public void Close() => dashboard.SetVisible(false);

    /// <summary>The totals of the homes held now and of the whole life, and the crisis warning.</summary>
    public void Refresh()
    {
        if (Scene.Player() is not { } p)
            return;
        amountOfHouses = p.houses.Count;
        totalAmountSpent = 0;
        totalRealEstateWorth = 0;
        foreach (var h in p.houses)
        {
            totalAmountSpent += h.boughtForPrice;
            totalRealEstateWorth += h.value;
        }
        amountOfHousesText.Text = "<b>Owned Properties</b> \n" + Fmt.N0(amountOfHouses);
        totalAmountSpentText.Text = "<b>Total Spent on Current Properties</b> \n" + Fmt.N0(totalAmountSpent);
        totalAmountSpentEverText.Text = "<b>Total Spent on All Properties (This life)</b> \n" + Fmt.N0(p.totalMoneySpentOnProperty);
        totalAmountMadeEverText.Text = "<b>Total Made on All Properties (This life)</b> \n" + Fmt.N0(p.totalMoneyMadeOnProperty);
        totalRealEstateWorthText.Text = "<b>Total Real Estate Worth</b> \n" + Fmt.N0(totalRealEstateWorth);
        ValueTextColour();

        houseEvents ??= Scene.Get<HouseEvents>();
        housingCrisisAlertText.Active = houseEvents.housingCrisis;
        if (houseEvents.housingCrisis)
        {
            housingCrisisAlertText.Text = "<b>Warning!</b>\nProperty prices have greatly reduced due to " + houseEvents.crisisReason + ".";
            housingCrisisAlertText.Colour = CrisisColour;
        }
    }

    /// <summary>The worth is red while it is below what the homes cost, green otherwise.</summary>
    public void ValueTextColour() =>
        totalRealEstateWorthText.Colour = totalRealEstateWorth < totalAmountSpent ? LossColour : GainColour;
}
