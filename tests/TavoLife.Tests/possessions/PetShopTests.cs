/*
 * Plays the pets page as a player would: choosing a row, pressing its buttons, and reading the
 * dialogs, log lines and labels that follow. PetScene.Stock replaces this year's shop with known
 * pets and opens the page, so names, prices and ages are exact and no draw matters. A purchase
 * leaves its alert open, and a test reads it with Answer or clears it with HideAll before going
 * on. Tests that need time to pass use AgeAYear, which leaves the pets page, so it has to be
 * opened again to be read.
 */
using TavoLife.Core;
using TavoLife.Engine.UI;
using TavoLife.Possessions;
using TavoLife.Tests.Core;
using TavoLife.Tests.Social;

namespace TavoLife.Tests.Possessions;

public class PetShopTests
{
    [Fact]
    public void A_golden_retriever_at_1200_is_bought_with_its_alert_and_log_line_and_leaves_the_shop()
    {
        var scene = PetScene.Quiet(balance: 5_000);
        var retriever = PetScene.ShopPet("Golden Retriever", cost: 1_200, age: 2, lifespan: 13);
        var rat = PetScene.ShopPet("Rat", cost: 15);
        scene.Stock(retriever, rat);
        Assert.Equal(["Golden Retriever (1200)", "Rat (15)"], scene.ShopList().Items);

        var lines = scene.Lines(() => scene.BuyPet(0));

        // The alert puts the name in lower case, while the log line keeps its capitals.
        Assert.Equal("I love my Pet!: I bought the golden retriever for 1,200.", scene.Answer());
        Assert.Equal(["I bought a Golden Retriever for 1,200."], lines);
        Assert.Equal(3_800, scene.Me().bankBalance);
        Assert.Equal([retriever], scene.Me().ownedPets);
        Assert.Equal([rat], scene.Pets().petsAvailable);
        Assert.Equal(["Rat (15)"], scene.ShopList().Items);
        Assert.Equal(["Golden Retriever"], scene.OwnedList().Items);
        // 5,000 less 1,200 is 3,800, which the label rounds to 4K.
        Assert.Equal("My bank balance is 4K", scene.PetsPage().Find<Label>("PetShopBankBalance")!.Text);
    }

    /// <summary>
    /// The rows fix the order of the checks: with no row chosen, neither an age of 12 nor an empty
    /// account is mentioned, and at 17 youth is named before the lack of money. The limits are
    /// inclusive: age 18 may buy, and 1,200 is enough where 1,199 is not.
    /// </summary>
    [Theory]
    [InlineData(-1, 30, 5_000, "What's Wrong: Please select a pet to buy...")]
    [InlineData(-1, 12, 0, "What's Wrong: Please select a pet to buy...")]
    [InlineData(0, 17, 5_000, "What's Wrong: I think I am too young to buy a pet!")]
    [InlineData(0, 17, 0, "What's Wrong: I think I am too young to buy a pet!")]
    [InlineData(0, 18, 1_199, "Not Enough Money: I can't buy you ... Golden Retriever.")]
    [InlineData(0, 18, 1_200, "I love my Pet!: I bought the golden retriever for 1,200.")]
    public void Buying_is_refused_for_no_choice_then_youth_then_money_and_a_refusal_changes_nothing(int row, int age, long balance, string alert)
    {
        var scene = PetScene.Quiet(age: age, balance: balance);
        var retriever = PetScene.ShopPet("Golden Retriever", cost: 1_200);
        scene.Stock(retriever);

        var lines = scene.Lines(() => scene.BuyPet(row));

        Assert.Equal(alert, scene.Answer());
        // Answer closed one dialog, so nothing may be left: a refusal stops at the first failed
        // check.
        Assert.Null(scene.Modals.Top);
        var bought = alert.StartsWith("I love", StringComparison.Ordinal);
        Assert.Equal(bought ? 1 : 0, lines.Count);
        // The one row that buys holds exactly the price, so its balance ends at 0.
        Assert.Equal(bought ? 0 : balance, scene.Me().bankBalance);
        Assert.Equal(bought, scene.Me().ownedPets.SequenceEqual([retriever]));
        Assert.Equal(bought, scene.Pets().petsAvailable.Count == 0);
    }

    [Fact]
    public void The_shop_details_show_the_life_span_the_pet_will_die_at_and_its_price()
    {
        var scene = PetScene.Quiet();
        scene.Stock(PetScene.ShopPet("Tortoise", cost: 12_500, age: 7, lifespan: 1_000));

        scene.PetsPage().Button("Pet Details").Click();
        Assert.Equal("What's Wrong: Please select a pet...", scene.Answer());

        scene.ShopList().SelectedIndex = 0;
        scene.PetsPage().Button("Pet Details").Click();
        var d = scene.Modals.Top!;
        Assert.Equal("Tortoise", d.Title);
        // The current age of 7 is not shown in the shop, and the life span is the pet's own drawn
        // value, not the range of its kind.
        Assert.Equal("<b>Personal</b>\nAnimal: Tortoise\nGender: Female\nExpected Lifespan: ~1,000 years\nCost: 12,500\n\n", d.Message);
        Assert.Equal(["Close"], d.Buttons.Select(b => b.Caption));
        Assert.Equal("Close", d.FocusCaption);
    }

