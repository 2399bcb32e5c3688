using TavoLife.Careers;
using TavoLife.Core.Save;
using TavoLife.Engine;
using TavoLife.Engine.UI;
using TavoLife.Family;
using TavoLife.Possessions;
using TavoLife.Shell;
using TavoLife.Work;

namespace TavoLife.Core;

/// <summary>
/// Owns the one save file: writes it whole, reads it back on the load button and rebuilds the
/// running life from it, deletes it when the player dies. A save that cannot be read whole, or
/// whose life has ended, is refused before anything of the running life changes.
/// </summary>
public sealed class SaveHandler : Component
{
    public const string SaveFileName = "TavoLifeSave.dat";

    private EventHandler events = null!;
    private SettingsHandler settings = null!;
    private You? player;

    /// <summary>The file-name part of the path.</summary>
    public string saveFilePath = "/" + SaveFileName;

    /// <summary>The settings page's save button; unusable once the player has died.</summary>
    public Button SaveGameButton = null!;

    /// <summary>Runs between writing the new save beside the old one and putting it in its place (tests break a save there).</summary>
    internal Action? AfterTemporaryWritten { get; set; }

    /// <summary>The player; the "Player" object is created after this handler wakes.</summary>
    public You Player => player ??= Scene.Get<You>();

    public string FilePath => Path.Combine(Scene.Game.Services.App.DataDirectory, SaveFileName);

    protected internal override void Awake()
    {
        if (!RegisterSingleton())
            return;
        // One game runs on a data folder, so a temporary save here is a killed game's leftover.
        CarefulFile.RemoveLeftoverTemporaries(FilePath);
        events = Scene.Get<EventHandler>();
        settings = Scene.Get<SettingsHandler>();
        SaveGameButton = settings.saveGameButton;
        settings.saveGame = SaveViaButton;
        settings.loadGame = Load;
        Scene.Get<LifeHooks>().DeleteSave = DeleteSave;
    }

    /// <summary>Losing the focus with autosave on saves silently; gaining it does nothing.</summary>
    protected internal override void OnApplicationFocus(bool hasFocus)
    {
        if (!hasFocus && settings.autoSave.IsOn)
            Save();
    }

    /// <summary>
    /// The silent save (autosave, the exit option). A life that has ended is not written again: its
    /// save was deleted at the death and must not come back.
    /// </summary>
    /// <returns>False when the write failed (its alert is shown); true when written or nothing was to be written.</returns>
    public bool Save()
    {
        if (!Player.alive)
            return true;
        return TryWrite();
    }

    /// <summary>The settings page's save button: writes the file, then confirms.</summary>
    public void SaveViaButton()
    {
        if (!Player.alive)
        {
            events.GeneralAlert("Oh!", "Game failed to save due to: this life has ended.");
            return;
        }
        if (!TryWrite())
            return;
        events.GeneralAlert("Game Saved!", "Your game has been saved.");
        GameReports.Achievement(Scene, GPGSIds.achievement_memory);
    }

    private bool TryWrite()
    {
        try
        {
            Write();
            return true;
        }
#pragma warning disable CA1031 // every failure of a save is the player's to see, and the game goes on
        catch (Exception e)
#pragma warning restore CA1031
        {
            events.GeneralAlert("Oh!", "Game failed to save due to: " + e.Message);
            return false;
        }
    }

    private void Write()
    {
        var you = Player;
        you.savedGameVersion = Scene.Game.Services.App.Version;
        you.generationNumber = Scene.Get<CustomCharacterHandler>().generationNumber;
        var eventList = events.SaveEventLog();
        var obituaryEvents = Scene.Get<ObituaryEventsHandler>().obituaryEvents;
        var bytes = DeepStack.Run(() => SaveFile.Encode(new SaveFormat
        {
            youData = you.ToData(null, null),
            eventList = eventList,
            obituaryEventList = obituaryEvents,
        }));
        SaveFile.WriteReplacing(FilePath, bytes, AfterTemporaryWritten);
    }

