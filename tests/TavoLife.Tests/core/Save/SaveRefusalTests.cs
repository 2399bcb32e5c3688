/*
 * Puts unusable things at the save's path, or impossible values into its record, and presses Load.
 * SavedAndMovedOn prepares a save that differs from the running life; AssertRefused then presses
 * Load, checks the alert, the life and the event log, and hands the stated reason back to the
 * test. Impossible values go in by decoding the save, changing the record and encoding it again,
 * so the file stays well formed and only its meaning is wrong. Other tests hold the opposite side,
 * where saves at the limits still load, and the last one follows the temporary files.
 */
using TavoLife.Core;
using TavoLife.Core.Save;
using TavoLife.Engine;
using TavoLife.Shell;
using TavoLife.Tests.Engine;

namespace TavoLife.Tests.Core;

/// <summary>What stands at the save's path, or what a save holds, that no game writes is refused whole, quickly, with the life untouched.</summary>
public class SaveRefusalTests
{
    /// <summary>
    /// The alert is this text followed by the reason; AssertRefused cuts it off to return the
    /// reason alone.
    /// </summary>
    private const string LoadFailed = "Game failed to load due to: ";

    private static void PressSave(Scene scene) => scene.Get<SettingsHandler>().saveGameButton.Click();

    private static void PressLoad(Scene scene) => scene.Get<SettingsHandler>().loadGameButton.Click();

    /// <summary>The family life, saved, then moved on so that a partial load would show.</summary>
    private static (Scene Scene, SaveHandler Save) SavedAndMovedOn()
    {
        var scene = SavedFamily.StartedScene();
        SavedFamily.Build(scene);
        PressSave(scene);
        // The alert of the successful save is closed here, because AssertRefused expects exactly
        // one open dialog.
        scene.Modals.HideAll();
        var you = scene.Get<You>();
        you.age = 60;
        you.father!.age = 88;
        you.children.RemoveAt(0);
        return (scene, scene.Get<SaveHandler>());
    }

    /// <summary>Presses Load and requires the failure alert with the life and its log as they were.</summary>
    private static string AssertRefused(Scene scene, Action? pressLoad = null)
    {
        var you = scene.Get<You>();
        // Life and log are recorded before the press, whatever state the test has brought them to,
        // so the helper needs no knowledge of what was changed.
        var before = SavedFamily.Describe(you);
        var pages = scene.Get<EventHandler>().SaveEventLog();

        (pressLoad ?? (() => PressLoad(scene)))();

        var alert = Assert.Single(scene.Modals.Open);
        Assert.Equal("Oh!", alert.Title);
        Assert.StartsWith(LoadFailed, alert.Message, StringComparison.Ordinal);
        SavedFamily.AssertSameLife(before, SavedFamily.Describe(you));
        Assert.Equal(pages, scene.Get<EventHandler>().SaveEventLog());
        return alert.Message[LoadFailed.Length..];
    }

    [Theory]
    [MemberData(nameof(FileDamage.NotPlainFiles), MemberType = typeof(FileDamage))]
    public void A_save_path_that_is_not_a_plain_file_of_sane_size_is_refused_quickly_reading_nothing(string kind)
    {
        var (scene, save) = SavedAndMovedOn();
        // The good save has to make way first, since Put places something of another kind at the
        // same path.
        File.Delete(save.FilePath);
        FileDamage.Put(save.FilePath, kind);

        // The reading itself, on one thread so that what it allocates can be counted: nothing of the file is read.
        var (refused, allocated) = FileDamage.Soon(() =>
        {
            var start = GC.GetAllocatedBytesForCurrentThread();
            var e = Record.Exception(() => SaveFile.Read(save.FilePath));
            return (e, GC.GetAllocatedBytesForCurrentThread() - start);
        });
        Assert.IsType<InvalidDataException>(refused);
        // 64 KiB leaves room for the exception and its message, but not for the contents of a
        // large file.
        Assert.InRange(allocated, 0, 64 * 1024);
        Assert.Matches("not a plain file|far larger", refused.Message);

        // The same refusal again, now through the button. Soon takes a function with a result, so
        // the press returns a 0 that is not used.
        var reason = AssertRefused(scene, () => FileDamage.Soon(() =>
        {
            PressLoad(scene);
            return 0;
        }));

        // The player is shown the reader's own message, unchanged after the prefix.
        Assert.Equal(refused.Message, reason);
        // A refusal leaves in place whatever stands at the path. Both checks are needed because
        // File.Exists is false for a directory.
        Assert.True(File.Exists(save.FilePath) || Directory.Exists(save.FilePath));
    }