    /// <summary>
    /// The unit is chosen before rounding, so 999,999 stays in thousands and reads 1,000K. Negative
    /// amounts stay in thousands at any size tested, hence -5,000K and not -5M.
    /// </summary>
    [Theory]
    [InlineData(0, "0K")]
    [InlineData(12_345, "12K")]
    [InlineData(-12_345, "-12K")]
    [InlineData(999_999, "1,000K")]
    [InlineData(1_000_000, "1M")]
    [InlineData(345_678_901, "346M")]
    [InlineData(1_000_000_000, "1B")]
    [InlineData(12_345_678_901, "12B")]
    [InlineData(-5_000_000, "-5,000K")]
    public void The_shop_shows_the_balance_in_short_form(long balance, string shown)
    {
        var scene = PetScene.Quiet(balance: balance);
        scene.Stock();

        Assert.Equal("My bank balance is " + shown, scene.PetsPage().Find<Label>("PetShopBankBalance")!.Text);
    }

    [Fact]
    public void Buying_the_last_pet_empties_the_shop_until_the_next_year_refills_it()
    {
        var scene = PetScene.Quiet(balance: 1_000_000);
        scene.Stock(PetScene.ShopPet("Goldfish", cost: 5));
        scene.BuyPet();
        scene.Modals.HideAll();

        Assert.Empty(scene.ShopList().Items);
        // The button is pressed directly because BuyPet would first select row 0, which no longer
        // exists. The purchase must have left no row selected.
        scene.PetsPage().Button("Buy Pet").Click();
        Assert.Equal("What's Wrong: Please select a pet to buy...", scene.Answer());

        scene.AgeAYear();
        Assert.NotEmpty(scene.Pets().petsAvailable);
        scene.OpenPetsPage();
        // The page is opened again to show the new year's stock, one row for each pet.
        Assert.Equal(scene.Pets().petsAvailable.Count, scene.ShopList().Items.Count);
    }

    [Fact]
    public void A_pet_bought_in_the_shop_lives_until_its_life_span_and_dies_with_its_line()
    {
        var scene = PetScene.Quiet(balance: 1_000_000);
        var me = scene.Me();
        // Bought at 1 with a life span of 3, the hamster is 2 after one year and dies on reaching
        // 3 in the second.
        scene.Stock(PetScene.ShopPet("Hamster", cost: 20, age: 1, lifespan: 3, deathWord: "died in its sleep"));
        scene.BuyPet();
        scene.Modals.HideAll();

        scene.PressOwned("My Pet");
        var details = scene.Modals.Top!.Message;
        Assert.Contains("\nAge: 1\n", details, StringComparison.Ordinal);
        Assert.Contains("\nExpected Lifespan: ~3 years\n", details, StringComparison.Ordinal);
        scene.Modals.HideAll();

        scene.AgeAYear();
        Assert.Equal(2, Assert.Single(me.ownedPets).age);
        // Marks the end of the log so that just the lines of the second year are searched; other
        // events of that year may add lines too.
        var mark = scene.Events().eventLog.Count;
        scene.AgeAYear();

        Assert.Empty(me.ownedPets);
        Assert.Contains("My Hamster died in its sleep at the age of 3 years old.", scene.Events().eventLog.Skip(mark));
    }

    [Fact]
    public void The_pets_page_opens_from_the_house_tab_and_closes_with_its_button_or_another_tab()
    {
        var scene = PetScene.Quiet();
        var page = scene.OpenPetsPage();

        Assert.Equal("Pets", page.Title);
        // Drawn, with every button in reach, as a player (or the bot) finds it.
        Assert.Contains(page, scene.Get<MainScreen>().VisiblePanels());
        // The comparison is ordered, so moving, hiding or disabling a button on the page fails
        // here.
        Assert.Equal(["Close Pets", "Pet Details", "Buy Pet", "My Pet", "Name Pet", "Walk Pet"],
            page.Descendants().OfType<Button>().Where(b => b.Active && b.Interactable).Select(b => b.Caption));
        Assert.True(page.Button("Close Pets").Click());
        Assert.False(page.Visible);

        // Opened again because the close button has already hidden it; this time changing tab must
        // do so.
        scene.OpenPetsPage();
        scene.Get<MainScreen>().NavBar.Button("Events").Click();
        Assert.False(page.Visible);
    }
}