    /// <summary>The load button: the saved life takes the place of the running one.</summary>
    public void Load()
    {
        // Something other than a file at the save's name (a folder) is a save that cannot be read, not a missing one.
        if (!SaveExists() && !Directory.Exists(FilePath))
        {
            events.GeneralAlert("Oh!", "No saved game found!");
            return;
        }
        SaveFormat save;
        try
        {
            // The whole file is read and checked before the running life is touched.
            var path = FilePath;
            save = DeepStack.Run(() => SaveFile.Read(path));
        }
#pragma warning disable CA1031 // a file that cannot be read is reported, never thrown at the player
        catch (Exception e)
#pragma warning restore CA1031
        {
            events.GeneralAlert("Oh!", "Game failed to load due to: " + e.Message);
            return;
        }
        try
        {
            Restore(save);
        }
#pragma warning disable CA1031 // a step that fails ends the load with the failure alert
        catch (Exception e)
#pragma warning restore CA1031
        {
            events.GeneralAlert("Oh!", "Game failed to load due to: " + e.Message);
        }
    }

    /// <summary>The steps of a load, in order, around the rebuilt persons.</summary>
    private void Restore(SaveFormat save)
    {
        var you = Player;
        var youData = save.youData!;
        var rebuilt = new ProcessedPeople(Scene);
        DeepStack.Run(() => you.FromData(youData, rebuilt));
        RemovePersonsNotIn(rebuilt);
        events.LoadEventLog(save.eventList!);
        Scene.Get<LifeHooks>().OpenEventsPage();
        Scene.Get<ObituaryEventsHandler>().LoadObituaryEvents(save.obituaryEventList!);
        var year = Scene.Get<YearHandler>();
        year.currentYear = you.birthYear + you.age;
        Scene.Get<CustomCharacterHandler>().generationNumber = you.generationNumber;
        year.InitialUnlockCheck();
        you.SetIcon();
        var education = Scene.Get<EducationHandler>();
        education.GetQualifications();
        education.GameLoadUniversityCheck(you);
        Scene.Get<PartnerPageHandler>().ButtonCheck();
        var jobs = Scene.Get<JobsHandler>();
        jobs.GenerateJobs();
        jobs.AddEmployerCompany(you.currentJob.company);
        jobs.GameLoadCEOCheck(you);
        Scene.Get<ArtistHandler>().LoadPaintings();
        Scene.Get<CarHandler>().CarsAvailable();
        Scene.Get<HouseHandler>().HousesAvailable();
        Scene.Get<PregnancyHandler>().AssignCorrectMotherToPregnancies();
        var age = Scene.Get<AgeHandler>();
        // The tabs follow the loaded life, not the one it replaced.
        age.DeadButtonEnable();
        if (you.prisoner)
            age.PrisonButtonDisable();
        Scene.Get<StatsAgentPageHandler>().ShowLoaded();
        if (you.savedGameVersion != Scene.Game.Services.App.Version)
        {
            events.GeneralAlert(
                "Disclaimer",
                "This save is from a different version of Velmora! \n\nWe don't expect this to cause any problems but it's always best to start a new life on a new version to make sure everything works the way it should!");
        }
    }

    /// <summary>
    /// The replaced life's persons that the saved life does not hold go: left in the scene they
    /// would go on living their years beside the loaded family, one more family at every load.
    /// </summary>
    private void RemovePersonsNotIn(ProcessedPeople rebuilt)
    {
        foreach (var person in Scene.Persons().ToList())
        {
            if (!rebuilt.Holds(person))
                Scene.Destroy(person.GameObject);
        }
    }

    /// <summary>The player has died: the file goes and the save button stops working for the rest of this life.</summary>
    public void DeleteSave()
    {
        var path = FilePath;
        if (File.Exists(path))
            File.Delete(path);
        CarefulFile.RemoveLeftoverTemporaries(path);
        SaveGameButton.Interactable = false;
    }

    public bool SaveExists() => File.Exists(FilePath);
}
