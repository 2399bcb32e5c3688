/*
 * Checks meeting a prostitute and paying for one, from the dialog to the cost, arrest, quarrel and
 * infection that may follow. Adult sets up the player, the law and an optional partner; the tests
 * then call SeeProstitute many times on one scene, because the outcomes are random. One test reads
 * the person and the dialog, and the other presses Solicit and holds the counted outcomes to
 * ranges.
 */
using System.Text.RegularExpressions;
using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Tests.World;

namespace TavoLife.Tests.Social;

public class ProstituteTests
{
    private const string Solicited = "I solicited a prostitute.";
    private const string ArrestLine = "I was arrested for soliciting a prostitute.";

    /// <summary>
    /// The with expression changes the law on a copy of the country, so WorldScene.Home keeps its
    /// own setting for other tests.
    /// </summary>
    private static Scene Adult(bool allowed = false, bool partner = false)
    {
        var scene = FightScene.Quiet();
        var me = scene.Me();
        me.age = 30;
        me.gender = "Male";
        me.sexuality = BasePerson._sexuality.heterosexual;
        me.CountryLivingIn = WorldScene.Home with { allowProstitution = allowed };
        if (partner)
            me.partner = scene.Adult("Jo", gender: "Female");
        return scene;
    }

    /// <summary>
    /// In the last row "either" is a marker, not a gender: it tells the final assertion to expect
    /// both.
    /// </summary>
    [Theory]
    [InlineData("Male", BasePerson._sexuality.heterosexual, "Female")]
    [InlineData("Female", BasePerson._sexuality.heterosexual, "Male")]
    [InlineData("Female", BasePerson._sexuality.homosexual, "Female")]
    [InlineData("Male", BasePerson._sexuality.homosexual, "Male")]
    [InlineData("Male", BasePerson._sexuality.bisexual, "either")]
    public void The_prostitute_is_of_the_gender_the_player_is_drawn_to(string gender, BasePerson._sexuality sexuality, string met)
    {
        var scene = Adult();
        var me = scene.Me();
        me.gender = gender;
        me.sexuality = sexuality;
        var genders = new HashSet<string>();
        for (var i = 0; i < 60; i++)
        {
            // Closes the previous round's dialog, so Modals.Top below is the one this meeting
            // opened.
            scene.Modals.HideAll();
            var line = Assert.Single(scene.Lines(scene.Social().SeeProstitute));
            Assert.Matches("^I saw a prostitute (in the street|on a street corner|in a brothel)\\.$", line);
            var prostitute = scene.Persons().Last();
            genders.Add(prostitute.gender!);
            // Named for that gender too.
            var names = prostitute.gender == "Female" ? prostitute.countryOfBirth.femaleNames : prostitute.countryOfBirth.maleNames;
            Assert.Contains(prostitute.firstName, names);
            var d = scene.Modals.Top!;
            Assert.Equal(("( \u0361\u00B0 \u035C\u0296 \u0361\u00B0)", "Solicit"), (d.Title, d.FocusCaption));
            Assert.Equal(["Solicit", "Argue", "Assault", "Ignore"], d.Buttons.Select(b => b.Caption));
            // Captures the age and gender shown to the player, to be matched with the person who
            // was created.
            var seen = Regex.Match(d.Message, "^You see a (\\d+) year old (male|female) prostitute (in the street|on a street corner|in a brothel), what will you do\\?$");
            Assert.True(seen.Success, d.Message);
            Assert.Equal(prostitute.age.ToString(System.Globalization.CultureInfo.InvariantCulture), seen.Groups[1].Value);
            Assert.InRange(prostitute.age, 18, 64);
            Assert.Equal(prostitute.gender!.ToLowerInvariant(), seen.Groups[2].Value);
        }
        // A set has no fixed order, so the genders are sorted first; "Female" comes before "Male".
        Assert.Equal(met == "either" ? ["Female", "Male"] : [met], genders.Order());
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void Every_solicitation_costs_150_to_499_and_is_only_arrested_where_it_is_against_the_law(bool allowed, bool partner)
    {
        var scene = Adult(allowed, partner);
        var me = scene.Me();
        int arrests = 0, quarrels = 0, infections = 0, done = 0;
        for (var i = 0; i < 400; i++)
        {
            // Every round starts from the same figures. Without the resets, spending and mood
            // changes would pile up and the exact sums below would fail.
            scene.Fresh();
            me.bankBalance = 1_000;
            me.happiness = 50;
            me.relationshipStability = 60;
            me.illnesses.Clear();
            scene.Social().SeeProstitute();

            var lines = scene.Lines(() => scene.Modals.Top!.Press("Solicit"));

            Assert.InRange(1_000 - me.bankBalance, 150, 499);
            var arrested = lines.Contains(ArrestLine);
            // Two booleans that differ mean exactly one of the two lines was logged: arrested or
            // solicited.
            Assert.NotEqual(arrested, lines.Contains(Solicited));
            arrests += arrested ? 1 : 0;
            // The double space after "because" is part of the logged text and has to match.
            var quarrel = lines.Exists(l => l.Contains("had an argument because  I was caught soliciting a prostitute.", StringComparison.Ordinal));
            quarrels += quarrel ? 1 : 0;
            // A quarrel takes stability from 60 straight to 0; without one it is untouched.
            Assert.Equal(quarrel ? 0 : 60, me.relationshipStability);
            // Quarrels are counted before this point, so they include arrested rounds, while
            // infections and happiness are checked only for completed ones.
            if (arrested)
                continue;
            done++;
            var infected = lines.Exists(l => l.StartsWith("I have contracted ", StringComparison.Ordinal));
            infections += infected ? 1 : 0;
            // With both an infection and a quarrel this is 50 + 15 - 5 - 5 = 55; with neither it
            // is 65.
            Assert.Equal(50 + 15 - (infected ? 5 : 0) - (quarrel ? 5 : 0), me.happiness);
        }
        if (allowed)
            Assert.Equal(0, arrests);
        else
            Assert.InRange(arrests, 40, 100);
        if (partner)
            Assert.InRange(quarrels, 70, 130);
        else
            Assert.Equal(0, quarrels);
        // The bounds scale with completed rounds: 340 of them allow 51 to 119 infections.
        Assert.InRange(infections, done * 15 / 100, done * 35 / 100);
    }
}
