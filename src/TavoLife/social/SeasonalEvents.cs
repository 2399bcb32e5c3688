using TavoLife.Core;
using TavoLife.Core.Bot;
using TavoLife.Engine;
using TavoLife.Engine.UI;
using TavoLife.Family;
using TavoLife.HealthCrime;
using TavoLife.Shell;

namespace TavoLife.Social;

/// <summary>
/// The holiday encounters, chosen by the device's date rather than the life's calendar:
/// Halloween, New Year's Eve, the days before Christmas and Valentine's Day.
/// </summary>
public sealed partial class SeasonalEvents : Component
{
    /// <summary>The first December day of the Christmas encounters; they run to the end of the month.</summary>
    public const int ChristmasFrom = 20;

    public DialogTemplate trickOrTreatersDialog = new("TrickOrTreatersDialog");
    public DialogTemplate newYearsEvePartyDialog = new("NewYearsEvePartyDialog");
    public DialogTemplate GoOnValentinesDateEventDialog = new("GoOnValentinesDateEventDialog");

    // Peers are added to the scene after this component, so they are found at first use.
    private You? player;
    private EventHandler? events;
    private SocialHandler? social;
    private DamageHandler? damage;
    private RomanceHandler? romance;

    private You Player => player ??= Scene.Get<You>();

    private EventHandler Events => events ??= Scene.Get<EventHandler>();

    private SocialHandler Social => social ??= Scene.Get<SocialHandler>();

    private DamageHandler Damage => damage ??= Scene.Get<DamageHandler>();

    private RomanceHandler Romance => romance ??= Scene.Get<RomanceHandler>();

    protected internal override void Awake() => RegisterSingleton();

    // The bot leaves the setting on: switched off, it stays off for every later life of a run,
    // and the holidays come on so few days that a run would hardly meet them.
    protected internal override void Start() => Scene.Get<BotHints>().Weigh(Scene.Get<SettingsHandler>().seasonalEvents, 0);

    /// <summary>
    /// The encounter of today's holiday, if today has one. Each holiday reads the date afresh;
    /// on New Year's Eve both the party and a Christmas encounter may come.
    /// </summary>
    public void SelectSeasonalEvent()
    {
        var p = Player;
        if (IsToday(10, 31) && p.age >= 18 && p.houses.Count > 0)
            Halloween_TrickOrTreat();
        if (IsToday(12, 31) && p.age is >= 18 and <= 65)
            NewYearsEve_Party();
        if (IsChristmasTime())
            ChristmasEvent(p);
        if (IsToday(2, 14) && p.age >= 18 && p.partner != null)
            Valentines_GoOnDate();
    }

    private bool IsToday(int month, int day)
    {
        var today = Scene.Game.Clock.Today;
        return today.Month == month && today.Day == day;
    }

    private bool IsChristmasTime()
    {
        var today = Scene.Game.Clock.Today;
        return today.Month == 12 && today.Day >= ChristmasFrom;
    }

    public void Halloween_TrickOrTreat()
    {
        var trickOrTreater = Social.NewStranger(5, 11);
        Events.GenericEvent("\nThere are Trick-or-treaters at my door.");
        var d = trickOrTreatersDialog.Clone(Scene.Modals);
        d.AddButton("Give Candy", Halloween_GiveCandy);
        d.AddButton("Argue", () => Social.ArgueWithThem(trickOrTreater));
        d.AddButton("Assault", () => Social.AssaultThem(trickOrTreater, false));
        d.AddButton("Ignore", Dialog.Close);
        d.Show("Trick-or-treat!", "There are Trick-or-treaters at your door.\n\nWhat will you do?", "Give Candy");
    }

    public bool Halloween_GiveCandy()
    {
        Events.GenericEvent("\nI gave the Trick-or-treaters some candy.");
        Player.happiness += 5;
        return true;
    }

    public void NewYearsEve_Party()
    {
        var d = newYearsEvePartyDialog.Clone(Scene.Modals);
        d.AddButton("Yes", () => Social.GoToHousePartyYes("New Year's Eve party"));
        d.AddButton("No", Dialog.Close);
        d.Show("New Year's Eve Party", "You have been invited to a New Year's Eve Party.\n\nDo you want to go?", "Yes");
    }

    /// <summary>The partner asks for a Valentine's date at one of the date places; with none known there is no date.</summary>
    public void Valentines_GoOnDate()
    {
        if (!Social.TryPick(Romance.dateLocations, out var place))
            return;
        var location = place.ToLowerInvariant();
        var d = GoOnValentinesDateEventDialog.Clone(Scene.Modals);
        d.AddButton("Yes", () => Social.CompanyOutingYes("with my partner", location));
        d.AddButton("No", Dialog.Close);
        d.Show("Date Night", "Your partner wants to go for a Valentine's Day date!\n\nWill you go " + location + "?", "Yes");
    }
}