    [Fact]
    public void A_save_just_over_the_largest_size_read_is_refused_and_one_at_it_is_read()
    {
        var (scene, save) = SavedAndMovedOn();
        // Its length decides the padding below. With a limit of 1000 and a save of 400 bytes, 601
        // blanks would be added to give 1001, one byte too many.
        var good = File.ReadAllBytes(save.FilePath);
        // Blanks after the record are allowed by the reader, so the padded file is still the same save.
        using (var stream = new FileStream(save.FilePath, FileMode.Append))
            stream.Write(Enumerable.Repeat((byte)' ', (int)(SaveFile.MaxBytes - good.Length + 1)).ToArray());

        AssertRefused(scene);
        scene.Modals.HideAll();

        // Cuts off the one blank that was too many, which leaves the file exactly at the limit
        // with its record intact.
        using (var stream = new FileStream(save.FilePath, FileMode.Open))
            stream.SetLength(SaveFile.MaxBytes);
        PressLoad(scene);
        Assert.Null(scene.Modals.Top);
        // 52 is the age in the save; the running life had moved on to 60, so the load really took
        // place.
        Assert.Equal(52, scene.Get<You>().age);
    }

    // What is done to the saved records, and a word the refusal names.
    public static TheoryData<string, string> ImpossibleValues => new()
    {
        { "the player aged -5", "age of -5" },
        { "the player aged int.MaxValue", "age of 2147483647" },
        { "a parent aged -1", "age of -1" },
        { "birth month 13", "month" },
        { "birth month 0", "month" },
        { "birth day 0", "day" },
        { "birth day 32", "day" },
        { "birth year past a million", "year" },
        { "the player's first name null", "name" },
        { "a child's full name null", "name" },
        { "the player's gender null", "gender" },
        { "a sibling's gender null", "gender" },
        { "the player their own mother", "own relative" },
        { "the player their own father", "own relative" },
        { "the player their own partner", "own relative" },
        { "the player their own child", "own relative" },
        { "the player their own sibling", "own relative" },
    };

    [Theory]
    [MemberData(nameof(ImpossibleValues))]
    public void A_save_holding_a_value_no_game_writes_is_refused_as_damaged_and_nothing_changes(string damage, string named)
    {
        var (scene, save) = SavedAndMovedOn();
        var saved = SaveFile.Decode(File.ReadAllBytes(save.FilePath));
        Damage(saved.youData!, damage);
        File.WriteAllBytes(save.FilePath, DeepStack.Run(() => SaveFile.Encode(saved)));

        var reason = AssertRefused(scene);

        // This opening marks the reason as damage found in the record, as opposed to a file that
        // could not be read at all.
        Assert.StartsWith("the save file is damaged (", reason, StringComparison.Ordinal);
        // The reason has to name the value at fault, so a refusal for some other cause does not
        // pass.
        Assert.Contains(named, reason, StringComparison.Ordinal);
    }

