using TavoLife.Core;
using TavoLife.Core.Bot;

namespace TavoLife.Tests.Family;

/// <summary>The bot's own lives, with nothing standing in: babies are born, named and grow up, and a death goes on as one of them.</summary>
public class FamilyLifeWalkTests
{
    [Fact]
    public void Bot_lives_have_children_and_go_on_as_one_of_them()
    {
        var game = TestGame.Create(seed: 25);
        var heirs = new List<You>();
        game.SceneChanged += scene => heirs.Add(scene.Get<You>());
        var bot = new LifeBot(game, continueAsChildChance: 1f);

        var lives = bot.Play(40).ToList();

        Assert.All(lives, l => Assert.Null(l.Failure));
        var dialogs = bot.Reach.Sections().Single(s => s.Key == "dialogs").Met.Select(m => m.Key).ToList();
        Assert.Contains("Pregnant!", dialogs);
        var continued = lives.Where(l => l.ContinuedAsChild).ToList();
        Assert.NotEmpty(continued);
        // The heir of a life that went on is that life's child: a born child has the dead player
        // as a parent, an adopted one was taken in without any.
        var first = lives.IndexOf(continued[0]);
        var heir = heirs[first + 1];
        Assert.Equal(continued[0].Generation + 1, lives[first + 1].Generation);
        Assert.True(heir.father != null || heir.mother != null || heir.adopted);
    }
}
