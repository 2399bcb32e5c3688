/*
 * Checks what a funeral dialog does to the player's money, happiness and life story. Each test
 * opens it with FuneralDisplayDialog, giving the dead person and the word for the relation, then
 * presses a button and reads the lines written. A parent's funeral can bring an inheritance, while
 * a child's moves only happiness. The inheritance is random, so those tests repeat 400 times and
 * check shares.
 */
using TavoLife.Core;
using TavoLife.Tests.World;

namespace TavoLife.Tests.Family;

public class FuneralTests
{
    [Fact]
    public void Going_to_a_parents_funeral_always_brings_the_inheritance_roll_and_15_happiness()
    {
        var scene = RomanceScene.Quiet();
        var me = scene.Me();
        var mother = scene.Adult("Mary", 70, "Female");
        me.mother = mother;
        var left = 0;
        for (var i = 0; i < 400; i++)
        {
            // Money and happiness go back to known values on each pass, so the differences below
            // belong to one funeral.
            me.bankBalance = 1_000;
            me.happiness = 50;
            scene.Modals.HideAll();
            scene.Family().FuneralDisplayDialog(mother, "Mother");

            var lines = scene.Lines(() => Assert.True(scene.Modals.Top!.Press("Go")));

            Assert.Equal("I went to my Mother's funeral.", lines[0]);
            var amount = me.bankBalance - 1_000;
            Assert.InRange(amount, 0, 149_999);
            Assert.Equal("I was left " + amount.ToString("N0", System.Globalization.CultureInfo.InvariantCulture) + " from my Mother.", lines[1]);
            Assert.Equal(65, me.happiness);
            if (amount > 0)
                left++;
        }
        // Three times in four an amount, else nothing.
        Assert.InRange(left / 400.0, 0.68, 0.84);
    }

    [Fact]
    public void Staying_away_from_a_parents_funeral_mostly_loses_the_inheritance()
    {
        var scene = RomanceScene.Quiet();
        var me = scene.Me();
        var father = scene.Adult("Fred", 70);
        me.father = father;
        int lost = 0, rolled = 0;
        for (var i = 0; i < 400; i++)
        {
            me.happiness = 50;
            me.bankBalance = 0;
            scene.Modals.HideAll();
            scene.Family().FuneralDisplayDialog(father, "Father");

            var lines = scene.Lines(() => Assert.True(scene.Modals.Top!.Press("Don't Go")));

            Assert.Equal("I did not go to my Father's funeral.", lines[0]);
            if (lines[1] == "I did not receive any inheritance because I did not attend the funeral.")
            {
                lost++;
                // Losing the inheritance costs 25 happiness, 50 to 25. In the other branch staying
                // away costs 5, 50 to 45, and the roll still takes place.
                Assert.Equal((25, 0L), (me.happiness, me.bankBalance));
            }
            else
            {
                rolled++;
                Assert.StartsWith("I was left ", lines[1], StringComparison.Ordinal);
                Assert.Equal(45, me.happiness);
            }
        }
        // That is 260 to 328 of the 400 funerals.
        Assert.InRange(lost / 400.0, 0.65, 0.82);
    }

    [Theory]
    [InlineData("Go", 65)]
    [InlineData("Don't Go", 45)]
    public void A_partners_or_childs_funeral_changes_only_the_happiness(string answer, int happiness)
    {
        var scene = RomanceScene.Quiet();
        var me = scene.Me();
        var son = scene.Child("Ben", 20);
        me.happiness = 50;
        me.bankBalance = 7;
        scene.Family().FuneralDisplayDialog(son, "son");

        var lines = scene.Lines(() => scene.Modals.Top!.Press(answer));

        // A single line means that no inheritance line follows, and the balance of 7 confirms that
        // no money moved.
        Assert.Single(lines);
        Assert.Equal((happiness, 7L), (me.happiness, me.bankBalance));
    }

    [Fact]
    public void A_child_named_with_markup_is_mourned_with_the_name_shown_literally()
    {
        var scene = RomanceScene.Quiet();
        var child = scene.Child("<i>Ben", 20);

        var d = scene.Family().FuneralDisplayDialog(child, "son");

        // Strip reduces the message to its visible text, so the tag in the name survives only if
        // the dialog had marked it as literal.
        Assert.Equal("My son, <i>Ben, has died.\n\nWill you go to their funeral?", TavoLife.Engine.RichText.Strip(d.Message));
    }
}
