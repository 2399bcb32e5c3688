/*
 * Checks how a bribe is priced, how paying it turns out, and when a police warning becomes an
 * arrest. Each test starts from PrisonScene.Free, calls the PrisonHandler or presses a button of
 * its dialog, then reads the offer, the log, the balance and the crimes list. Random results are
 * handled by looping over seeds and asserting ranges, or by building a second scene from the same
 * seed to learn the next draw. That second way holds only while PayBribe makes its success draw
 * before any other use of the generator.
 */
using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.HealthCrime;

namespace TavoLife.Tests.HealthCrime;

public class BribeTests
{
    private static PrisonHandler.PrisonSentence Record(string crime = "assault") => new() { crime = crime };

    [Fact]
    public void A_first_offence_costs_little_and_keeps_the_drawn_chance()
    {
        // Price and chance are both drawn, so one seed would show a single sample. With no record
        // the drawn label is left alone, which is why either one is accepted.
        for (var seed = 1; seed <= 20; seed++)
        {
            var scene = PrisonScene.Free(seed);
            var prison = scene.Prison();

            prison.GetBribeDetails("defecting");

            Assert.InRange(prison.bribePrice, 50, 9999);
            Assert.Contains(prison.bribeChance, new[] { "Low", "High" });
        }
    }

    /// <summary>
    /// Social skill 40 stays on Low and 75 reaches High, so the turning point lies somewhere
    /// between them and is not pinned here.
    /// </summary>
    [Theory]
    [InlineData(40, "Low")]
    [InlineData(75, "High")]
    public void A_repeat_defector_pays_millions_with_a_low_chance_unless_charming(int social, string chance)
    {
        var scene = PrisonScene.Free();
        scene.Me().social = social;
        // The record is for assault, not defecting, so it is having a conviction that brings the
        // price into the millions, not having defected before.
        scene.Me().crimes.Add(Record());
        var prison = scene.Prison();

        prison.GetBribeDetails("defecting");

        Assert.InRange(prison.bribePrice, 1_000_000, 4_999_999);
        Assert.Equal(chance, prison.bribeChance);
    }

    [Fact]
    public void Three_convictions_make_the_price_three_times_a_draw()
    {
        for (var seed = 1; seed <= 20; seed++)
        {
            var scene = PrisonScene.Free(seed);
            for (var i = 0; i < 3; i++)
                scene.Me().crimes.Add(Record());
            var prison = scene.Prison();

            prison.GetBribeDetails("burglary");

            // A price that is a multiple of three by luck turns up about once in three draws, so
            // twenty in a row show a real multiplication. The bounds put the whole price between
            // 150 and 74,997.
            Assert.Equal(0, prison.bribePrice % 3);
            Assert.InRange(prison.bribePrice / 3, 50, 24999);
        }
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(-1, false)]
    public void A_balance_equal_to_the_price_is_enough_to_try(long spare, bool afford)
    {
        var scene = PrisonScene.Free();
        var p = scene.Me();
        p.bankBalance = 5000 + spare;

        scene.Prison().PayBribe("Low", 5000, p, "assault", null);

        Assert.Equal(!afford, scene.Log().Contains("I tried to bribe 5,000 but I couldn't afford it."));
        // Only the refusal has a certain ending. A player with exactly 5,000 gets to try, but the
        // Low chance may still fail, so nothing is asserted about prison in that case.
        if (!afford)
            Assert.True(p.prisoner);
    }

    // Two lives from one seed: the twin learns the number the bribe is about to draw.
    private static (Scene Scene, int Draw) Twin(int seed, int social, long balance)
    {
        var twin = PrisonScene.Free(seed);
        // The number is taken from a throwaway scene, so the generator of the returned scene has
        // not moved and will give the same number to PayBribe.
        var draw = twin.Rng.Range(0, 100);
        var scene = PrisonScene.Free(seed);
        scene.Me().social = social;
        scene.Me().bankBalance = balance;
        return (scene, draw);
    }

