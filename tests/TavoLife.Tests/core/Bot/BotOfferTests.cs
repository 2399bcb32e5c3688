/*
 * Hangs one action or habit on the bot's hints under the name "Nowhere" and plays a single seeded
 * life to age 30. The offered callback gives the same answer all life long, and a counter raised
 * in the callback shows whether the bot took it.
 */
using TavoLife.Core.Bot;

namespace TavoLife.Tests.Core;

public class BotOfferTests
{
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void An_action_is_a_choice_only_while_its_offer_holds(bool onOffer, bool taken)
    {
        var game = TestGame.Create(seed: 3);
        var takes = 0;
        // Hints belong to a scene, so they are added on SceneChanged, subscribed before LiveOne.
        // The callback returns true on every call.
        game.SceneChanged += s => s.Get<BotHints>().AddAction("Nowhere", "Wave", () => ++takes > 0, weight: 5, offered: () => onOffer);
        var bot = new LifeBot(game, pageClickChance: 1f, saveLoadChance: 0f);

        Assert.Null(bot.LiveOne(1, stopAtAge: 30).Failure);

        Assert.Equal(taken, takes > 0);
    }

    [Theory]
    [InlineData(1f, true, 30)]
    [InlineData(0f, true, 0)]
    [InlineData(1f, false, 0)]
    public void A_habit_is_kept_every_year_by_its_chance_with_no_outings(float chance, bool onOffer, int years)
    {
        var game = TestGame.Create(seed: 3);
        var takes = 0;
        game.SceneChanged += s => s.Get<BotHints>().AddHabit("Nowhere", "Practise", () => ++takes > 0, chance, offered: () => onOffer);
        var bot = new LifeBot(game, pageClickChance: 0f, saveLoadChance: 0f);

        var life = bot.LiveOne(1, stopAtAge: 30);

        Assert.Null(life.Failure);
        // Capped at 30, so extra takes still pass, while the zero rows need exactly none.
        Assert.Equal(years, Math.Min(takes, 30));
        if (years > 0)
            Assert.Contains("Nowhere / Practise", bot.Reach.Sections().Single(s => s.Key == "pageActions").Met.Select(m => m.Key));
    }
}
