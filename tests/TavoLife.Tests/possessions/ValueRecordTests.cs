/*
 * Pins down which possessions are copied and which are shared, because that decides whether an
 * edit reaches the list holding them. Houses, pets and a holiday's destination behave as values,
 * so a changed copy has to be written back to its slot. Cars are objects, and a change through one
 * list shows in the other.
 */
using TavoLife.Core;
using TavoLife.Possessions;
using TavoLife.Tests.Core;

namespace TavoLife.Tests.Possessions;

public class ValueRecordTests
{
    [Fact]
    public void Changing_a_copied_house_leaves_the_list_entry_until_it_is_written_back()
    {
        var player = TestGame.Started().Player()!;
        player.houses.Add(new HouseHandler.House { name = "3 Bed House", value = 100_000, mortgage = new HouseHandler.Mortgage { repaymentTerm = 25 } });

        // Indexing the list hands out a copy with the mortgage inside it, so both edits below stay
        // local until the slot is assigned.
        var copy = player.houses[0];
        copy.value = 150_000;
        copy.mortgage.repaymentTerm = 24;

        Assert.Equal(100_000, player.houses[0].value);
        Assert.Equal(25, player.houses[0].mortgage.repaymentTerm);

        player.houses[0] = copy;
        Assert.Equal(150_000, player.houses[0].value);
        Assert.Equal(24, player.houses[0].mortgage.repaymentTerm);
    }

    [Fact]
    public void Removing_a_pet_by_value_takes_the_first_entry_equal_in_every_field()
    {
        // Held in one variable because record equality compares lists by reference, not by
        // content.
        List<string> variations = ["Tabby"];
        var cat = new PetsManager.Pet { petName = "Tabby Cat", age = 3, variations = variations };
        var older = cat with { age = 4 };
        List<PetsManager.Pet> pets = [older, cat, cat];

        // The first entry is skipped since its age is 4 and not 3; of the two equal cats only one
        // goes.
        Assert.True(pets.Remove(cat));

        Assert.Equal([older, cat], pets);
        // The same kind with another variations list is another pet.
        Assert.False(pets.Remove(cat with { variations = ["Tabby"] }));
    }

    [Fact]
    public void A_holiday_keeps_its_own_copy_of_the_destination()
    {
        var scene = TestGame.Started();
        var catalogue = TestCountries.Catalogue(scene, TestCountries.Make("Gallia"));
        var trip = new HolidayHandler.Holiday { destination = catalogue.country[0], yearToGo = 30 };

        var drifted = catalogue.country[0];
        // Changes the catalogue's country after booking; the trip still holds the population of 0
        // it was made with.
        drifted.population = 70_000_000;
        catalogue.country[0] = drifted;

        Assert.Equal(0, trip.destination.population);
    }

    [Fact]
    public void A_car_is_one_object_wherever_it_is_held()
    {
        var scene = TestGame.Started();
        var market = scene.Get<CarHandler>();
        var car = new CarHandler.Car { name = "Hatchback", vehicleType = "Car", value = 2_500 };
        market.cars.Add(car);
        scene.Player()!.cars.Add(market.cars[0]);

        market.cars[0].stolen = true;

        Assert.True(scene.Player()!.cars[0].stolen);
        Assert.Equal(["Petrol", "Diesel"], market.fuelTypes.Take(2));
    }
}
