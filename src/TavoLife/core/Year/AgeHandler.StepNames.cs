namespace TavoLife.Core;

public sealed partial class AgeHandler
{
    /// <summary>
    /// The name of every yearly call, in the order a free year first makes them, then the
    /// prisoner's own and the careers' closing ones. The bot's report lists from it the steps its
    /// lives never saw do anything; a new step is added here as well as where it is called.
    /// </summary>
    public static readonly IReadOnlyList<string> StepNames =
    [
        "WorldHandler.worldSim",
        "YearHandler.YearUnlocker",
        "EducationHandler.Educate",
        "HouseHandler.UpdateHome",
        "JobsHandler.yearlyJobStuff",
        "JobsHandler.GenerateJobs",
        "HouseHandler.HousesAvailable",
        "CarHandler.CarsAvailable",
        "PetsManager.GeneratePets",
        "RomanceHandler.Romance",
        "JobsHandler.retirementConditions",
        "IllnessHandler.DurationChecker",
        "HolidayHandler.HolidayCheck",
        "AgeHandler.MiscLifeStuff",
        "JobsHandler.AssignParents",
        "HouseHandler.ParentHousesAvailable",
        "DrivingHandler.DrivingTest",
        "AgeHandler.StatCheck",
        "DebtHandler.CheckDebt",
        "HouseEvents.HouseEventPicker",
        "SocialMediaHandler.FluctuateFollowers",
        "PregnancyHandler.BabyChanceCheck",
        "SocialHandler.SocialChance",
        "LeisureHandler.LeisureActivityBoosts",
        "JobEvents.JobBasedEvents",
        "FamilyManager.familyEvents",
        "DisasterHandler.disasterChance",
        "MilitaryHandler.MilitaryYearlyTasks",
        "WarHandler.warChance",
        "PetsManager.PetsUnlocked",
        "VicesHandler.ViceChance",
        "PrisonHandler.InJail",
        "BandHandler.MusicCareerLoopThrough",
        "ArtistHandler.ArtistCareerLoopThrough",
    ];
}
