using TavoLife.Engine;
using TavoLife.Engine.UI;
using TavoLife.HealthCrime;

namespace TavoLife.Social;

// The outings that go further than a line: the restaurant and its review, the hiking fall, and
// the choices when a parachute fails or the goggles steam up.
public sealed partial class SocialHandler
{
    public DialogTemplate skydiveDialog = new("SkydiveDialog");
    public DialogTemplate airsoftEventDialog = new("AirsoftEventDialog");

    /// <summary>A good meal brings the review page; a bad one a slip or food poisoning.</summary>
    public void GoRestaurant(string outingType)
    {
        Events.GenericEvent("\nI went to a restaurant " + outingType + ".");
        var a = Rng.Range(1, 10);
        if (a <= 3)
        {
            RestaurantReview();
            return;
        }
        if (a is not (5 or 6))
            return;
        if (Rng.Range(0, 2) == 0)
        {
            Events.GenericEvent("\nI slipped on some food.");
            HurtPlayer(Rng.Range(1, 3), "slipping");
            return;
        }
        var p = Player;
        Events.GenericEvent("\nI've been diagnosed with food poisoning.");
        p.illnesses.Add(new IllnessHandler.Illness
        {
            name = "food poisoning",
            ageContracted = p.age,
            minDuration = 1,
            maxDuration = 1,
            endAge = p.age + 1,
            minHealthRisk = 3,
            maxHealthRisk = 5,
            illnessType = IllnessHandler.Illness.IllnessType.Virus,
            curable = true,
            priceToCure = 0,
            fatal = true,
        });
        p.happiness -= 10;
    }

    public void RestaurantReview()
    {
        var d = askingForDialog.Clone(Scene.Modals);
        d.AddButton("Good Review", () => GiveRestaurantReview("good"));
        d.AddButton("Bad Review", () => GiveRestaurantReview("bad"));
        d.AddButton("No", Dialog.Close);
        d.Show("Review?", "You have found a website where you can review the restaurant you just went to. \n\n Will you review it?", "Good Review");
    }

    /// <summary>A review, "good" or "bad"; now and then the manager answers it.</summary>
    public bool GiveRestaurantReview(string intent)
    {
        var a = Rng.Range(1, 10);
        NewStranger(16, 49);
        var answered = a is 5 or 6;
        if (intent == "bad")
        {
            Events.GenericEvent("\nI provided a bad online review for the restaurant.");
            Player.happiness -= 1;
            if (answered)
                Events.GenericEvent("\nThe manager of the restaurant replied, they are angry with my review.");
        }
        else if (intent == "good")
        {
            Events.GenericEvent("\nI provided a good online review for the restaurant.");
            if (answered)
                Events.GenericEvent("\nThe manager of the restaurant replied, and thanked me for my review.");
            Player.happiness += 5;
        }
        return true;
    }

    /// <summary>A slip on the slope: a fall from a height kills outright; anywhere else hurts, and a bird's nest has a bird in it.</summary>
    private void HikingFall()
    {
        Events.GenericEvent("\nI slipped whilst on a slope!");
        var height = Rng.Range(50, 150);
        string[] landings = ["on some rocks", "in a river", "in a tree", "in a bird's nest", "after falling " + Fmt.Int(height) + " feet"];
        var pick = Rng.Range(0, landings.Length);
        var landing = landings[pick];
        Events.GenericEvent("\nI landed " + landing + ".");
        var p = Player;
        if (pick == landings.Length - 1 && p.alive)
        {
            p.death(p, "from " + landing);
            return;
        }
        HurtPlayer(Rng.Range(2, 6), "fall whilst hiking");
        if (pick == 3 && p.alive)
        {
            var pecks = Rng.Range(1, 4);
            Events.GenericEvent("\nI survived, but a bird pecked me " + Fmt.Int(pecks) + " times.");
            HurtPlayer(pecks, "bird peck");
        }
    }

    /// <summary>The parachute fails; there is no way out of the choice.</summary>
    public void PlayerSkydivingChoices()
    {
        Events.GenericEvent("\nMy parachute failed to open.");
        var d = skydiveDialog.Clone(Scene.Modals);
        d.AddButton("Cut Free", SkydiveCutFree);
        d.AddButton("Secondary Chute", SkydiveHit);
        d.Show("Parachute", "Your parachute failed to open, what will you do?", "Hand In");
    }

    public bool SkydiveCutFree()
    {
        Events.GeneralAlert("Phew!", "You cut the failed parachute, and deployed your secondary chute.\n\nYou made it.");
        return true;
    }

    /// <summary>The second chute tangles in the first, and the player comes down on something.</summary>
    public bool SkydiveHit()
    {
        Events.GeneralAlert("Tangled!", "You deployed your secondary chute before cutting free.\n\nYou are falling to the ground.");
        if (TryPick(objectsToHit, out var thing))
            Events.GenericEvent("\nI hit " + thing + ".");
        HurtPlayer(Rng.Range(5, 10), "skydiving accident");
        return true;
    }

    public void PlayerAirsoftChoices()
    {
        Events.GenericEvent("\nMy eye protection steamed up.");
        var d = airsoftEventDialog.Clone(Scene.Modals);
        d.AddButton("Clean", AirsoftCleanProtection);
        d.AddButton("Leave It", AirsoftCleanLeave);
        d.AddButton("Run to Safe Zone", AirsoftSafeZone);
        d.Show("Steamy Goggles", "Your eye protection has steamed up!\n\nWhat will you do?", "Clean");
    }

    /// <summary>Cleaning works two times in three; otherwise stray pellets find the player.</summary>
    public bool AirsoftCleanProtection()
    {
        var a = Rng.Range(1, 10);
        Events.GenericEvent("\nI tried to clean my eye protection.");
        if (a <= 6)
        {
            Events.GenericEvent("\nI cleaned my eye protection.");
        }
        else
        {
            Events.GenericEvent("\nI was hit by stray pellets.");
            HurtPlayer(Rng.Range(1, 3), "game of airsoft");
        }
        return true;
    }

    /// <summary>Playing on blind: one time in three the player runs into a tree.</summary>
    public bool AirsoftCleanLeave()
    {
        var a = Rng.Range(1, 10);
        Events.GenericEvent("\nI didn't clean my eye protection.");
        if (a >= 7)
        {
            Events.GenericEvent("\nI ran into a tree.");
            HurtPlayer(Rng.Range(1, 3), "game of airsoft");
        }
        return true;
    }

    public bool AirsoftSafeZone()
    {
        Events.GenericEvent("\nI ran to the safe zone.");
        return true;
    }
}
