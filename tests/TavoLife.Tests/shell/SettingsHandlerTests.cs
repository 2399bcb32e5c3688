/*
 * Checks that the controls on the settings page and the stored preferences stay in step. Most
 * tests hand a MemoryPreferences to the game, which lets them plant values before launch and read
 * back what was written. At launch a missing key gets its default and a stored one is loaded into
 * its control; from then on a change to a control is written at once, and the next life loads it.
 * The Toggles table feeds the toggle theories and also fixes the order of the toggles on the page.
 * The remaining tests cover signing out and the save and load buttons.
 */
using TavoLife.Engine;
using TavoLife.Engine.UI;

namespace TavoLife.Tests.Shell;

public class SettingsHandlerTests
{
    // Caption on the settings page, preference key, the default a first launch stores.
    public static TheoryData<string, string, int> Toggles => new()
    {
        { "Show Year In Header", "AgeInHeader", 1 },
        { "Phone Notch Spacer", "NotchBuffer", 0 },
        { "Autosave", "Autosave", 0 },
        { "Weird World Events", "WeirdWorldEvents", 1 },
        { "Seasonal Events", "SeasonalEvents", 1 },
        { "Disaster Notifications", "DisasterNotifications", 1 },
        { "Family Notifications", "FamilyNotifications", 1 },
        { "War Notifications", "WarNotifications", 1 },
        { "Personalised Ads Consent (GDPR)", "GDPRConsent", 0 },
    };

    [Theory]
    [MemberData(nameof(Toggles))]
    public void A_first_launch_stores_each_default_and_shows_it(string caption, string key, int stored)
    {
        // An empty store is what makes this a first launch.
        var prefs = new MemoryPreferences();
        var scene = TestGame.Started(prefs: prefs);

        Assert.True(prefs.HasKey(key));
        // The fallback of -1 is neither on nor off, so a missing key cannot pass for a stored 0.
        Assert.Equal(stored, prefs.GetInt(key, -1));
        Assert.Equal(stored == 1, scene.SettingsToggle(caption).IsOn);
    }

    [Fact]
    public void A_first_launch_stores_the_log_speed_and_shows_it_in_the_label()
    {
        var prefs = new MemoryPreferences();
        var scene = TestGame.Started(prefs: prefs);

        Assert.Equal(255f, prefs.GetFloat("EventsLogSpeed", -1f));
        Assert.Equal("Events Log Scroll Speed: 255", scene.Settings().eventsLogHeader.Text);
        // Unlike the keys in Toggles, this one must not be given a value at launch.
        Assert.False(prefs.HasKey("AutoSuicide"));
    }

    [Theory]
    [MemberData(nameof(Toggles))]
    public void A_tap_writes_the_new_state_at_once(string caption, string key, int stored)
    {
        var prefs = new MemoryPreferences();
        var scene = TestGame.Started(prefs: prefs);
        var toggle = scene.SettingsToggle(caption);

        Assert.True(toggle.Click());
        // One click flips the value: a default of 1 becomes 0 and the toggle goes off, a default
        // of 0 becomes 1 and it goes on. The second click below must return to the start.
        Assert.Equal(1 - stored, prefs.GetInt(key, -1));
        Assert.Equal(stored == 0, toggle.IsOn);

        toggle.Click();
        Assert.Equal(stored, prefs.GetInt(key, -1));
    }

    [Theory]
    [MemberData(nameof(Toggles))]
    public void A_stored_choice_is_loaded_into_its_control(string caption, string key, int stored)
    {
        var prefs = new MemoryPreferences();
        // The opposite of the default is planted, so a control that ignored the store and showed
        // its default would fail.
        prefs.SetInt(key, 1 - stored);

        var scene = TestGame.Started(prefs: prefs);

        Assert.Equal(stored == 0, scene.SettingsToggle(caption).IsOn);
        // Launching must not write the default over a choice already stored.
        Assert.Equal(1 - stored, prefs.GetInt(key, -1));
    }

    /// <summary>
    /// One row is laid out on and the other off, so forcing unknown values to either state would
    /// fail one of them.
    /// </summary>
    [Theory]
    [InlineData("FamilyNotifications", "Family Notifications", true)]
    [InlineData("Autosave", "Autosave", false)]
    public void A_stored_value_that_is_neither_on_nor_off_leaves_the_control_as_laid_out(string key, string caption, bool laidOut)
    {
        var prefs = new MemoryPreferences();
        prefs.SetInt(key, 7);

        var scene = TestGame.Started(prefs: prefs);

        Assert.Equal(laidOut, scene.SettingsToggle(caption).IsOn);
        // The odd value stays in the store as well; loading does not normalise it to 0 or 1.
        Assert.Equal(7, prefs.GetInt(key, -1));
    }

    [Theory]
    [InlineData(null, false)]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void The_notch_spacer_follows_the_stored_choice_and_the_toggle(int? stored, bool shown)
    {
        var prefs = new MemoryPreferences();
        // A null row leaves the key absent, so the spacer then follows the default of 0 and stays
        // hidden.
        if (stored is { } s)
            prefs.SetInt("NotchBuffer", s);

        var scene = TestGame.Started(prefs: prefs);
        var spacer = scene.Screen().NotchBuffer;
        Assert.Equal(shown, spacer.Active);
        // The handler must hold the very widget the screen lays out, or the toggle would switch an
        // object nobody sees.
        Assert.Same(spacer, scene.Settings().notchBufferGFX);

        scene.SettingsToggle("Phone Notch Spacer").Click();
        Assert.Equal(!shown, spacer.Active);
        // The click inverts the starting state: a spacer that was shown stores 0, a hidden one
        // stores 1.
        Assert.Equal(shown ? 0 : 1, prefs.GetInt("NotchBuffer", -1));
    }

