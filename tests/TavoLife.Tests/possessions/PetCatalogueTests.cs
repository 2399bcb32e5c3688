/*
 * Checks the kinds of pet read from the asset, the yearly shop drawn from them, the announcement
 * of new kinds, and how owned pets age and die. Many tests take a quiet adult scene from PetScene,
 * set the kinds, the year or the owned pets by hand, call one PetsManager method and compare the
 * lists and log lines it leaves. The draws are random, so those tests repeat a call and assert
 * ranges, or that the extremes turn up. The asset tests feed their own XML through PetsOnly, and a
 * life must be started and ticked before its kinds can be read.
 */
using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.Platform;
using TavoLife.Possessions;
using TavoLife.Tests.Social;
using TavoLife.Tests.World;

namespace TavoLife.Tests.Possessions;

public class PetCatalogueTests
{
    [Fact]
    public void The_pet_asset_gives_believable_kinds_each_with_a_gender_for_the_whole_life()
    {
        var kinds = PetScene.Quiet().Pets().pets;

        Assert.True(kinds.Count >= 20);
        // Names must be unique because tests below look a kind up with Single, which throws on a
        // second match.
        Assert.Equal(kinds.Count, kinds.Select(k => k.petName).Distinct().Count());
        Assert.All(kinds, k =>
        {
            // The upper bound is exclusive when a pet is drawn, so it must exceed the lower by at
            // least one: 10 and 11 pass and can give just 10, while 10 and 10 fail.
            Assert.InRange(k.minLifespan, 1, k.maxLifespan - 1);
            Assert.InRange(k.minCost, 1, k.maxCost - 1);
            Assert.Contains(k.gender, new[] { "Male", "Female" });
            Assert.NotEmpty(k.variations);
            Assert.False(string.IsNullOrWhiteSpace(k.deathWord));
            // These three belong to a pet in the shop and stay zero on a kind; GeneratePets draws
            // them.
            Assert.Equal((0, 0, 0), (k.age, k.lifespan, k.cost));
            Assert.Null(k.nickname);
        });
        // Some kinds go on sale only during a life, and then one a year at most.
        var later = kinds.Where(k => k.yearAvailableFrom > 1970).Select(k => k.yearAvailableFrom).ToList();
        Assert.True(later.Count >= 10);
        // PetsUnlocked announces one kind a year, so a second kind with the same year would go on
        // sale without its line.
        Assert.Equal(later.Count, later.Distinct().Count());
        Assert.Contains(kinds, k => k.walkable);
        Assert.Contains(kinds, k => !k.walkable);
    }

    [Fact]
    public void Each_new_life_draws_the_kinds_genders_afresh_and_every_pet_of_a_kind_shares_it()
    {
        var game = TestGame.Create(seed: 5);
        var first = game.NewLife();
        first.Tick();
        // ToList fixes the genders of the first life here; a lazy query would read them only at
        // the comparison, after the second life has begun.
        var firstGenders = first.Get<PetsManager>().pets.Select(k => k.gender).ToList();
        var second = game.NewLife();
        second.Tick();
        var pets = second.Get<PetsManager>();

        // A fresh draw could repeat the old genders by chance, so this rests on the seed as well
        // as on the redraw.
        Assert.NotEqual(firstGenders, pets.pets.Select(k => k.gender));
        Assert.Equal(2, pets.pets.Select(k => k.gender).Distinct().Count());
        pets.GeneratePets();
        // A shop pet's name may carry its variation, so the kind is found by its variations
        // instead. The == compares references, which works because a pet keeps the very list of
        // its kind.
        Assert.All(pets.petsAvailable, p => Assert.Equal(pets.pets.Single(k => k.variations == p.variations).gender, p.gender));
    }

    [Fact]
    public void The_shop_holds_only_kinds_already_on_sale_and_the_future_ones_join_in_their_year()
    {
        var scene = PetScene.Quiet();
        var pets = scene.Pets();
        var year = scene.Get<YearHandler>();
        var robotDog = pets.pets.Single(k => k.petName == "Robot Dog");

        // The year before the sale and the first year of it are the two sides of the limit: no
        // robot dog may appear in the first, and one must in the second.
        foreach (var (calendarYear, robotsOnSale) in new[] { (robotDog.yearAvailableFrom - 1, false), (robotDog.yearAvailableFrom, true) })
        {
            year.currentYear = calendarYear;
            // Forty shops give the robot dog enough draws to turn up in its year; a single shop
            // could easily miss it.
            var shops = Enumerable.Range(0, 40).Select(_ =>
            {
                pets.GeneratePets();
                return pets.petsAvailable.ToList();
            }).ToList();

            Assert.All(shops, shop => Assert.InRange(shop.Count, 0, PetsManager.ShopDraws));
            // A kind not yet on sale spends its pass, so most shops are short of fifteen.
            Assert.Contains(shops, shop => shop.Count < PetsManager.ShopDraws);
            var sold = shops.SelectMany(s => s).ToList();
            Assert.All(sold, p => Assert.True(p.yearAvailableFrom <= calendarYear, p.petName + " is not on sale yet"));
            Assert.Equal(robotsOnSale, sold.Any(p => p.variations == robotDog.variations));
        }
    }

