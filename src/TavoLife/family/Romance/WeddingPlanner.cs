using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.UI;

namespace TavoLife.Family;

/// <summary>
/// The body of the wedding planner: six extras, the honeymoon destination, the class of travel,
/// the hotel rating and the cost as it stands. Each opening starts from a clean plan.
/// </summary>
public sealed class WeddingPlanner
{
    public const int HotelRatingPerStar = 87;
    public const int MinHotelRating = 1;
    public const int MaxHotelRating = 5;
    public const int StartHotelRating = 3;

    /// <summary>The classes of travel; the flight costs follow these captions.</summary>
    public static readonly string[] ClassesOfTravel = ["Economy", "Premium Economy", "Business", "First Class"];

    private readonly You player;
    private readonly IReadOnlyList<CountryHandler.Country> catalogue;
    private readonly Rng rng;

    public bool catering;
    public bool cake;
    public bool entertainment;
    public bool flowers;
    public bool photographer;
    public bool stationary;
    public string honeymoonDestination = "";
    public string flightClass = "";
    public int hotelRating;
    public int weddingCost;
    public Toggle checkCatering;
    public Toggle checkCake;
    public Toggle checkEntertainment;
    public Toggle checkFlowers;
    public Toggle checkPhotographer;
    public Toggle checkStationary;
    public Dropdown honeymoonSelector;
    public Dropdown classOfTravelSelector;
    public Spinner hotelRatingSpin;
    public Label tweddingCost;
    public List<string> randomDestinations = [];
    public HashSet<string> unique_items = [];

    public WeddingPlanner(Panel body, You player, IReadOnlyList<CountryHandler.Country> catalogue, Rng rng)
    {
        this.player = player;
        this.catalogue = catalogue;
        this.rng = rng;
        checkCatering = body.Require<Toggle>("Catering");
        checkCake = body.Require<Toggle>("Cake");
        checkEntertainment = body.Require<Toggle>("Entertainment");
        checkFlowers = body.Require<Toggle>("Flowers");
        checkPhotographer = body.Require<Toggle>("Photographer");
        checkStationary = body.Require<Toggle>("Stationary");
        honeymoonSelector = body.Require<Dropdown>("HoneymoonSelector");
        classOfTravelSelector = body.Require<Dropdown>("ClassOfTravelSelector");
        hotelRatingSpin = body.Require<Spinner>("HotelRating");
        tweddingCost = body.Require<Label>("WeddingCost");
        foreach (var t in new[] { checkCatering, checkCake, checkEntertainment, checkFlowers, checkPhotographer, checkStationary })
            t.OnChanged = _ => Refresh();
        honeymoonSelector.OnChanged = _ => getCountry();
        classOfTravelSelector.OnChanged = _ => Refresh();
        hotelRatingSpin.OnChanged = _ => Refresh();
    }

    /// <summary>The widgets of a planner, for its template.</summary>
    public static Panel BuildBody()
    {
        var body = new Panel("WeddingPlannerBody") { Scrolls = false };
        body.Add(new Label("<b>Extras</b>", "ExtrasTitle"));
        var extras = body.Add(new Panel("Extras", PanelLayout.Row) { Scrolls = false });
        var more = body.Add(new Panel("MoreExtras", PanelLayout.Row) { Scrolls = false });
        extras.Add(new Toggle("Catering"));
        extras.Add(new Toggle("Cake"));
        extras.Add(new Toggle("Entertainment"));
        more.Add(new Toggle("Flowers"));
        more.Add(new Toggle("Photographer"));
        more.Add(new Toggle("Stationary"));
        body.Add(new Label("Honeymoon", "HoneymoonTitle"));
        body.Add(new Dropdown("HoneymoonSelector"));
        body.Add(new Label("Class of Travel", "ClassOfTravelTitle"));
        body.Add(new Dropdown("ClassOfTravelSelector", ClassesOfTravel));
        body.Add(new Label("Hotel Rating", "HotelRatingTitle"));
        body.Add(new Spinner("HotelRating", MinHotelRating, MaxHotelRating, StartHotelRating) { Grouped = false });
        body.Add(new Label("", "WeddingCost"));
        return body;
    }

    /// <summary>Each time the planner opens: no extras, the first class of travel, the usual rating and new destinations.</summary>
    public void Shown()
    {
        foreach (var t in new[] { checkCatering, checkCake, checkEntertainment, checkFlowers, checkPhotographer, checkStationary })
            t.SetWithoutNotify(false);
        classOfTravelSelector.SetWithoutNotify(0);
        hotelRatingSpin.Value = StartHotelRating;
        GetHoneymoonDestinations();
        Refresh();
    }

    /// <summary>
    /// Ten draws from the catalogue, each name offered once in the order first drawn; a country
    /// that keeps its citizens in offers only itself.
    /// </summary>
    public void GetHoneymoonDestinations()
    {
        var offered = CountryHandler.TripDestinations(player.CountryLivingIn, catalogue, rng, randomDestinations);
        unique_items.Clear();
        unique_items.UnionWith(randomDestinations);
        honeymoonSelector.OfferOnce(offered);
        getCountry();
    }

    /// <summary>The chosen destination's caption.</summary>
    public void getCountry()
    {
        honeymoonDestination = honeymoonSelector.SelectedText;
        Refresh();
    }

    /// <summary>What the player sees as the plan changes: the extras, the rating and the cost so far.</summary>
    public void Refresh()
    {
        catering = checkCatering.IsOn;
        cake = checkCake.IsOn;
        entertainment = checkEntertainment.IsOn;
        flowers = checkFlowers.IsOn;
        photographer = checkPhotographer.IsOn;
        stationary = checkStationary.IsOn;
        hotelRating = hotelRatingSpin.Value;
        honeymoonDestination = honeymoonSelector.SelectedText;
        flightClass = classOfTravelSelector.SelectedText;
        GetCost();
        tweddingCost.Text = "Wedding Cost: " + Fmt.N0(weddingCost);
    }

    public void GetCost() =>
        weddingCost = Cost(hotelRating, catering, cake, entertainment, flowers, photographer, stationary, flightClass);

    /// <summary>The rating's nights, the booked extras and the flight.</summary>
    public static int Cost(int hotelRating, bool catering, bool cake, bool entertainment, bool flowers, bool photographer,
        bool stationary, string flightClass) =>
        hotelRating * HotelRatingPerStar
        + (catering ? 3063 : 0) + (cake ? 296 : 0) + (entertainment ? 682 : 0)
        + (flowers ? 560 : 0) + (photographer ? 1399 : 0) + (stationary ? 240 : 0)
        + flightClass switch
        {
            "Economy" => 500,
            "Premium Economy" => 700,
            "Business" => 1200,
            "First Class" => 2000,
            _ => 0,
        };

    /// <summary>A destination must be chosen; otherwise its list takes the focus.</summary>
    public bool Validate() => Widget.RequireFilled((honeymoonDestination, honeymoonSelector));
}