    /// <summary>
    /// The range runs from 0 to 1000, so 5000 loads as 1000 and -20 as 0. The zero row shows that a
    /// stored 0 counts as a choice and is not replaced by the default of 255.
    /// </summary>
    [Theory]
    [InlineData(620f, 620f)]
    [InlineData(0f, 0f)]
    [InlineData(5000f, 1000f)]
    [InlineData(-20f, 0f)]
    public void A_stored_log_speed_is_loaded_within_the_sliders_range_and_stored_again(float stored, float loaded)
    {
        var prefs = new MemoryPreferences();
        prefs.SetFloat("EventsLogSpeed", stored);

        var scene = TestGame.Started(prefs: prefs);

        Assert.Equal(loaded, scene.Settings().eventsLogSpeed.Value);
        // The limited value is written back, so the store no longer holds the number outside the
        // range.
        Assert.Equal(loaded, prefs.GetFloat("EventsLogSpeed", -1f));
        Assert.Equal("Events Log Scroll Speed: " + Fmt.Real(loaded), scene.Settings().eventsLogHeader.Text);
    }

    [Fact]
    public void Moving_the_slider_stores_the_speed_and_the_log_glides_by_it()
    {
        var prefs = new MemoryPreferences();
        var scene = TestGame.Started(prefs: prefs);
        var events = scene.Get<TavoLife.Core.EventHandler>();

        // Setting Value is enough to run the change handling; the store and the label follow
        // without any further call.
        scene.Settings().eventsLogSpeed.Value = 400f;
        // Any glide left from the opening events is cleared, so the velocity read below comes from
        // the new event alone.
        events.eventsScroll.Velocity = default;
        events.GenericEvent("\nI learnt to whistle.");

        Assert.Equal(400f, prefs.GetFloat("EventsLogSpeed", -1f));
        Assert.Equal("Events Log Scroll Speed: 400", scene.Settings().eventsLogHeader.Text);
        Assert.Equal(400f, events.eventsScroll.Velocity.Y);
    }

    [Fact]
    public void A_change_made_in_one_life_is_in_force_in_the_next()
    {
        var prefs = new MemoryPreferences();
        // One game and one store serve both lives, so the second can learn of the changes only
        // from what the first left behind.
        var game = TestGame.Create(prefs: prefs);
        var first = game.NewLife();
        first.SettingsToggle("Family Notifications").Click();
        first.SettingsToggle("Autosave").Click();
        first.Settings().eventsLogSpeed.Value = 90f;

        var next = game.NewLife();

        // Each expected value differs from its default (on, off and 255), so a second life that
        // fell back to defaults would fail.
        Assert.False(next.Settings().familyNofitications.IsOn);
        Assert.True(next.Settings().autoSave.IsOn);
        Assert.Equal(90f, next.Settings().eventsLogSpeed.Value);
    }

    [Fact]
    public void Signing_out_leaves_the_game_services_and_says_so()
    {
        var scene = TestGame.StartedQuiet();
        var services = scene.Game.Services.GameServices;
        // Signing in first makes the signed-out state below a real change.
        services.SignIn();

        scene.SettingsButton("Sign Out of Game Services").Click();

        Assert.False(services.IsSignedIn);
        var alert = scene.Modals.Top!;
        Assert.Equal("Signed Out", alert.Title);
        Assert.True(alert.Press("Okay"));
        // This needs a start with no other dialog waiting, since any leftover would still be open
        // after Okay.
        Assert.False(scene.Modals.Any);
    }

    [Fact]
    public void The_save_and_load_buttons_run_what_the_save_feature_wires_to_them()
    {
        var scene = TestGame.Started();
        var calls = new List<string>();
        // The button already responds with the action the game itself wired, before the test
        // replaces it.
        Assert.True(scene.SettingsButton("Save Game").Click());

        // The actions are replaced after the page was built, so the buttons must look them up when
        // clicked rather than keep the ones they were built with.
        scene.Settings().saveGame = () => calls.Add("save");
        scene.Settings().loadGame = () => calls.Add("load");
        scene.SettingsButton("Save Game").Click();
        scene.SettingsButton("Load Game").Click();

        Assert.Equal(["save", "load"], calls);
    }

    [Fact]
    public void The_settings_page_shows_the_speed_then_the_toggles_in_order()
    {
        var scene = TestGame.Started();
        var page = scene.Settings().Page;
        var widgets = page.Children;

        Assert.Same(scene.Menu().settingsPage, page);
        Assert.IsType<Label>(widgets[0]);
        Assert.IsType<Slider>(widgets[1]);
        // OfType passes over the label, slider and buttons. The toggles are then compared in
        // sequence, so moving one on the page means moving its row in Toggles.
        Assert.Equal(
            Toggles.Select(row => (string)row[0]),
            widgets.OfType<Toggle>().Select(t => t.Caption));
    }
}
