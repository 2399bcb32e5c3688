using TavoLife.Core;
using TavoLife.Core.Bot;
using TavoLife.Engine;
using TavoLife.Engine.UI;

namespace TavoLife.Tests.Core;

/// <summary>The bot's walk over the screen reaches a page no bot code knows of.</summary>
public class ScreenWalkTests
{
    /// <summary>
    /// A market of the kind a feature adds: a titled section on the personal page with a list of
    /// stalls and a Buy button usable only once a stall is chosen, and a button opening a
    /// dashboard that asks for a name and closes by its own Close button.
    /// </summary>
    private sealed class Market
    {
        public List<string> Bought { get; } = [];

        public List<string> Named { get; } = [];

        public Button Buy { get; private set; } = null!;

        public Button Burn { get; private set; } = null!;

        public void AddTo(Scene scene)
        {
            var screen = scene.Get<MainScreen>();
            var market = screen.Page("PersonalPage")!.Add(new Panel("TestMarket") { Title = "Market" });
            var stalls = market.Add(new ListView("Stalls"));
            stalls.SetItems(["Apples", "Pears", "Plums"]);
            Buy = market.Add(new Button("Buy", () => Bought.Add(stalls.Items[stalls.SelectedIndex])) { Name = "BuyButton", Interactable = false });
            stalls.OnSelected = row => Buy.Interactable = row >= 0;
            Burn = market.Add(new Button("Burn The Market", () => throw new InvalidOperationException("burnt")) { Name = "BurnButton" });
            var stall = screen.AddDashboard(new Panel("TestStall") { Title = "Stall" });
            var name = stall.Add(new InputField("StallName"));
            // What the bot types reaches the stall as a player's typing does, whether or not it then presses Name It.
            name.OnChanged = typed => Named.Add(typed);
            stall.Add(new Button("Name It", () => Named.Add(name.Text)) { Name = "NameItButton" });
            stall.Add(new Button("Close", () => stall.SetVisible(false)) { Name = "CloseStall" });
            market.Add(new Button("Open Stall", () => stall.SetVisible(true)) { Name = "OpenStallButton" });
        }
    }

    private static (Game Game, LifeBot Bot, Market Market) Play(int seed, Action<Scene, Market>? hints = null, Func<LifeBot, Market, bool>? until = null)
    {
        var game = TestGame.Create(seed);
        var market = new Market();
        game.SceneChanged += scene =>
        {
            market.AddTo(scene);
            // The burning button stands for one a feature keeps the bot away from.
            scene.Get<BotHints>().Weigh(market.Burn, 0);
            hints?.Invoke(scene, market);
        };
        var bot = new LifeBot(game, pageClickChance: 1f, saveLoadChance: 0f);
        // Six lives, or as many more as it takes for what the test waits for: other features' pages
        // share the screen, so how soon the walk meets the market moves with them.
        for (var n = 1; n <= 6 || (until != null && !until(bot, market) && n <= 40); n++)
        {
            var life = bot.LiveOne(n, stopAtAge: 60);
            Assert.True(life.Failure is null, life.Failure);
        }
        return (game, bot, market);
    }

    private static Dictionary<string, int> Pressed(LifeBot bot) =>
        bot.Reach.Sections().Single(s => s.Key == "pageActions").Met.ToDictionary(m => m.Key, m => m.Value);

    [Fact]
    public void A_new_page_is_played_without_a_line_of_bot_code_rows_chosen_fields_typed_dashboards_closed()
    {
        string[] actions =
        [
            "PersonalPage > TestMarket / Stalls (select)", "PersonalPage > TestMarket / BuyButton", "PersonalPage > TestMarket / OpenStallButton",
            "TestStall / StallName (type)", "TestStall / NameItButton", "TestStall / CloseStall",
        ];
        var (_, bot, market) = Play(seed: 7, until: (b, m) =>
            m.Bought.Count > 0 && m.Named.Exists(n => n.Length > 0) && actions.All(Pressed(b).ContainsKey));

        Assert.NotEmpty(market.Bought);
        Assert.Contains(market.Named, n => n.Length > 0);
        var pressed = Pressed(bot);
        foreach (var action in actions)
            Assert.True(pressed.ContainsKey(action), action + " was never used; used: " + string.Join(", ", pressed.Keys));
        // Weight 0 keeps the bot off a widget; the report still knows of it.
        Assert.DoesNotContain("PersonalPage > TestMarket / BurnButton", pressed.Keys);
        Assert.Contains("PersonalPage > TestMarket / BurnButton", bot.Reach.Sections().Single(s => s.Key == "pageActions").NeverMet!);
    }

    [Fact]
    public void An_action_a_feature_adds_is_taken_and_reported_only_when_it_did_something()
    {
        var haggles = 0;
        var (_, bot, _) = Play(seed: 12, (scene, market) =>
        {
            var hints = scene.Get<BotHints>();
            hints.AddAction("TestMarket", "Haggle", () => ++haggles > 0, weight: 3);
            hints.AddAction("TestMarket", "Sell Nothing", () => false);
        });

        Assert.True(haggles > 0);
        var section = bot.Reach.Sections().Single(s => s.Key == "pageActions");
        Assert.Contains(section.Met, m => m.Key == "TestMarket / Haggle");
        Assert.Contains("TestMarket / Sell Nothing", section.NeverMet!);
    }

    [Fact]
    public void A_dialog_is_answered_by_the_weights_its_feature_gives_its_buttons()
    {
        var answers = new List<string>();
        Play(seed: 21, (scene, market) =>
        {
            var hints = scene.Get<BotHints>();
            hints.AddAction("TestMarket", "Haggle", () =>
            {
                var d = new DialogTemplate("HaggleDialog").Clone(scene.Modals);
                foreach (var caption in new[] { "Pay", "Walk Away", "Haggle More" })
                    d.AddButton(caption, () => { answers.Add(caption); return true; });
                d.Show("Haggle?", "The stallholder names a price.");
                return true;
            }, weight: 3);
            hints.WeighAnswer("Haggle?", "Pay", 0);
            hints.WeighAnswer("Haggle?", "Haggle More", 9);
        }, until: (_, _) => answers.Count >= 40);

        Assert.True(answers.Count >= 40);
        Assert.DoesNotContain("Pay", answers);
        Assert.True(answers.Count(a => a == "Haggle More") > 4 * answers.Count(a => a == "Walk Away"));
    }

    [Fact]
    public void A_page_button_that_throws_stops_the_bot_with_the_press_among_its_last_actions()
    {
        var game = TestGame.Create(seed: 14);
        game.SceneChanged += scene => new Market().AddTo(scene);
        var bot = new LifeBot(game, pageClickChance: 1f, saveLoadChance: 0f);

        // The walk reaches the test page among every other, so how soon it burns moves with the
        // features' own actions: up to twenty lives.
        var failure = Assert.Throws<BotFailure>(() =>
        {
            for (var n = 1; n <= 20; n++)
                bot.LiveOne(n, stopAtAge: 60);
        });

        Assert.Contains("InvalidOperationException: burnt", failure.Message, StringComparison.Ordinal);
        Assert.Equal("click Burn The Market on PersonalPage > TestMarket", failure.LastActions[^1]);
    }

    [Fact]
    public void The_same_seed_walks_the_same_way()
    {
        var first = Play(seed: 13);
        var second = Play(seed: 13);

        Assert.Equal(first.Bot.LastActions, second.Bot.LastActions);
        Assert.Equal(first.Bot.Reach.Json(13), second.Bot.Reach.Json(13));
        Assert.Equal(first.Market.Bought, second.Market.Bought);
    }
}
