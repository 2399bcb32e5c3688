/*
 * Tests what an owner can do with pets from the pets page: view, name and walk them, and keep them
 * through a save and a load. Owner puts pets into the player's list before it opens the page, and
 * PressOwned then selects a row and presses a button, with row -1 standing for no selection.
 * Results are read from the dialogs, the written lines and the player's own pet list.
 */
using TavoLife.Engine;
using TavoLife.Engine.UI;
using TavoLife.HealthCrime;
using TavoLife.Possessions;
using TavoLife.Shell;
using TavoLife.Tests.Core;
using TavoLife.Tests.Social;

namespace TavoLife.Tests.Possessions;

public class OwnedPetTests
{
    /// <summary>
    /// The pets are added before the page opens, so that the owned list is filled with them when it
    /// is first shown.
    /// </summary>
    private static Scene Owner(params PetsManager.Pet[] pets)
    {
        var scene = PetScene.Quiet();
        scene.Me().ownedPets.AddRange(pets);
        scene.OpenPetsPage();
        return scene;
    }

    /// <summary>
    /// Shared by the tests. Those that need a nickname from the start use a "with" copy, which
    /// leaves this one as it is.
    /// </summary>
    private static readonly PetsManager.Pet Retriever = PetScene.ShopPet("Golden Retriever", cost: 1_200, age: 3, lifespan: 1_012);

    /// <summary>"Name Pet" on the first pet, the text typed into the dialog, "Select Name" pressed.</summary>
    private static Dialog Name(Scene scene, string typed)
    {
        scene.PressOwned("Name Pet");
        var d = scene.Modals.Top!;
        d.Body!.Find<InputField>(PetNamerDialog.InputName)!.Text = typed;
        d.Press("Select Name");
        // Returned whether or not it closed, so that callers can check that a refused name leaves
        // it open.
        return d;
    }

    [Fact]
    public void The_owned_list_shows_shop_names_and_the_details_show_nickname_and_age()
    {
        // The rat already has a nickname, yet its row shows the shop name only; the nickname
        // appears in the details.
        var scene = Owner(Retriever, PetScene.ShopPet("Rat") with { nickname = "Scabbers" });
        Assert.Equal(["Golden Retriever", "Rat"], scene.OwnedList().Items);

        scene.PressOwned("My Pet", row: -1);
        Assert.Equal("What's Wrong: Please select a pet...", scene.Answer());

        scene.PressOwned("My Pet");
        var d = scene.Modals.Top!;
        Assert.Equal("Golden Retriever", d.Title);
        // A pet without a nickname keeps the label with nothing after it, and numbers have
        // thousands separators.
        Assert.Equal("Animal: Golden Retriever\nNickname: \nAge: 3\nGender: Female\nExpected Lifespan: ~1,012 years\nCost: 1,200\n\n", d.Message);
        Assert.Equal(["Close"], d.Buttons.Select(b => b.Caption));
        Assert.Equal("Close", d.FocusCaption);
        scene.Answer();

        scene.PressOwned("My Pet", row: 1);
        Assert.Equal("Rat (Scabbers): Animal: Rat\nNickname: Scabbers\nAge: 0\nGender: Female\nExpected Lifespan: ~10 years\nCost: 100", scene.Answer().TrimEnd());
    }

    [Fact]
    public void A_name_is_kept_as_typed_blanks_and_markup_included_and_a_blank_one_keeps_the_dialog_open()
    {
        var scene = Owner(Retriever);

        scene.PressOwned("Name Pet", row: -1);
        Assert.Equal("What's Wrong: Please select a pet...", scene.Answer());

        // Three blanks count as no name: the dialog stays open with the focus back in the input,
        // and the nickname remains null instead of becoming blank text.
        var blank = Name(scene, "   ");
        Assert.Equal("Name My Golden Retriever", blank.Title);
        Assert.Equal(["Select Name"], blank.Buttons.Select(b => b.Caption));
        Assert.Equal("Select Name", blank.FocusCaption);
        Assert.True(blank.IsOpen);
        Assert.True(blank.Body!.Find<InputField>(PetNamerDialog.InputName)!.Focused);
        Assert.Null(scene.Me().ownedPets[0].nickname);
        // The refused dialog is still open and has to go before the next naming opens its own.
        blank.Dismiss();

        var named = Name(scene, "  Rex  ");
        Assert.False(named.IsOpen);
        // Blanks around a real name are not trimmed; only a name made of nothing else is refused.
        Assert.Equal("  Rex  ", scene.Me().ownedPets[0].nickname);
        Assert.Equal(["Golden Retriever"], scene.OwnedList().Items);

        // The dialog opens empty again, and the last name stands.
        scene.PressOwned("Name Pet");
        Assert.Equal("", scene.Modals.Top!.Body!.Find<InputField>(PetNamerDialog.InputName)!.Text);
        scene.Modals.HideAll();
        Name(scene, "<b>Rex</b><i>");
        Assert.Equal("<b>Rex</b><i>", scene.Me().ownedPets[0].nickname);

        scene.PressOwned("My Pet");
        var d = scene.Modals.Top!;
        // The typed tags are still there after Strip, so the dialog shows them as plain characters
        // and does not apply them as formatting.
        Assert.Equal("Golden Retriever (<b>Rex</b><i>)", RichText.Strip(d.Title));
        Assert.StartsWith("Animal: Golden Retriever\nNickname: <b>Rex</b><i>\nAge: 3\n", RichText.Strip(d.Message), StringComparison.Ordinal);
    }

