using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.UI;
using TavoLife.World;

namespace TavoLife.Possessions;

/// <summary>
/// The body of the booking dialog ("Getaway"): up to ten destinations, the classes of travel that
/// suit the one chosen, a hotel rating, a cruise length, how many years ahead, who comes along,
/// the price as it stands and a warning while the destination is at war. It books nothing
/// itself: the dialog's "Book Holiday" reads its choices and asks it to check them.
/// </summary>
public sealed class HolidayBooker
{
    public const string Economy = "Economy";
    public const string PremiumEconomy = "Premium Economy";
    public const string Business = "Business";
    public const string FirstClass = "First Class";
    public const string Cruise = "Cruise";
    public const string SpaceTravel = "Space Travel";

    public const int HotelRatingPrice = 87;
    public const int CruiseNightPrice = 188;
    public const int MinHotelRating = 1;
    public const int MaxHotelRating = 5;
    public const int StartHotelRating = 3;
    public const int MinCruiseNights = 3;
    public const int MaxCruiseNights = 21;
    public const int StartCruiseNights = 7;
    public const int MaxYearsAhead = 10;

    /// <summary>A trip is booked for next year unless the player says otherwise.</summary>
    public const int StartYearsAhead = 1;

    public const string WarWarningText = "<color=#C33C25>This country is at war! Travel at your own risk.</color>";

    /// <summary>The flights, offered for every destination.</summary>
    public static readonly string[] Flights = [Economy, PremiumEconomy, Business, FirstClass];

    private readonly Scene scene;

    public You player;
    public string holidayDestination = "";
    public string flightClass = "";
    public bool partnerGoing;
    public bool childrenGoing;
    public int hotelRating;
    public int cost;
    public int yearFor;
    public Dropdown holidaySelector;
    public Dropdown classOfTravelSelector;
    public Spinner hotelRatingSpin;
    public Toggle InvitePartnerToggle;
    public Toggle InviteChildrenToggle;
    public Spinner YearToGoSpin;
    public Spinner daysForCruiseSpin;
    public Label holidayLocationText;
    public Label holidayCost;
    public Label durationText;
    public Label hotelRatingText;
    public Label warWarning;
    public List<string> randomDestinations = [];
    public HashSet<string> unique_items = [];

    public HolidayBooker(Panel body, You player, Scene scene)
    {
        this.player = player;
        this.scene = scene;
        holidayLocationText = body.Require<Label>("HolidayLocationText");
        holidaySelector = body.Require<Dropdown>("HolidaySelector");
        warWarning = body.Require<Label>("HolidayWarWarning");
        classOfTravelSelector = body.Require<Dropdown>("ClassOfTravelSelector");
        durationText = body.Require<Label>("CruiseNightsText");
        daysForCruiseSpin = body.Require<Spinner>("CruiseNights");
        hotelRatingText = body.Require<Label>("HotelRatingText");
        hotelRatingSpin = body.Require<Spinner>("HotelRating");
        YearToGoSpin = body.Require<Spinner>("YearsAhead");
        InvitePartnerToggle = body.Require<Toggle>("Take My Partner");
        InviteChildrenToggle = body.Require<Toggle>("Take My Children");
        holidayCost = body.Require<Label>("HolidayCost");
        holidaySelector.OnChanged = _ => getCountry();
        classOfTravelSelector.OnChanged = _ => ClassChanged();
        hotelRatingSpin.OnChanged = _ => Refresh();
        daysForCruiseSpin.OnChanged = _ => Refresh();
        YearToGoSpin.OnChanged = _ => Refresh();
        InvitePartnerToggle.OnChanged = _ => Refresh();
        InviteChildrenToggle.OnChanged = _ => Refresh();
    }

    /// <summary>The widgets of a booking dialog, for its template.</summary>
    public static Panel BuildBody()
    {
        var body = new Panel("HolidayBookerBody") { Scrolls = false };
        body.Add(new Label("Destination", "HolidayLocationText"));
        body.Add(new Dropdown("HolidaySelector"));
        // Hidden until a destination at war is chosen.
        body.Add(new Label(WarWarningText, "HolidayWarWarning") { Active = false });
        body.Add(new Label("Class of Travel", "ClassOfTravelText"));
        body.Add(new Dropdown("ClassOfTravelSelector", Flights));
        body.Add(new Label("Cruise Nights", "CruiseNightsText") { Active = false });
        body.Add(new Spinner("CruiseNights", MinCruiseNights, MaxCruiseNights, StartCruiseNights) { Grouped = false, Active = false });
        body.Add(new Label("Hotel Rating", "HotelRatingText"));
        body.Add(new Spinner("HotelRating", MinHotelRating, MaxHotelRating, StartHotelRating) { Grouped = false });
        body.Add(new Label("Years From Now", "YearsAheadText"));
        body.Add(new Spinner("YearsAhead", 0, MaxYearsAhead, StartYearsAhead) { Grouped = false });
        var company = body.Add(new Panel("HolidayCompany", PanelLayout.Row) { Scrolls = false });
        company.Add(new Toggle("Take My Partner"));
        company.Add(new Toggle("Take My Children"));
        body.Add(new Label("", "HolidayCost"));
        return body;
    }

