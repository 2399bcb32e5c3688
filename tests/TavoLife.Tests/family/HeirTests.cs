/*
 * Follows a player's death into the next life, played by her child. A child is first born or
 * adopted through the pregnancy handler, then Obituary.Die ends the life, and the obituary and
 * generation dashboards lead on to a new scene. Dialogs must be answered before each press of the
 * age button, which is what Answer does.
 */
using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.UI;
using TavoLife.Tests.Core;

namespace TavoLife.Tests.Family;

/// <summary>Going on as a child this feature made: a single mother's baby, who has no father, or an adopted child, who has no parents.</summary>
public class HeirTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_life_goes_on_as_a_fatherless_baby_or_an_adopted_child_and_lives_on(bool adopted)
    {
        var scene = Obituary.Life();
        var me = scene.Me();
        me.gender = "Female";
        var pregnancies = scene.Pregnancies();
        if (adopted)
        {
            pregnancies.SelectChild();
            scene.Modals.Top!.Press("Adopt");
        }
        else
        {
            // Birth leaves the naming dialog open, and the child's name is settled only when
            // NameBabies fills it in and presses the button.
            pregnancies.Birth(me, me.Expecting());
            scene.NameBabies("Robin");
        }
        scene.Tick();
        var child = Assert.Single(me.children);
        Assert.Equal(adopted, child.father is null && child.mother is null);
        Assert.Null(child.father);

        Obituary.Die(scene);
        scene.Get<BiographyGenerator>().obituary.Button("Continue As Child").Click();
        scene.Get<GenerationModeHandler>().GenerationModeDashboard.Button("Play As Child").Click();
        var next = scene.Game.Scene;
        // Going on replaces the game's scene, so everything after this must use next; the old
        // scene still holds the dead player.
        Assert.NotSame(scene, next);
        next.Tick();
        var heir = next.Me();
        Assert.Equal(child.fullName, heir.fullName);

        var startAge = heir.age;
        // The heir may die early, which ends the loop; the test asks only that at least one year
        // was lived.
        for (var year = 0; year < 40 && heir.alive; year++)
        {
            Answer(next);
            next.PressAge();
        }
        Answer(next);
        Assert.True(heir.age > startAge);
    }

    [Fact]
    public void A_baby_named_with_markup_is_offered_by_its_name_as_typed()
    {
        var scene = Obituary.Life();
        var me = scene.Me();
        me.gender = "Female";
        scene.Pregnancies().Birth(me, me.Expecting());
        scene.NameBabies("<b>Zoe");
        scene.Tick();

        Obituary.Die(scene);
        scene.Get<BiographyGenerator>().obituary.Button("Continue As Child").Click();

        var option = Assert.Single(scene.Get<GenerationModeHandler>().childrenDropdown.Options);
        // The option keeps the name wrapped by NoParse, so the tag is shown as typed and not
        // applied.
        Assert.Equal(RichText.NoParse("<b>Zoe Smith"), option);
        Assert.Equal("<b>Zoe Smith", RichText.Strip(option));
    }

    private static void Answer(Scene scene)
    {
        // One answer may open another dialog, so this goes on until none is left, with a limit of
        // 200 presses to turn an endless chain into a failure.
        for (var presses = 0; scene.Modals.Top is { } d; presses++)
        {
            Assert.True(presses < 200, "dialogs kept opening: " + d);
            foreach (var input in d.Body?.Descendants().OfType<InputField>() ?? [])
                input.Text = "Robin";
            d.Press(scene.Rng.Pick(d.Buttons.Where(b => b.Interactable).ToList()).Caption);
            scene.Tick();
        }
    }
}
