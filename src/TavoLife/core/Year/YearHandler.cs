using TavoLife.Engine;
using TavoLife.Possessions;

namespace TavoLife.Core;

/// <summary>
/// The calendar year and the four inventions that arrive in a year drawn anew for every life.
/// Nothing here is saved: a loaded game sets the flags again from the year.
/// </summary>
public sealed class YearHandler : Component
{
    private EventHandler events = null!;
    private CarHandler? carHandler;

    public int currentYear;
    public int electricCarYear;
    public bool electricCarsAvailable;
    public int flyingCarYear;
    public bool flyingCarsAvailable;
    public int socialMediaYear;
    public bool socialMediaAvailable;
    public int spaceTourismYear;
    public bool spaceTourisAvailable;

    protected internal override void Awake()
    {
        if (!RegisterSingleton())
            return;
        events = Scene.Get<EventHandler>();
        electricCarYear = Rng.Between(2007, 2009);
        flyingCarYear = Rng.Between(2077, 2081);
        socialMediaYear = Rng.Between(2002, 2003);
        spaceTourismYear = Rng.Between(2025, 2049);
    }

    // The car market is added after this handler, so it is looked up at first use.
    private CarHandler Cars => carHandler ??= Scene.Get<CarHandler>();

    /// <summary>The arrivals of this year, each with its news line.</summary>
    public void YearUnlocker()
    {
        if (currentYear == electricCarYear)
            ElectricCars();
        if (currentYear == flyingCarYear)
            FlyingCars();
        if (currentYear == socialMediaYear)
            SocialMedia();
        if (currentYear == spaceTourismYear)
            SpaceTourism();
    }

    /// <summary>
    /// After a life is created or loaded: whatever has already arrived is there, without news.
    /// A load runs it again after creation, so a fuel type already listed is not listed twice
    /// (the car market draws from the list, and a second entry would double its share).
    /// </summary>
    public void InitialUnlockCheck()
    {
        if (electricCarYear <= currentYear)
        {
            electricCarsAvailable = true;
            AddFuel("Electric");
        }
        if (flyingCarYear <= currentYear)
        {
            flyingCarsAvailable = true;
            AddFuel("Flying");
        }
        if (socialMediaYear <= currentYear)
            socialMediaAvailable = true;
        if (spaceTourismYear <= currentYear)
            spaceTourisAvailable = true;
    }

    public void ElectricCars()
    {
        events.GenericEvent("\nElectric cars have entered mainstream production.");
        electricCarsAvailable = true;
        AddFuel("Electric");
    }

    public void FlyingCars()
    {
        events.GenericEvent("\nFlying cars have been invented.");
        flyingCarsAvailable = true;
        AddFuel("Flying");
    }

    private void AddFuel(string fuel)
    {
        if (!Cars.fuelTypes.Contains(fuel))
            Cars.fuelTypes.Add(fuel);
    }

    public void SocialMedia()
    {
        events.GenericEvent("\nSocial Media has become widespread.");
        socialMediaAvailable = true;
    }

    public void SpaceTourism()
    {
        events.GenericEvent("\nPersonal spaceflight is now available to the public.");
        spaceTourisAvailable = true;
    }
}