    /// <summary>Each time the dialog is shown: new destinations, and only the companions the player has.</summary>
    public void Shown()
    {
        holidaySelector.Options.Clear();
        GetHolidayDestinations();
        if (player.partner is null)
        {
            InvitePartnerToggle.SetWithoutNotify(false);
            InvitePartnerToggle.Active = false;
        }
        else
        {
            InvitePartnerToggle.Active = true;
        }
        if (player.children.Count == 0)
        {
            InviteChildrenToggle.SetWithoutNotify(false);
            InviteChildrenToggle.Active = false;
        }
        else
        {
            InviteChildrenToggle.Active = true;
        }
        holidaySelector.SetWithoutNotify(0);
        holidayDestination = holidaySelector.SelectedText;
        RefreshTravelOptions();
        warCheck();
        Refresh();
    }

    public void GetHolidayDestinations()
    {
        var catalogue = scene.TryGet<CountryHandler>()?.country ?? [];
        var offered = CountryHandler.TripDestinations(player.CountryLivingIn, catalogue, scene.Rng, randomDestinations);
        unique_items = [.. offered];
        holidaySelector.Options.AddRange(offered);
    }

    /// <summary>
    /// The classes for the destination: the four flights, a cruise to a coast, a flight into space
    /// once space tourism exists. The class chosen stays when the new destination offers it.
    /// </summary>
    public void RefreshTravelOptions()
    {
        var chosen = classOfTravelSelector.SelectedText;
        classOfTravelSelector.Options.Clear();
        classOfTravelSelector.Options.AddRange(Flights);
        var catalogue = scene.TryGet<CountryHandler>()?.country ?? [];
        if (catalogue.Exists(c => c.countryName == holidayDestination && !c.landLocked))
            classOfTravelSelector.Options.Add(Cruise);
        if (scene.TryGet<YearHandler>() is { spaceTourisAvailable: true })
            classOfTravelSelector.Options.Add(SpaceTravel);
        classOfTravelSelector.SetWithoutNotify(Math.Max(0, classOfTravelSelector.Options.IndexOf(chosen)));
        TravelCheck();
    }

    /// <summary>Shows exactly the controls of the class chosen: a cruise has no hotel, a space flight no destination.</summary>
    public void TravelCheck()
    {
        var travelClass = classOfTravelSelector.SelectedText;
        var cruise = travelClass == Cruise;
        var space = travelClass == SpaceTravel;
        holidaySelector.Active = holidayLocationText.Active = !space;
        durationText.Active = daysForCruiseSpin.Active = cruise;
        hotelRatingText.Active = hotelRatingSpin.Active = !cruise && !space;
    }

    /// <summary>A new destination: its classes of travel and whether it is at war.</summary>
    public void getCountry()
    {
        holidayDestination = holidaySelector.SelectedText;
        RefreshTravelOptions();
        warCheck();
        Refresh();
    }

    private void ClassChanged()
    {
        TravelCheck();
        Refresh();
    }

    /// <summary>The frame's reading of the choices on screen, the price and the war warning.</summary>
    public void Refresh()
    {
        flightClass = classOfTravelSelector.SelectedText;
        hotelRating = hotelRatingSpin.Value;
        yearFor = player.age + YearToGoSpin.Value;
        holidayDestination = holidaySelector.SelectedText;
        partnerGoing = InvitePartnerToggle.IsOn;
        childrenGoing = InviteChildrenToggle.IsOn;
        GetCost();
        holidayCost.Text = "Holiday Cost: " + Fmt.N0(cost);
        warCheck();
    }

    /// <summary>
    /// The fare, doubled for the partner and once more for each child, and the hotel's nights when
    /// the class has a hotel: the price is that of the controls on show.
    /// </summary>
    public void GetCost()
    {
        var fare = flightClass switch
        {
            Economy => 250,
            PremiumEconomy => 350,
            Business => 600,
            FirstClass => 1000,
            Cruise => daysForCruiseSpin.Value * CruiseNightPrice,
            SpaceTravel => 150000,
            _ => 0,
        };
        cost = (fare * (partnerGoing ? 2 : 1))
            + (childrenGoing ? fare * player.children.Count : 0)
            + (hotelRatingSpin.Active ? hotelRatingSpin.Value * HotelRatingPrice : 0);
    }

    /// <summary>
    /// Shown exactly while the destination is a side of a war still on; while no war lists a side
    /// at all the warning keeps its state.
    /// </summary>
    public void warCheck()
    {
        var wars = scene.TryGet<WarHandler>()?.wars;
        if (wars is null || !wars.Exists(w => w.belligerents.Count > 0))
            return;
        warWarning.Active = wars.Exists(w => w.status == WarHandler.warStatus.Ongoing && w.IsFoughtBy(holidayDestination));
    }

    /// <summary>Refused for no destination (its list takes the focus) and for a price above the balance.</summary>
    public bool Validate()
    {
        if (!Widget.RequireFilled((holidaySelector.SelectedText, holidaySelector)))
            return false;
        if (player.bankBalance < cost)
        {
            scene.Get<MoneyHandler>().CantAfford(cost);
            return false;
        }
        return true;
    }
}
