/*
 * Exercises attacks on the player, through BeAssaulted and the frisbee accident. BeAssaulted logs
 * the kind of attack first, then a line for each injury, and last offers a "Fight or Flight"
 * dialog unless the player is kidnapped or dead. The tests read the kind from the first log line
 * and check the injuries, health and dialog against it. Attack kinds are random, so the tests loop
 * over rounds or seeds to reach them.
 */
using TavoLife.HealthCrime;
using TavoLife.Tests.World;

namespace TavoLife.Tests.Social;

public class BeAssaultedTests
{
    private const string Bruise = "My left arm was bruised.";

    [Fact]
    public void Each_attack_on_the_player_is_told_and_hurts_by_its_kind_then_offers_a_fight_back()
    {
        var scene = FightScene.Quiet();
        var me = scene.Me();
        var seen = new HashSet<string>();
        for (var i = 0; i < 200; i++)
        {
            scene.Fresh();
            // Injuries are emptied by hand in each round, so the list can be compared with the
            // bruises logged in that round alone.
            me.injuries.Clear();
            var lines = scene.Lines(() => scene.Social().BeAssaulted(scene.Stranger(), false));
            var hits = lines.Count(l => l == Bruise);
            // The first line decides the kind and with it the allowed number of hits, such as 3 to
            // 6 for the umbrella. The texts must match in full, so a new or reworded attack throws
            // here until it gets its own arm.
            var (kind, min, max) = lines[0] switch
            {
                "I have been assaulted, but have no serious injuries." => ("light", 0, 0),
                "I have been assaulted." => ("assault", 1, 2),
                "I have been attacked with an umbrella." => ("weapon", 3, 6),
                "I have been assaulted by a gang of people." => ("gang", 4, 9),
                _ => throw new Xunit.Sdk.XunitException("Unexpected line: " + lines[0]),
            };
            seen.Add(kind);
            Assert.InRange(hits, min, max);
            // Each bruise told in the log must have one injury on the player, so the story and the
            // state cannot drift apart.
            Assert.Equal(hits, me.injuries.Count);
            Assert.All(me.injuries, r => Assert.Equal("bruised left arm", r.name));
            // A light attack leaves no injury, only lost health. The narrow range also relies on
            // health not carrying over between rounds, or repeated losses would push it below 76.
            if (kind == "light")
                Assert.InRange(me.health, 76, 79);

            var d = scene.Modals.Top!;
            Assert.Equal("Fight or Flight", d.Title);
            Assert.Equal("You are angry because you have been assaulted, what will do you do?", d.Message);
            Assert.Equal(["Assault", "Run"], d.Buttons.Select(b => b.Caption));
            Assert.Null(d.ButtonByCaption(d.FocusCaption));
        }
        Assert.Equal(["assault", "gang", "light", "weapon"], seen.Order());
    }

    [Fact]
    public void Fighting_back_is_self_defence_and_running_only_closes()
    {
        var scene = FightScene.Quiet();
        scene.Social().BeAssaulted(scene.Stranger(), false);
        var fight = scene.Lines(() => scene.Modals.Top!.Press("Assault"));
        // The dialog's "Assault" button runs the fight as self-defence, unlike the button of the
        // same name in the "Shout Back" dialog.
        Assert.Equal("I defended myself.", fight[0]);

        scene.Fresh();
        scene.Social().BeAssaulted(scene.Stranger(), false);
        Assert.Empty(scene.Lines(() => scene.Modals.Top!.Press("Run")));
        Assert.False(scene.Modals.Any);
    }

    [Fact]
    public void A_kidnapped_player_gets_no_chance_to_fight_back()
    {
        var scene = FightScene.Quiet();
        // The kind of attack is random, so one round would cover just one kind; the repeats try
        // the rule against more of them.
        for (var i = 0; i < 50; i++)
        {
            scene.Fresh();
            scene.Social().BeAssaulted(scene.Stranger(), true);
            Assert.False(scene.Modals.Any);
        }
    }

    [Fact]
    public void A_player_killed_by_the_attack_gets_no_fight_back_dialog()
    {
        var died = 0;
        // Builds a new scene for each seed, so a player who died in one try is not carried into
        // the next.
        for (var seed = 1; seed <= 12; seed++)
        {
            var scene = FightScene.Quiet(seed);
            var damage = scene.Get<DamageHandler>();
            damage.maleBodyParts = ["head"];
            damage.femaleBodyParts = ["head"];
            // Injuries to the player draw on their own list of damage types, separate from the one
            // used for the player's victims.
            damage.damageTypesAgainstPlayer = ["detached"];

            scene.Social().BeAssaulted(scene.Stranger(), false);

            if (scene.Me().alive)
                continue;
            died++;
            // Rules out the fight dialog by its title and not by an empty stack, so other dialogs
            // may be open after a death.
            Assert.Null(scene.Modals.WithTitle("Fight or Flight"));
            // One attack can land several hits, each able to kill here, yet the death must be
            // logged once.
            Assert.Single(scene.Get<EventHandler>().eventLog, l => l == "I died.");
        }
        Assert.True(died > 3);
    }

    [Fact]
    public void A_frisbee_hits_the_player_once()
    {
        var scene = FightScene.Quiet();
        var me = scene.Me();
        var fights = me.amountOfFights;

        var lines = scene.Lines(scene.Social().HitByFrisbee);

        Assert.Equal(["I was hit by a frisbee as I walked through a park.", Bruise], lines);
        var alert = scene.Modals.Top!;
        Assert.Equal("Good Catch", alert.Title);
        Assert.Equal("You were hit by a frisbee as you walked through a park.", alert.Message);
        Assert.Single(me.injuries);
        // An accident injures the player just like an attack but does not count as a fight.
        Assert.Equal(fights, me.amountOfFights);
    }
}
