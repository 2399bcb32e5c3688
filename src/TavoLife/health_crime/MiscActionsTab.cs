using TavoLife.Core;
using TavoLife.Core.Bot;
using TavoLife.Engine;
using TavoLife.Engine.UI;
using TavoLife.Possessions;
using TavoLife.Shell;

namespace TavoLife.HealthCrime;

/// <summary>
/// The rules of the activities page: each time the page is shown it decides which of its buttons
/// may be used. A rule here only ever opens a button, except the lottery's, which closes for the
/// young; a new life starts with every button closed.
/// </summary>
public sealed class MiscActionsTab : Component
{
    /// <summary>From this age the lottery and the holidays are open.</summary>
    public const int AdultAge = 18;

    public Button lotteryButton = null!;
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
        page.Add(lotteryButton);
        page.Add(holidayButton);
        page.OnShow += ButtonCheck;
        // A ticket or a trip a year is what a player comes to this page for, and what a player
        // with money to spare goes looking for.
        var hints = Scene.Get<BotHints>();
        hints.Weigh(lotteryButton, 3);
        hints.Weigh(holidayButton, 3);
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

    /// <summary>The button rules, run each time the page is shown.</summary>
    public void ButtonCheck()
    {
        if (Scene.Player() is not { } p)
            return;
        if (p.age < AdultAge)
        {
            lotteryButton.Interactable = false;
            return;
        }
        if (!lottery.playedThisYear)
            lotteryButton.Interactable = true;
        holidayButton.Interactable = !p.CountryLivingIn.rogueState;
    }
}
