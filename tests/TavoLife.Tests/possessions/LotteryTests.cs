/*
 * Checks buying a lottery ticket, from the refusal without money to the loss and the jackpot, and
 * which buttons the activities page enables. Wins and losses are random, so two tests keep buying
 * tickets until the outcome they want turns up, then compare the handler's draw and prize with the
 * player's state and the dialogs. The state of the lottery button is set when the activities page
 * is opened, which is why tests close and reopen the page after changing the year or the country.
 */
using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.UI;
using TavoLife.Possessions;
using TavoLife.Shell;
using TavoLife.Tests.World;

namespace TavoLife.Tests.Possessions;

public class LotteryTests
{
    private static Button LotteryButton(Panel page) => page.Button("Buy Lottery Ticket");

    [Theory]
    [InlineData(0, "$$ :( / You can't afford to do this as it costs: 1.")]
    [InlineData(-50, "$$ :( / You can't afford to do this as it costs: 1.")]
    public void With_no_money_the_ticket_is_refused_and_the_button_stays_usable(long balance, string alert)
    {
        var scene = TripScene.Quiet(balance: balance);
        var page = scene.OpenActivities();

        Assert.True(LotteryButton(page).Click());

        Assert.Equal([alert], scene.Shown());
        Assert.Equal(balance, scene.Me().bankBalance);
        // A refused ticket must not use up the year's turn, so the player can try again once there
        // is money.
        Assert.False(scene.Get<LotteryHandler>().playedThisYear);
        Assert.True(LotteryButton(page).Interactable);
    }

    [Fact]
    public void A_lost_ticket_costs_one_and_the_button_stays_off_until_the_page_is_shown_in_a_later_year()
    {
        var scene = TripScene.Quiet(balance: 1);
        var lottery = scene.Get<LotteryHandler>();
        var page = scene.OpenActivities();
        // Draw until a ticket loses; each lost one costs exactly the one it was bought with.
        for (var i = 0; i < 50 && scene.Me().bankBalance == 1; i++)
        {
            // Clears the previous draw's dialog, so that the message checked after the loop
            // belongs to the last ticket alone.
            scene.Modals.HideAll();
            lottery.lotteryButton.Interactable = true;
            lottery.BuyLotteryTicket();
            // A draw below 2 is a win. The balance is put back to 1 so that the loop goes on;
            // after a loss it stays at 1 - 1 = 0, which ends the loop.
            if (lottery.lotteryWinningChance < 2)
                scene.Me().bankBalance = 1;
        }

        Assert.Equal(0, scene.Me().bankBalance);
        Assert.InRange(lottery.lotteryWinningChance, 2, 149);
        Assert.Equal(["Bad Luck / You did not win the prize of " + Fmt.N0(lottery.prizeMoney) + " in the lottery!"], scene.Shown());
        Assert.InRange(lottery.prizeMoney, 250_000, 4_999_999);
        Assert.False(LotteryButton(page).Interactable);
        scene.Modals.HideAll();
        page.Button("Close Activities").Click();
        scene.OpenActivities();
        // Reopening the page in the same year must not enable the button again.
        Assert.False(LotteryButton(page).Interactable);

        scene.AgeAYear();
        // The year alone is not relied on: the page is opened again before the button is read, as
        // that is when its state is refreshed.
        scene.OpenActivities();
        Assert.True(LotteryButton(page).Interactable);
    }

    [Fact]
    public void A_win_pays_cheers_enters_the_life_story_and_the_leaderboard_and_is_counted_in_64_bits()
    {
        // Tickets cost 1 each, so 10,000 covers the 5,000 tries the loop may take.
        var scene = TripScene.Quiet(balance: 10_000);
        var me = scene.Me();
        me.onSocialMedia = true;
        me.happiness = 20;
        var lottery = scene.Get<LotteryHandler>();
        // Starting at the largest 32-bit value means that a prize of any size passes it, so a sum
        // kept in 32 bits would give a wrong total.
        lottery.totalWinnings = int.MaxValue;
        long before = 0;
        List<string> lines = [];
        for (var i = 0; i < 5_000 && lottery.timesWon == 0; i++)
        {
            scene.Modals.HideAll();
            // Taken anew before each ticket, so after the loop it holds the balance just before
            // the winning one, without the cost of the earlier losses.
            before = me.bankBalance;
            lines = scene.Lines(lottery.BuyLotteryTicket);
        }

        var prize = lottery.prizeMoney;
        Assert.InRange(lottery.lotteryWinningChance, 0, 1);
        Assert.Equal(["Jackpot! / You won " + Fmt.N0(prize) + " in the lottery!"], scene.Shown());
        Assert.Equal(["I won " + Fmt.N0(prize) + " in the lottery!"], lines);
        // The winning ticket is paid for too: with 9,990 before it and a prize of 300,000, the
        // balance becomes 309,989.
        Assert.Equal(before - 1 + prize, me.bankBalance);
        Assert.Equal(100, me.happiness);
        Assert.InRange(me.socialMediaFollowers, 100, 2_499);
        Assert.EndsWith(" won " + Fmt.N0(prize) + " in the lottery", scene.Get<ObituaryEventsHandler>().obituaryEvents[^1].EventDescription, StringComparison.Ordinal);
        Assert.Equal(prize, scene.Game.Services.GameServices.BestScore(GPGSIds.leaderboard_biggest_lottery_win));
        Assert.Equal(100, scene.Game.Services.GameServices.Progress(GPGSIds.achievement_lucky_master));
        Assert.Equal((1, (long)int.MaxValue + prize), (lottery.timesWon, lottery.totalWinnings));
    }

    [Fact]
    public void In_a_country_of_no_more_than_a_quarter_million_the_prize_is_a_quarter_million()
    {
        var scene = TripScene.Quiet(balance: 10);
        // Set before the ticket is bought, because the purchase works out the prize. The prize is
        // recorded whether the ticket wins or loses, so one ticket is enough.
        scene.Me().CountryLivingIn.population = 100_000;
        scene.Get<LotteryHandler>().BuyLotteryTicket();
        Assert.Equal(250_000, scene.Get<LotteryHandler>().prizeMoney);
    }

    [Theory]
    [InlineData(17, false, false)]
    [InlineData(18, true, true)]
    public void The_activities_page_opens_the_lottery_and_holidays_to_adults_and_holidays_not_in_a_rogue_state(int age, bool lottery, bool holiday)
    {
        var scene = TripScene.Quiet(age: age);
        var page = scene.OpenActivities();
        Assert.Equal((lottery, holiday), (LotteryButton(page).Interactable, page.Button("Go On Holiday").Interactable));

        page.Button("Close Activities").Click();
        // Changed while the page is closed, then seen on reopening. The lottery keeps its result
        // by age, while the holiday is shut for the adult too.
        scene.Me().CountryLivingIn.rogueState = true;
        scene.OpenActivities();
        Assert.Equal((lottery, false), (LotteryButton(page).Interactable, page.Button("Go On Holiday").Interactable));
    }
}