    [Theory]
    [InlineData("High", 0)]
    [InlineData("High", 50)]
    [InlineData("Low", 0)]
    [InlineData("Low", 100)]
    public void High_chance_bribes_succeed_up_to_the_social_skill_and_low_ones_on_six_in_a_hundred(string chance, int social)
    {
        for (var seed = 1; seed <= 40; seed++)
        {
            var (scene, draw) = Twin(seed, social, 10_000);
            var p = scene.Me();

            scene.Prison().PayBribe(chance, 2500, p, "assault", null);

            // With High and social 50 the draws 0 to 50 succeed, and with social 0 only a draw of
            // 0 does. Low accepts 0 to 5 whatever the skill, which the rows with social 0 and 100
            // confirm.
            var expected = chance == "High" ? draw <= social : draw <= 5;
            Assert.Equal(expected, !p.prisoner);
            if (expected)
            {
                Assert.Equal(7_500, p.bankBalance);
                Assert.Equal("My bribe of 2,500 was accepted, and I was released.", scene.Log()[^1]);
                Assert.Empty(p.crimes);
            }
            else
            {
                // A reported bribe takes no money, so the balance stays at 10,000, but the arrest
                // leaves exactly one crime on record.
                Assert.Equal(10_000, p.bankBalance);
                Assert.Contains("My bribe of 2,500 was reported.", scene.Log());
                Assert.Single(p.crimes);
            }
        }
    }

    [Fact]
    public void The_bribe_draw_is_made_even_when_the_player_cannot_pay()
    {
        var a = PrisonScene.Free(5);
        a.Prison().PayBribe("High", 900, a.Me(), "assault", null);

        // The second life makes the bribe's draw by hand and goes straight to the arrest. Equal
        // sentences then show that the refused bribe used up one number before the sentence was
        // drawn.
        var b = PrisonScene.Free(5);
        b.Rng.Range(0, 100);
        b.Prison().ArrestedFull(b.Me(), "assault", null, false);

        Assert.Equal(b.Me().crimes[^1].prisonTime, a.Me().crimes[^1].prisonTime);
        // Comparing the next number as well catches an extra or missing draw that happened not to
        // change the sentence.
        Assert.Equal(b.Rng.Range(0, int.MaxValue), a.Rng.Range(0, int.MaxValue));
    }

    [Fact]
    public void The_bribe_button_plays_the_stored_offer()
    {
        var scene = PrisonScene.Free();
        var p = scene.Me();
        // An empty bank makes the refusal certain whatever is drawn, and the refusal line repeats
        // the price, which shows that the button used the stored offer.
        p.bankBalance = 0;
        var prison = scene.Prison();
        prison.Arrested(p, "protesting", null);
        var price = prison.bribePrice;

        scene.Modals.Top!.Press("Bribe");

        Assert.Contains("I tried to bribe " + Fmt.N0(price) + " but I couldn't afford it.", scene.Log());
        Assert.True(p.prisoner);
        Assert.Equal("protesting", p.crimes[^1].crime);
    }

    [Fact]
    public void A_first_warning_is_a_caution_and_the_next_an_arrest()
    {
        var scene = PrisonScene.Free();
        var p = scene.Me();
        var prison = scene.Prison();

        prison.PoliceWarning(p, "anti-social behaviour", "carol singing");
        Assert.Equal("I was detained by police, and released with a warning.", scene.Log()[^1]);
        Assert.Equal(1, p.policeWarnings);
        Assert.False(scene.Modals.Any);

        // Remembers the log length so that only the lines of the second warning are compared.
        var mark = scene.Log().Count;
        prison.PoliceWarning(p, "anti-social behaviour", "carol singing");
        Assert.Equal(
            ["I was detained by police.", "My previous warnings have gone against me.", "I was arrested for anti-social behaviour."],
            scene.LinesSince(mark));
        scene.Modals.Top!.Press("Go peacefully");
        // The pattern accepts 5 to 14 years. The sentence is the second line from the end because
        // one more line is logged after it.
        Assert.Matches(@"^I was jailed for ([5-9]|1[0-4]) years for anti-social behaviour\.$", scene.Log()[^2]);
        Assert.Equal(0, p.policeWarnings);
    }

    [Fact]
    public void A_warning_for_someone_with_a_record_cites_the_crimes()
    {
        var scene = PrisonScene.Free();
        var p = scene.Me();
        // One earlier warning turns this call into an arrest, and the record decides that the
        // crimes are cited.
        p.policeWarnings = 1;
        p.crimes.Add(Record());

        scene.Prison().PoliceWarning(p, "noise complaint", "house party");

        Assert.Contains("My previous crimes have gone against me.", scene.Log());
        Assert.Equal("Arrested!", scene.Modals.Top!.Title);
    }
}
