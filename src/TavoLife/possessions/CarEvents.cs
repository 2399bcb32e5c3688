using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.UI;
using TavoLife.HealthCrime;
using TavoLife.Shell;
using TavoLife.Social;

namespace TavoLife.Possessions;

/// <summary>
/// Drives and what happens on the road: a slow car ahead, something thrown at the vehicle, a
/// stranger who has an opinion of a fancy car, and the accidents that follow. Taxi drivers meet the
/// first two at work, and soldiers on tour are pelted from the same list of throwable things.
/// </summary>
public sealed partial class CarEvents : Component
{
    /// <summary>The throwable-item catalogue, relative to the assets folder.</summary>
    public string? throwableItemXML = "possessions/throwableItems.xml";

    /// <summary>The objects someone can throw at a vehicle, in asset order.</summary>
    public List<throwableItem> throwables = [];

    public DialogTemplate carTrafficDialog = new("CarTrafficDialog");
    public DialogTemplate carAdmireLaughDialog = new("CarAdmireLaughDialog");

    public MenuHandler mph = null!;

    private EventHandler events = null!;
    private CarHandler cars = null!;
    private SocialHandler? socialH;
    private DamageHandler? damage;
    private You? player;

    // Added to the scene after this feature, so they are found at first use.
    private SocialHandler SocialH => socialH ??= Scene.Get<SocialHandler>();

    private DamageHandler Damage => damage ??= Scene.Get<DamageHandler>();

    private You Player => player ??= Scene.Get<You>();

    protected internal override void Awake()
    {
        if (!RegisterSingleton())
            return;
        events = Scene.Get<EventHandler>();
        mph = Scene.Get<MenuHandler>();
        cars = Scene.Get<CarHandler>();
    }

    protected internal override void Start() => LoadThrowables();

    /// <summary>A vehicle type as every line names it.</summary>
    private static string TypeOf(CarHandler.Car vehicle) => CarHandler.TypeWord(vehicle);

    /// <summary>A stranger met on the road, aged from minAge (included) to maxAge (excluded).</summary>
    private Person Stranger(int minAge, int maxAge) => Person.CreateStranger(Scene, Rng.Range(minAge, maxAge));
}
