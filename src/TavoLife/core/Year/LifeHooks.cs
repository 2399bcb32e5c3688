namespace TavoLife.Core;

/// <summary>
/// The calls the life core makes into the app shell (settings, pages, save file, adverts,
/// obituary view). Each starts as a safe default; the shell's features replace them when
/// they wake, so the core never needs to know which of them a scene carries.
/// </summary>
public sealed class LifeHooks
{
    /// <summary>The settings page's age-in-header toggle.</summary>
    public Func<bool> AgeInHeader { get; set; } = static () => true;

    /// <summary>The settings page's family-notifications toggle.</summary>
    public Func<bool> FamilyNotifications { get; set; } = static () => true;

    /// <summary>The page switcher's return to the event log (it also hides every dashboard).</summary>
    public Action OpenEventsPage { get; set; } = static () => { };

    /// <summary>Removes the save file (the player died).</summary>
    public Action DeleteSave { get; set; } = static () => { };

    /// <summary>Counts a created life for the interstitial pacing and shows one when it is due.</summary>
    public Action CountLifeForAdverts { get; set; } = static () => { };

    /// <summary>Shows the obituary view.</summary>
    public Action ShowObituary { get; set; } = static () => { };
}
