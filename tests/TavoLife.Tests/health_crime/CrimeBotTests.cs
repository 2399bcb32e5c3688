/*
 * Runs the life bot through whole lives while extra arrests, warnings and fights are forced on the
 * player, to show that prison and injury code holds up in long play. AddTrouble hooks each new
 * scene and reacts to named steps of the yearly ageing, counting what it does in a Tally. The
 * tests attach it before the bot starts, then check that no life failed and that enough trouble,
 * or the wanted prison pages, really came up.
 */
using TavoLife.Core;
using TavoLife.Core.Bot;
using TavoLife.Engine;
using TavoLife.HealthCrime;
using TavoLife.Social;

namespace TavoLife.Tests.HealthCrime;

public class CrimeBotTests
{
    private static readonly string[] Crimes =
    [
        "assault", "attempted murder", "arguing", "burglary", "car theft", "defecting", "desertion", "drug dealing",
        "drug possession", "fugitive", "immigration", "manslaughter", "murder", "noise complaint", "obstruction of justice",
        "online speech crime", "prisoner of war", "protesting", "soliciting a prostitute", "jaywalking",
    ];

    /// <summary>
    /// Counts what was injected over all the lives of one game. Without it a run with hardly any
    /// trouble would pass as a success.
    /// </summary>
    private sealed class Tally
    {
        public int Arrests;
        public int PrisonYears;
        public int Fights;
    }

    /// <summary>
    /// Trouble for the bot's lives: arrests, warnings and fights now and then, old age from 70,
    /// while prison life itself serves the sentences and lets them out.
    /// </summary>
    private static void AddTrouble(Game game, Tally tally) => game.SceneChanged += scene =>
    {
        // The observer belongs to the AgeHandler of one scene, so it is set again whenever the
        // scene changes; otherwise later lives would run without trouble.
        scene.Get<AgeHandler>().stepObserver = step =>
        {
            var p = scene.Get<You>();
            var rng = scene.Rng;
            if (!p.alive)
                return;
            switch (step)
            {
                // The chance grows with age: at 70 only a draw of 0 is below the limit of 1, while
                // at 90 the limit is 21, above every draw up to 20, so death is certain by then.
                // This keeps lives from running on.
                case "WorldHandler.worldSim" when p.age >= 70 && rng.Between(0, 20) < p.age - 69:
                    p.death(p, "natural causes");
                    break;
                case "SocialHandler.SocialChance" when p.age >= 12 && rng.Range(0, 5) == 0:
                    // Police warnings, about one in three of these events, are counted as arrests
                    // too.
                    tally.Arrests++;
                    var crime = rng.Pick(Crimes);
                    if (rng.Range(0, 3) == 0)
                        scene.Get<PrisonHandler>().PoliceWarning(p, crime, null);
                    else
                        scene.Get<PrisonHandler>().Arrested(p, crime, rng.Range(0, 2) == 0 ? "burglary" : null);
                    break;
                case "PregnancyHandler.BabyChanceCheck" when rng.Range(0, 6) == 0:
                    tally.Fights++;
                    var damage = scene.Get<DamageHandler>();
                    var melee = rng.Pick(scene.Get<SocialHandler>().meleeTypes);
                    // A stranger comes alive on its first frame; this fight is at once, so it is woken here.
                    var victim = scene.Get<SocialHandler>().NewStranger(18, 60);
                    victim.alive = true;
                    damage.getDamage(victim, rng.Range(0, 5), DamageHandler.AssaultThem, "fight", rng.Range(0, 2) == 0, melee);
                    if (p.alive)
                        damage.getDamage(p, rng.Range(0, 3), DamageHandler.BeAssaulted, "fight", false, melee);
                    break;
                case "PrisonHandler.InJail":
                    tally.PrisonYears++;
                    break;
            }
        };
    };

    [Theory]
    [InlineData(41)]
    [InlineData(7)]
    [InlineData(2024)]
    public void The_bot_lives_lives_full_of_arrests_prison_and_fights_without_a_failure(int seed)
    {
        var game = TestGame.Create(seed: seed);
        var tally = new Tally();
        AddTrouble(game, tally);
        var bot = new LifeBot(game);

        var lives = bot.Play(12).ToList();

        Assert.All(lives, l => Assert.Null(l.Failure));
        Assert.Equal(12, lives.Count);
        Assert.True(tally.Arrests > 20);
        Assert.True(tally.PrisonYears > 20);
        Assert.True(tally.Fights > 20);
    }

    [Fact]
    public void The_bots_prisoners_appeal_and_look_at_their_convictions_on_the_prisoner_page()
    {
        var game = TestGame.Create(seed: 5);
        var tally = new Tally();
        AddTrouble(game, tally);
        var bot = new LifeBot(game);
        // Looks through all the bot has met so far, not just the last life, so the parts may come
        // from different lives. An appeal can end either way, so Declined or Granted will do.
        bool Reached()
        {
            var sections = bot.Reach.Sections().ToDictionary(s => s.Key, s => s.Met.Select(m => m.Key).ToList());
            return sections["pageActions"].Contains("WorkPage > Careers / try something in prison")
                && sections["dialogs"].Contains("Convictions")
                && (sections["dialogs"].Contains("Declined") || sections["dialogs"].Contains("Granted"));
        }

        // Lives until all of it has come up, at most twenty.
        for (var n = 1; n <= 20 && !Reached(); n++)
            Assert.Null(bot.LiveOne(n).Failure);
        // The loop also stops after the twentieth life, so this check tells success from merely
        // running out of lives.
        Assert.True(Reached());
    }
}