    [Fact]
    public void A_shop_pet_is_its_kind_with_a_name_an_age_a_life_span_and_a_price_drawn()
    {
        var scene = PetScene.Quiet();
        var pets = scene.Pets();
        // The three variations cover the naming rule: "Tabby" goes before the kind's name, the
        // empty one leaves plain "Cat", and the tab before "Siamese" must be trimmed away.
        var cat = PetScene.Kind("Cat", minLifespan: 12, maxLifespan: 20, minCost: 50, maxCost: 1500, variations: ["Tabby", "", "\tSiamese"]);
        var dog = PetScene.Kind("Dog", minLifespan: 1, maxLifespan: 3, variationOnly: true, variations: ["Golden Retriever"]);
        pets.pets = [cat, dog];

        var sold = new List<PetsManager.Pet>();
        for (int i = 0; i < 20; i++)
        {
            pets.GeneratePets();
            // Both kinds are on sale since 1900, so no pass is spent on a future kind and the shop
            // is full each time.
            Assert.Equal(PetsManager.ShopDraws, pets.petsAvailable.Count);
            sold.AddRange(pets.petsAvailable);
        }

        var cats = sold.Where(p => p.variations == cat.variations).ToList();
        Assert.Equal(["Cat", "Siamese Cat", "Tabby Cat"], cats.Select(p => p.petName).Distinct().Order());
        Assert.All(cats, p =>
        {
            Assert.InRange(p.lifespan, 12, 19);
            Assert.InRange(p.cost, 50, 1499);
            Assert.InRange(p.age, 0, 5);
            // Value equality against the kind with four fields copied over proves that nothing
            // else differs, gender, death word and variations included.
            Assert.Equal(p, cat with { petName = p.petName, age = p.age, lifespan = p.lifespan, cost = p.cost });
        });
        var dogs = sold.Where(p => p.variations == dog.variations).ToList();
        Assert.All(dogs, p => Assert.Equal(("Golden Retriever", 0), (p.petName, p.age)));
        // Bounds of 1 and 3 give 1 or 2, never 3; both must turn up among the dogs sold.
        Assert.Equal([1, 2], dogs.Select(p => p.lifespan).Distinct().Order());
    }

    [Fact]
    public void A_kind_is_announced_in_its_first_year_of_sale_and_only_the_first_of_that_year()
    {
        var scene = PetScene.Quiet();
        var pets = scene.Pets();
        var year = scene.Get<YearHandler>();

        year.currentYear = pets.pets.Single(k => k.petName == "Robot Dog").yearAvailableFrom;
        Assert.Equal(["Robot Dogs are now available to buy as pets."], scene.Lines(pets.PetsUnlocked));

        // Axolotl and Iguana share 2031, and list order decides: Axolotl comes first and gets the
        // line, Iguana gets none.
        pets.pets = [PetScene.Kind("Axolotl", from: 2031), PetScene.Kind("Gecko", from: 2030), PetScene.Kind("Iguana", from: 2031)];
        year.currentYear = 2031;
        Assert.Equal(["Axolotls are now available to buy as pets."], scene.Lines(pets.PetsUnlocked));
        // A year later both are still on sale but no longer new, so nothing is logged.
        year.currentYear = 2032;
        Assert.Empty(scene.Lines(pets.PetsUnlocked));
    }

    [Fact]
    public void Pets_age_and_cheer_the_player_each_year_and_two_die_together_each_with_its_line()
    {
        var scene = PetScene.Quiet();
        var me = scene.Me();
        // Ageing comes before the check against the life span: 9 becomes 10 of 10 and 4 becomes 5
        // of 5, so both die, while the rat goes from 1 to 2 of 3 and lives.
        var old = PetScene.ShopPet("Old Dog", age: 9, lifespan: 10, deathWord: "passed away peacefully");
        var named = PetScene.ShopPet("Tabby Cat", age: 4, lifespan: 5) with { nickname = "<b>Tom</b>" };
        var young = PetScene.ShopPet("Rat", age: 1, lifespan: 3);
        var gains = new HashSet<int>();

        for (int i = 0; i < 200; i++)
        {
            // Each pass starts from the same happiness and the same three pets. They can be added
            // again because PetsAging leaves these values themselves unchanged; otherwise the rat
            // would be older than 2 on the second pass.
            me.happiness = 50;
            me.ownedPets.Clear();
            me.ownedPets.AddRange([old, named, young]);
            var lines = scene.Lines(scene.Pets().PetsAging);

            Assert.Equal(["My Old Dog passed away peacefully at the age of 10 years old.", "My Tabby Cat (<b>Tom</b>) died at the age of 5 years old."], lines);
            Assert.Equal([young with { age = 2 }], me.ownedPets);
            Assert.InRange(me.happiness - 50, 0, 6);
            gains.Add(me.happiness - 50);
        }
        // Every pet, the dying ones too, adds 0, 1 or 2: a sum of three such draws.
        Assert.Contains(6, gains);
        Assert.Contains(0, gains);
    }

