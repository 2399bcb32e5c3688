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
        game.SceneChanged += s => s.Get<BotHints>().AddAction("Nowhere", "Wave", () => ++takes > 0, weight: 5, offered: () => onOffer);
        var bot = new LifeBot(game, pageClickChance: 1f, saveLoadChance: 0f);

        Assert.Null(bot.LiveOne(1, stopAtAge: 30).Failure);

        Assert.Equal(taken, takes > 0);
    }
}
