using TavoLife.Core;
using TavoLife.Core.Bot;
using TavoLife.Engine;
using TavoLife.Engine.UI;
using TavoLife.Possessions;
using TavoLife.Shell;

namespace TavoLife.HealthCrime;

/// <summary>
/// The activities page and its rules: each time the page is shown every button is set from its
/// rule, both ways, so a loaded younger life, a prisoner or a new licence holder sees only what
/// they may use.
/// </summary>
public sealed class MiscActionsTab : Component
{
    /// <summary>From this age the lottery and the holidays are open.</summary>
    public const int AdultAge = 18;

    public Button lotteryButton = null!;
    public Button drivingTest = null!;
    public Button clubbingButton = null!;
    public Button walkDownStreetButton = null!;
    public Button suicideButton = null!;
    public Button sexualityButton = null!;
    public Button emigrateButton = null!;
    public Button socialMediaButton = null!;
    public Button holidayButton = null!;

    private LotteryHandler lottery = null!;

    protected internal override void Awake()
    {
        if (!RegisterSingleton())
            return;
        lottery = Scene.Get<LotteryHandler>();
        lotteryButton = lottery.lotteryButton;
        holidayButton = new Button("Go On Holiday", Scene.Get<HolidayHandler>().BookHolidayDialog) { Name = "HolidayButton", Interactable = false };
        var luxury = Scene.Get<LuxuryPageHandler>();
        luxury.AddActivitiesPage();
        var page = luxury.activitiesPage;
        drivingTest = Closed("Driving Test", "MiscDrivingTestButton", () => Scene.Get<DrivingHandler>().ExaminationButton());
        clubbingButton = Closed("Go Clubbing", "ClubbingButton", () => Scene.Get<Social.SocialHandler>().ClubbingButton());
        walkDownStreetButton = Closed("Walk Down The Street", "WalkDownStreetButton", WalkDownTheStreet);
        suicideButton = Closed("End Life", "EndLifeButton", () => Scene.Get<SuicideHandler>().SuicideConfirmation());
        sexualityButton = Closed("Sexuality", "SexualityButton", () => Scene.Get<Family.RomanceHandler>().getSexuality());
        emigrateButton = Closed("Emigrate", "EmigrateButton", () => Scene.Get<World.EmigrationHandler>().LoadEmigrationDialog());
        socialMediaButton = Closed("Social Media", "SocialMediaButton", () => Scene.Get<Careers.SocialMediaHandler>().OpenSocialDashboard());
        page.Add(new Panel("MiscLife", PanelLayout.Row) { Scrolls = false, Children = { socialMediaButton, sexualityButton, walkDownStreetButton } });
        page.Add(new Panel("MiscAdult", PanelLayout.Row) { Scrolls = false, Children = { lotteryButton, clubbingButton, drivingTest } });
        page.Add(new Panel("MiscAway", PanelLayout.Row) { Scrolls = false, Children = { holidayButton, emigrateButton, suicideButton } });
        page.OnShow += ButtonCheck;
        // A ticket or a trip a year is what a player comes to this page for, and what a player
        // with money to spare goes looking for.
        var hints = Scene.Get<BotHints>();
        hints.Weigh(lotteryButton, 3);
        hints.Weigh(holidayButton, 3);
        // A player rarely ends a life on a whim; the bot's lives would be cut short by chance.
        hints.Weigh(suicideButton, 0.05f);
        hints.AddAction(page.Name, "PlanATrip", () => WithMoneyToSpare(CheapestTrip) && OpenAndPress(luxury, holidayButton));
        hints.AddAction(page.Name, "TryMyLuck", () => WithMoneyToSpare(LotteryHandler.TicketPrice) && OpenAndPress(luxury, lotteryButton));
    }

    /// <summary>The cheapest booking: an economy flight alone at the lowest hotel rating.</summary>
    private const int CheapestTrip = 250 + (HolidayBooker.MinHotelRating * HolidayBooker.HotelRatingPrice);

    private bool WithMoneyToSpare(int price) => Scene.Player() is { alive: true } p && p.bankBalance >= price;

    /// <summary>The personal tab, its activities page, and one of its buttons, as a player reaches it.</summary>
    private bool OpenAndPress(LuxuryPageHandler luxury, Button button)
    {
        Scene.Get<MenuHandler>().OpenPesonalPage();
        luxury.OpenActivitiesPage();
        return button.Click();
    }

    private Button Closed(string caption, string name, Action act) => new(caption, act) { Name = name, Interactable = false };

    /// <summary>From this age the social-media, end-of-life, sexuality and street buttons are open.</summary>
    public const int OlderThan = 11;

    /// <summary>The button rules, run each time the page is shown; every button is set both ways.</summary>
    public void ButtonCheck()
    {
        if (Scene.Player() is not { } p)
            return;
        var older = p.age > OlderThan;
        socialMediaButton.Interactable = older && Scene.Get<YearHandler>().socialMediaAvailable;
        suicideButton.Interactable = older;
        sexualityButton.Interactable = older && Scene.TryGet<CustomCharacterHandler>() is not { automaticallyAssignSexuality: true };
        walkDownStreetButton.Interactable = older && !p.prisoner;
        drivingTest.Interactable = p.age >= p.CountryLivingIn.drivingAge && !p.drivingLicense && !p.paralysed;
        var adult = p.age >= AdultAge;
        lotteryButton.Interactable = adult && !lottery.playedThisYear;
        clubbingButton.Interactable = adult;
        emigrateButton.Interactable = adult;
        holidayButton.Interactable = adult && !p.CountryLivingIn.rogueState;
    }

    /// <summary>A walk brings one of the street's encounters: someone asking the way, a beggar, or money on the ground.</summary>
    public void WalkDownTheStreet()
    {
        var social = Scene.Get<Social.SocialHandler>();
        Action[] encounters = [social.Directions, social.Beggar, social.FindMoneyItem];
        Rng.Pick(encounters)();
    }
}
