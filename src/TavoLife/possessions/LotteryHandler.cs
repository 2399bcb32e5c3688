using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.UI;
using TavoLife.Shell;

namespace TavoLife.Possessions;

/// <summary>
/// The yearly lottery: an adult buys one ticket a year from the activities page, drawn at once,
/// with two chances in 150 of a prize that grows with the population of the country lived in.
/// </summary>
public sealed partial class LotteryHandler : Component
{
    public const int TicketPrice = 1;
    public const int Draws = 150;

    /// <summary>Draws below this win.</summary>
    public const int WinningDraws = 2;

    /// <summary>The smallest prize, also the prize in a country of no more people than this.</summary>
    public const int MinPrize = 250_000;

    /// <summary>The winning draw of the last ticket.</summary>
    public int lotteryWinningChance;

    /// <summary>The prize of the last ticket.</summary>
    public int prizeMoney;

    /// <summary>Set once the player has played this year; the yearly step clears it.</summary>
    public bool playedThisYear;

    // Counted in this life only; not saved. The sum of many prizes outgrows 32 bits.
    public int timesWon;
    public long totalWinnings;

    /// <summary>The activities page's lottery button; off until the page's rules open it.</summary>
    public Button lotteryButton = null!;

    private EventHandler events = null!;
    private You? player;

    private You Player => player ??= Scene.Get<You>();

    protected internal override void Awake()
    {
        if (!RegisterSingleton())
            return;
        events = Scene.Get<EventHandler>();
        lotteryButton = new Button("Buy Lottery Ticket", BuyLotteryTicket) { Name = "LotteryButton", Interactable = false };
        timesWon = 0;
        totalWinnings = 0;
    }

    /// <summary>One ticket, refused with no money at all; the button stays off until a later year's page opens it.</summary>
    public void BuyLotteryTicket()
    {
        var p = Player;
        if (p.bankBalance <= 0)
        {
            Scene.Get<MoneyHandler>().CantAfford(TicketPrice);
            return;
        }
        p.bankBalance -= TicketPrice;
        TheDraw();
        lotteryButton.Interactable = false;
    }

    /// <summary>Draws the ticket just bought.</summary>
    public void TheDraw()
    {
        var p = Player;
        lotteryWinningChance = Rng.Range(0, Draws);
        prizeMoney = Rng.Range(MinPrize, p.CountryLivingIn.population);
        playedThisYear = true;
        var prize = Fmt.N0(prizeMoney);
        if (lotteryWinningChance >= WinningDraws)
        {
            events.GeneralAlert("Bad Luck", "You did not win the prize of " + prize + " in the lottery!");
            return;
        }
        events.GeneralAlert("Jackpot!", "You won " + prize + " in the lottery!");
        events.GenericEvent("\nI won " + prize + " in the lottery!");
        p.bankBalance += prizeMoney;
        p.happiness = 100;
        Scene.Get<ObituaryEventsHandler>().Add(" won " + prize + " in the lottery");
        GameReports.Score(Scene, GPGSIds.leaderboard_biggest_lottery_win, prizeMoney);
        GameReports.Achievement(Scene, GPGSIds.achievement_lucky_master);
        timesWon++;
        totalWinnings += prizeMoney;
        if (p.onSocialMedia)
            p.socialMediaFollowers += Rng.Range(100, 2500);
    }
}
