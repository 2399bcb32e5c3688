/*
 * Checks what becomes of the save file and the running life when saving or loading goes wrong or
 * is not allowed. The tests press the settings buttons or change the application's focus, then
 * read the result from the top dialog, the file on disk and SavedFamily's description of the life.
 * A broken write has to keep the last save, and a damaged file has to be refused without touching
 * the life. After the player's death the saves tried here must write nothing.
 */
using System.Text;
using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Shell;

namespace TavoLife.Tests.Core;

public class SaveFaultTests
{
    private static void PressSave(Scene scene) => scene.Get<SettingsHandler>().saveGameButton.Click();

    private static void PressLoad(Scene scene) => scene.Get<SettingsHandler>().loadGameButton.Click();

    [Fact]
    public void A_save_broken_off_after_the_new_file_is_written_leaves_the_last_save_readable()
    {
        var scene = SavedFamily.StartedScene();
        SavedFamily.Build(scene);
        var you = scene.Get<You>();
        var save = scene.Get<SaveHandler>();
        PressSave(scene);
        // Described at the moment of the save: this is what the load must bring back in place of
        // the balance of 1 and the father's age of 99 set below.
        var saved = SavedFamily.Describe(you);
        scene.Modals.HideAll();

        you.bankBalance = 1;
        you.father!.age = 99;
        // The hook runs when the temporary file is complete but has not yet replaced the save, so
        // throwing here breaks the save off between those two steps.
        save.AfterTemporaryWritten = () => throw new IOException("the disk was pulled out");
        PressSave(scene);
        Assert.Equal("Oh!: Game failed to save due to: the disk was pulled out", scene.Modals.Top?.ToString());
        Assert.False(File.Exists(save.FilePath + ".tmp"));
        scene.Modals.HideAll();

        save.AfterTemporaryWritten = null;
        PressLoad(scene);

        Assert.Null(scene.Modals.Top);
        SavedFamily.AssertSameLife(saved, SavedFamily.Describe(you));
    }

    /// <summary>
    /// Each label must have a case of the same name in Damage, which throws for a label it does not
    /// know.
    /// </summary>
    public static TheoryData<string> DamagedFiles => ["truncated", "random bytes", "empty", "unknown type", "unknown field", "dangling reference", "not a save", "dead player"];

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_file_that_is_not_a_sound_save_gives_the_failure_alert_and_leaves_the_life_as_it_was(string damage)
    {
        var scene = SavedFamily.StartedScene();
        SavedFamily.Build(scene);
        var you = scene.Get<You>();
        var save = scene.Get<SaveHandler>();
        PressSave(scene);
        scene.Modals.HideAll();
        var good = File.ReadAllText(save.FilePath);
        File.WriteAllBytes(save.FilePath, Damage(good, damage));

        // The running life moves on, so a partial load would show.
        you.age = 60;
        you.father!.age = 88;
        you.children.RemoveAt(0);
        // Described after the changes and not at the save, because a refused load has to leave
        // this state and not bring back the saved one.
        var before = SavedFamily.Describe(you);
        var pages = scene.Get<EventHandler>().SaveEventLog();

        PressLoad(scene);

        var alert = scene.Modals.Top;
        Assert.Equal(1, scene.Modals.Count);
        Assert.Equal("Oh!", alert!.Title);
        Assert.StartsWith("Game failed to load due to: ", alert.Message, StringComparison.Ordinal);
        // The prefix alone is not enough: the alert has to give some reason after it.
        Assert.True(alert.Message.Length > "Game failed to load due to: ".Length);
        SavedFamily.AssertSameLife(before, SavedFamily.Describe(you));
        Assert.Equal(pages, scene.Get<EventHandler>().SaveEventLog());
        Assert.Equal("Player", you.GameObject.Name);
    }

    private static byte[] Damage(string good, string damage)
    {
        switch (damage)
        {
            case "truncated":
                return Encoding.UTF8.GetBytes(good[..(good.Length / 2)]);
            case "random bytes":
                var bytes = new byte[4096];
                // The fixed seed gives the same 4096 bytes on each run, so a failure can be
                // repeated.
                new Random(7).NextBytes(bytes);
                return bytes;
            case "empty":
                return [];
            case "unknown type":
                // Names a class that has no place in a save inside the player's record. The load
                // has to fail on it, neither creating it nor skipping over it.
                return Encoding.UTF8.GetBytes(good.Replace("\"youData\":{", "\"youData\":{\"$type\":\"System.Diagnostics.Process, System.Diagnostics.Process\",", StringComparison.Ordinal));
            case "unknown field":
                return Encoding.UTF8.GetBytes(good.Replace("\"firstName\":", "\"command\":\"rm\",\"firstName\":", StringComparison.Ordinal));
            case "dangling reference":
                // Makes the first reference point at an id that no record has: 5 would become
                // 99995. The check that follows matters because a search that found nothing
                // returns -1, and the insert would then land near the start of the file and test
                // something else.
                var at = good.IndexOf("\"$ref\":\"", StringComparison.Ordinal);
                Assert.True(at > 0);
                return Encoding.UTF8.GetBytes(good.Insert(at + "\"$ref\":\"".Length, "9999"));
            case "not a save":
                return Encoding.UTF8.GetBytes("[1,2,3]");
            case "dead player":
                // Matches alive together with the field written right after it, so this depends on
                // the order of the fields. The check below fails if that order changes and nothing
                // was replaced.
                var dead = good.Replace("\"alive\":true,\"drivingLicense\"", "\"alive\":false,\"drivingLicense\"", StringComparison.Ordinal);
                Assert.NotEqual(good, dead);
                return Encoding.UTF8.GetBytes(dead);
            default:
                throw new ArgumentOutOfRangeException(nameof(damage));
        }
    }

    [Fact]
    public void After_the_players_death_the_file_is_gone_the_button_is_off_and_no_silent_save_brings_the_life_back()
    {
        var scene = SavedFamily.StartedScene();
        var save = scene.Get<SaveHandler>();
        var settings = scene.Get<SettingsHandler>();
        // A save has to exist first, so that its absence later is the work of the death.
        PressSave(scene);
        Assert.True(save.SaveExists());

        var you = scene.Get<You>();
        you.death(you, "Heart Attack");
        Assert.False(save.SaveExists());
        Assert.False(settings.saveGameButton.Interactable);

        // Two ways past the disabled button are tried, a direct call and a loss of focus with
        // autosave on. Neither may create the file again.
        save.Save();
        settings.autoSave.IsOn = true;
        scene.ApplicationFocus(false);
        Assert.False(save.SaveExists());
    }

    [Fact]
    public void Losing_the_focus_saves_only_with_autosave_on()
    {
        var scene = SavedFamily.StartedScene();
        var save = scene.Get<SaveHandler>();
        var settings = scene.Get<SettingsHandler>();

        settings.autoSave.IsOn = false;
        scene.ApplicationFocus(false);
        Assert.False(save.SaveExists());

        settings.autoSave.IsOn = true;
        // Gaining the focus must not save even with autosave on; only the change to unfocused
        // does.
        scene.ApplicationFocus(true);
        Assert.False(save.SaveExists());
        scene.ApplicationFocus(false);
        Assert.True(save.SaveExists());
        // Autosave works silently, without the dialog that the save button brings up.
        Assert.Null(scene.Modals.Top);
    }
}