    [Fact]
    public void A_pet_dies_by_value_so_the_first_of_two_equal_pets_goes()
    {
        var scene = PetScene.Quiet();
        var me = scene.Me();
        var twin = PetScene.ShopPet("Hamster", age: 1, lifespan: 2);
        var other = twin with { lifespan = 3 };
        // The survivor stands first, so a removal by position that slipped would take it instead
        // of a twin. Both twins reach 2 of 2 and must go, one line each.
        me.ownedPets.AddRange([other, twin, twin]);

        var lines = scene.Lines(scene.Pets().PetsAging);

        Assert.Equal(["My Hamster died at the age of 2 years old.", "My Hamster died at the age of 2 years old."], lines);
        Assert.Equal([other with { age = 2 }], me.ownedPets);
    }

    /// <summary>
    /// Each row breaks one rule. Fields are counted from 1 and the variations are not among the 13,
    /// so "ten" is field 2 and "yes" is field 12.
    /// </summary>
    [Theory]
    [InlineData("<pets/>", "holds no kind of pet")]
    [InlineData("<pets><pet><a>Dog</a><b>10</b></pet></pets>", "entry 'Dog': has 2 fields where 13 are needed")]
    [InlineData("<pets><pet><a>Dog</a><b>10</b><c>16</c><d>250</d><e>3000</e><f>Puppy</f><g>1</g><h>Dog</h><i>Bitch</i><j>died</j><k>1900</k><l>True</l><m>False</m></pet></pets>",
        "entry 'Dog': has no variation")]
    [InlineData("<pets><pet><a>Dog</a><b>ten</b><c>16</c><d>250</d><e>3000</e><f>Puppy</f><g>1</g><h>Dog</h><i>Bitch</i><j>died</j><k>1900</k><l>True</l><m>False</m><variations><v>Pug</v></variations></pet></pets>",
        "entry 'Dog': field 2 'ten' is not a whole number")]
    [InlineData("<pets><pet><a>Dog</a><b>10</b><c>16</c><d>250</d><e>3000</e><f>Puppy</f><g>1</g><h>Dog</h><i>Bitch</i><j>died</j><k>1900</k><l>yes</l><m>False</m><variations><v>Pug</v></variations></pet></pets>",
        "entry 'Dog': field 12 'yes' is not True or False")]
    public void A_pet_asset_the_shop_could_not_draw_from_is_refused_at_load_naming_file_and_entry(string xml, string expected)
    {
        // The whole chain is inside the lambda, so the test holds whether the new life or its
        // first tick reads the asset.
        var e = Assert.Throws<AssetException>(() => PetsOnly(xml).NewLife().Tick());

        Assert.Contains("'possessions/pets.xml'", e.Message);
        Assert.Contains(expected, e.Message);
    }

    [Fact]
    public void The_asset_reads_fields_by_position_and_booleans_in_any_letter_case()
    {
        // The field elements share one name, so position alone can tell them apart. Two variations
        // blocks must join into one list, in document order.
        var xml = "<pets><!-- a comment shifts nothing --><pet><x>Ferret</x><x>6</x><x>11</x><x>100</x><x>400</x><x>Kit</x><x>0</x><x>Hob</x><x>Jill</x>"
            + "<x>died</x><x>1900</x><x>TRUE</x><x>false</x><variations><v>Albino</v><v>Sable</v></variations><variations><v>Cinnamon</v></variations></pet></pets>";
        var scene = PetsOnly(xml).NewLife();
        scene.Tick();

        var ferret = Assert.Single(scene.Get<PetsManager>().pets);
        Assert.Equal(("Ferret", 6, 11, 100, 400, "Kit", 1900), (ferret.petName, ferret.minLifespan, ferret.maxLifespan, ferret.minCost, ferret.maxCost, ferret.youngStage, ferret.yearAvailableFrom));
        Assert.Equal((true, false), (ferret.walkable, ferret.displayVariationOnly));
        Assert.Equal(["Albino", "Sable", "Cinnamon"], ferret.variations);
    }

    /// <summary>A game whose scene holds the log, the calendar and the pets, reading <paramref name="xml"/> as the pet asset.</summary>
    private static Game PetsOnly(string xml)
    {
        // A new folder per call keeps tests that run side by side from reading each other's asset
        // or saved data.
        var root = Path.Combine(Path.GetTempPath(), "tavolife-tests", Guid.NewGuid().ToString("N"));
        // The path below the assets root must match 'possessions/pets.xml', the name that the load
        // errors quote.
        var assets = Path.Combine(root, "assets", "possessions");
        Directory.CreateDirectory(assets);
        File.WriteAllText(Path.Combine(assets, "pets.xml"), xml);
        var clock = new FixedClock(new DateTime(2026, 6, 15));
        return new Game(new GameOptions
        {
            Seed = 7,
            Clock = clock,
            AssetsRoot = Path.Combine(root, "assets"),
            Services = Services.Local(Path.Combine(root, "data"), clock),
            SceneSetup = s =>
            {
                var handlers = s.CreateObject("Handlers");
                handlers.AddComponent<EventHandler>();
                handlers.AddComponent<YearHandler>();
                handlers.AddComponent<PetsManager>();
            },
        });
    }
}