    [Fact]
    public void The_name_input_takes_no_longer_a_name_than_the_rename_dialog()
    {
        var scene = Owner(Retriever);

        Name(scene, new string('x', 80));

        // Of the 80 characters typed, 30 are kept. The check below ties that limit to the player's
        // own rename dialog, so changing one limit alone fails the test.
        Assert.Equal(30, scene.Me().ownedPets[0].nickname!.Length);
        Assert.Equal(PetNamerDialog.NameLimit, NameChanger.BuildBody().Find<InputField>(NameChanger.InputName)!.CharacterLimit);
    }

    [Fact]
    public void A_walk_cheers_the_player_up_and_half_the_time_a_frisbee_hits_them()
    {
        var scene = Owner(Retriever with { nickname = "Rex" });
        FightScene.Harmless(scene.Get<DamageHandler>());
        var me = scene.Me();
        var frisbees = 0;

        for (int i = 0; i < 40; i++)
        {
            (me.happiness, me.fitness, me.health) = (50, 50, 80);
            // The stats were just put back to 50, so each walk's gain is measured alone and forty
            // walks cannot add up.
            var lines = scene.Lines(() => scene.PressOwned("Walk Pet"));
            var alerts = scene.AnswerAll();

            Assert.Equal("I took my Golden Retriever (Rex) for a walk.", lines[0]);
            Assert.Equal("Run run run!: I took my Golden Retriever (Rex) for a walk.", alerts[0]);
            Assert.InRange(me.happiness, 51, 52);
            Assert.InRange(me.fitness, 50, 51);
            var hit = lines.Contains("I was hit by a frisbee as I walked through a park.");
            // The line and the alert must agree on every walk: both report the frisbee or neither
            // does.
            Assert.Equal(hit, alerts.Contains("Good Catch: You were hit by a frisbee as you walked through a park."));
            frisbees += hit ? 1 : 0;
        }

        // Twenty hits are expected in forty walks; the wide range allows for chance.
        Assert.InRange(frisbees, 10, 30);
        Assert.Single(me.ownedPets);
    }

    [Fact]
    public void A_pet_that_cannot_be_walked_or_no_pet_chosen_is_refused_and_nothing_changes()
    {
        // A pet that is there but cannot be walked tests a different refusal from having no row
        // selected.
        var scene = Owner(PetScene.ShopPet("Goldfish", walkable: false));
        var me = scene.Me();
        (me.happiness, me.fitness) = (50, 50);

        var lines = scene.Lines(() => scene.PressOwned("Walk Pet"));
        Assert.Equal("What's Wrong: This pet can't be walked!", scene.Answer());
        scene.PressOwned("Walk Pet", row: -1);
        Assert.Equal("What's Wrong: Please select a pet...", scene.Answer());

        Assert.Empty(lines);
        Assert.Equal((50, 50), (me.happiness, me.fitness));
    }

    [Fact]
    public void Owned_pets_saved_then_loaded_are_the_same_pets_and_save_again_to_the_same_bytes()
    {
        // The same named pet is owned twice, to show that duplicates are both saved and keep their
        // blanks and markup; the rat covers a pet with no nickname.
        var named = Retriever with { nickname = "  <b>Rex</b> " };
        var scene = Owner(named, named, PetScene.ShopPet("Rat", walkable: false));
        var settings = scene.Get<SettingsHandler>();
        var file = scene.Get<TavoLife.Core.SaveHandler>().FilePath;

        settings.saveGameButton.Click();
        scene.Modals.HideAll();
        var first = File.ReadAllBytes(file);
        // Emptied after the first save, so that the pets found later can only have come from the
        // file.
        scene.Me().ownedPets.Clear();
        settings.loadGameButton.Click();
        // The tick after the load click comes before the second save, so that the loaded game is
        // what gets written.
        scene.Tick();
        settings.saveGameButton.Click();
        scene.Modals.HideAll();

        Assert.Equal(first, File.ReadAllBytes(file));
        var pets = scene.Me().ownedPets;
        Assert.Equal(3, pets.Count);
        // The loaded pet's own variations are put into the expected value, so the comparison
        // decides on the other members only.
        Assert.Equal(named with { variations = pets[0].variations }, pets[0]);
        Assert.Equal(["  <b>Rex</b> ", "  <b>Rex</b> ", null], pets.Select(p => p.nickname));
        // Two equal pets stay equal after loading, so one leaving by value still takes the first.
        Assert.Equal(pets[0], pets[1]);
    }
}