    /// <summary>
    /// Changes the decoded record in place. The labels must match those of ImpossibleValues word
    /// for word, and one without a case throws, so a mistyped row cannot pass unnoticed.
    /// </summary>
    private static void Damage(YouData you, string damage)
    {
        switch (damage)
        {
            case "the player aged -5": you.age = -5; break;
            case "the player aged int.MaxValue": you.age = int.MaxValue; break;
            case "a parent aged -1": you.father!.age = -1; break;
            case "birth month 13": you.birthMonth = 13; break;
            case "birth month 0": you.birthMonth = 0; break;
            case "birth day 0": you.birthDay = 0; break;
            case "birth day 32": you.birthDay = 32; break;
            case "birth year past a million": you.birthYear = 1_000_001; break;
            case "the player's first name null": you.firstName = null; break;
            // Index 0 is there to use because SavedAndMovedOn removes a child only after the save,
            // so the record still has all the children.
            case "a child's full name null": you.children![0].fullName = null; break;
            case "the player's gender null": you.gender = null; break;
            case "a sibling's gender null": you.siblings![0].gender = null; break;
            // From here on the player's own record stands in a relative's place. It is the same
            // object and not a copy, so the load has to notice who it is and not just compare
            // values.
            case "the player their own mother": you.mother = you; break;
            case "the player their own father": you.father = you; break;
            case "the player their own partner": you.partner = you; break;
            case "the player their own child": you.children!.Add(you); break;
            case "the player their own sibling": you.siblings!.Add(you); break;
            default: throw new ArgumentOutOfRangeException(nameof(damage));
        }
    }

    /// <summary>
    /// The first two rows take the low and the high end of age, month and day together. The third
    /// is 29 February, with the birth year left as it was saved.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(149, 12, 31)]
    [InlineData(52, 2, 29)]
    public void A_save_at_the_ends_of_what_a_game_writes_still_loads(int age, int month, int day)
    {
        var (scene, save) = SavedAndMovedOn();
        var saved = SaveFile.Decode(File.ReadAllBytes(save.FilePath));
        (saved.youData!.age, saved.youData.birthMonth, saved.youData.birthDay) = (age, month, day);
        File.WriteAllBytes(save.FilePath, DeepStack.Run(() => SaveFile.Encode(saved)));

        PressLoad(scene);

        Assert.Null(scene.Modals.Top);
        var you = scene.Get<You>();
        // The values have to arrive exactly as written, not moved into some narrower range.
        Assert.Equal((age, month, day), (you.age, you.birthMonth, you.birthDay));
    }

    [Fact]
    public void Every_save_goes_through_a_temporary_file_of_its_own_and_a_killed_games_leftovers_go_at_the_next_start()
    {
        var (scene, save) = SavedAndMovedOn();
        var folder = Path.GetDirectoryName(save.FilePath)!;
        var temporaries = new List<string>();
        // The temporary exists only while a save is under way, so its name has to be collected
        // from inside the hook.
        save.AfterTemporaryWritten = () => temporaries.AddRange(Directory.GetFiles(folder, "*.tmp").Select(f => Path.GetFileName(f)));
        PressSave(scene);
        scene.Modals.HideAll();
        // The hook is still set, so this second save adds its temporary's name to the same list.
        PressSave(scene);
        scene.Modals.HideAll();

        // Two saves leave two different names in the list, so a temporary's name is not used
        // again.
        Assert.Equal(2, temporaries.Distinct().Count());
        Assert.All(temporaries, t => Assert.StartsWith(SaveHandler.SaveFileName + ".", t, StringComparison.Ordinal));
        Assert.Empty(Directory.GetFiles(folder, "*.tmp"));

        // A game killed part-way through a save leaves its temporary behind; the next game on the folder clears it.
        File.WriteAllText(save.FilePath + ".0123456789abcdef0123456789abcdef.tmp", "half a save");
        File.WriteAllText(save.FilePath + ".tmp", "half a save of an earlier version");
        // A new game on the same folder, as after a restart. The leftovers are looked for after
        // its first tick.
        var next = TestGame.Create(dataDir: folder).NewLife();
        next.Tick();
        Assert.Empty(Directory.GetFiles(folder, "*.tmp"));
        // The clearing may take only the temporaries; the finished save beside them has to
        // survive.
        Assert.True(next.Get<SaveHandler>().SaveExists());
    }
}
