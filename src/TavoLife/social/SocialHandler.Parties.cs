using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.UI;
using TavoLife.HealthCrime;
using TavoLife.Possessions;

namespace TavoLife.Social;

// Parties: someone else's (a house party, New Year's Eve, the work Christmas party), one of the
// player's own at home, and the birthday party the parents throw. Each lifts the mood, then one
// thing happens: a meeting, a find, an argument, the police, an ex-partner or a wrecked home.
public sealed partial class SocialHandler
{
    /// <summary>The house-party invitation.</summary>
    public DialogTemplate housepartyDialog = new("HousepartyDialog");

    public DialogTemplate birthdayPartyDialog = new("BirthdayPartyDialog");

    /// <summary>What the player did to start an argument at someone else's party, by the argument draw (1 to 9).</summary>
    private static readonly string[] PartyArgumentReasons =
    [
        "poured your beer in the fish tank", "bumped into their partner", "got served first at the bar", "threw up near them",
        "took too long getting drinks", "danced near their partner", "stole someone's drink", "stood on their cat", "stood on their dog",
    ];

    /// <summary>What a guest at the player's own party was caught doing.</summary>
    private static readonly string[] GuestMisbehaviours =
    [
        "stealing drinks", "being sick", "shouting at furniture", "punching holes in the walls", "twerking", "jumping on the sofa",
        "throwing drink up the walls", "putting socks in the toilet", "jumping out the windows", "urinating on the floor",
    ];

    private CarHandler? carHandler;

    private CarHandler Cars => carHandler ??= Scene.Get<CarHandler>();

    public void GoToHouseParty()
    {
        var d = housepartyDialog.Clone(Scene.Modals);
        d.AddButton("Yes", () => GoToHousePartyYes("house party"));
        d.AddButton("No", Dialog.Close);
        d.Show("House Party", "You have been invited to a house party, will you go?", "Yes");
    }

    /// <summary>A party somewhere else; the party type names it in every line ("house party", "New Year's Eve party").</summary>
    public bool GoToHousePartyYes(string partyType)
    {
        Events.GenericEvent("\nI went to a " + partyType + ".");
        var outcome = Rng.Range(1, 6);
        var guest = NewStranger(13, 25);
        Vices.ViceChance();
        Player.happiness += 5;
        var place = "at the " + partyType;
        switch (outcome)
        {
            case 1:
                MeetSomeone(place, place, inClub: false);
                break;
            case 2:
                Reuse(nameof(FindMoneyItem), FindMoneyItem);
                break;
            case 3:
                // One time in ten the evening passes without a quarrel.
                var k = Rng.Range(0, 10);
                if (k > 0)
                    Argument(guest, PartyArgumentReasons[k - 1]);
                break;
            case 4:
                Events.GenericEvent("\nThe police showed up and shut down the party.");
                break;
            case 5:
                SeeExPartner(place, place);
                break;
        }
        TaggedPictures(partyType);
        return true;
    }

    /// <summary>A party in one of the player's homes; it ends back on the event log.</summary>
    public void haveParty(HouseHandler.House tempHouse)
    {
        var kind = tempHouse.propertyType ?? "";
        var line = "I had a party in my " + kind.ToLowerInvariant() + ".";
        Events.GeneralAlert(kind + " Party", line);
        Events.GenericEvent("\n" + line);
        var outcome = Rng.Range(1, 5);
        var guest = NewStranger(13, 25);
        Vices.ViceChance();
        var p = Player;
        p.happiness += 5;
        switch (outcome)
        {
            case 1:
                MeetSomeone("at the house party", "at the house party", inClub: false);
                break;
            case 2:
                var reason = "caught them " + GuestMisbehaviours[Rng.Range(0, GuestMisbehaviours.Length)];
                Events.GenericEvent("\nI got into an argument because I " + reason + ".");
                ArgueDialog(guest, "Someone is arguing with you because you " + reason);
                break;
            case 3:
                Events.GenericEvent("\nThe party got out of hand.");
                House.HouseDamage("party");
                p.happiness -= 15;
                break;
            case 4:
                Events.GenericEvent("\nThe police showed up and shut down the party.");
                if (Rng.Range(0, 10) is 5 or 6)
                    Prison.PoliceWarning(p, "noise complaint", "house party");
                break;
        }
        TaggedPictures("house party");
        Hooks.OpenEventsPage();
    }

    public void BirthdayParty()
    {
        var d = birthdayPartyDialog.Clone(Scene.Modals);
        d.AddButton("Yes", BirthdayPartyOutcome);
        d.AddButton("No", Dialog.Close);
        d.Show("Birthday Party", "Your parents want to throw you a birthday party, do you want one?", "Yes");
    }

    /// <summary>The birthday party: a great time (and from a wealthy family, a car), bullies, or nothing much.</summary>
    public bool BirthdayPartyOutcome()
    {
        var p = Player;
        Events.GenericEvent("\nI had a birthday party.", true);
        var a = Rng.Range(0, 4);
        if (a >= 2)
        {
            Events.GenericEvent("\nI had a great time.", true);
            p.happiness += 15;
            if (p.wealthyFamily)
                BirthdayCar();
        }
        else if (a == 1)
        {
            Reuse(nameof(GetBullied), () => GetBullied("at my birthday party"));
        }
        return true;
    }

    /// <summary>
    /// The family buys a car off this year's market; the very market car, which stays on sale. A
    /// car the player already holds is not given again, or one car could be sold twice.
    /// </summary>
    private void BirthdayCar()
    {
        var market = Cars.cars;
        if (market.Count == 0)
            return;
        var car = market[Rng.Range(0, market.Count)];
        if (Player.cars.Contains(car))
            return;
        Player.cars.Add(car);
        Cars.ShowOwnedRows();
        Events.GenericEvent("\nMy family bought me a " + car.name + " for my birthday.", true);
    }

    /// <summary>
    /// Someone met at a party or in a club. A player on their own may meet them the ordinary way
    /// or be offered a fling; a player with a partner is told how the stranger compares. The place
    /// is "at the house party" or "in the club"; the profile place is what the profile writes
    /// before its full stop.
    /// </summary>
    private void MeetSomeone(string place, string profilePlace, bool inClub)
    {
        var p = Player;
        var partner = p.partner;
        var onTheirOwn = p.relationshipStatus is BasePerson.RelationshipStatus.Single or BasePerson.RelationshipStatus.Separated
            or BasePerson.RelationshipStatus.Widowed or BasePerson.RelationshipStatus.Divorced;
        // A status that still says taken with nobody beside the player has no one to compare with.
        if (onTheirOwn || partner is null)
        {
            if (Rng.Range(0, 2) == 0)
            {
                Romance.getPartner();
                return;
            }
            var met = Romance.generateCheatingPartner();
            randomAttractiveness = Rng.Range(0, 100);
            FlingDialog("You have met a " + GenderWord(met) + " called " + RichText.Name(met.GameObject.Name) + " " + profilePlace
                + ".\n\nAge: " + Fmt.Int(met.age) + ".\nNationality: " + met.nationality + ".\n\nAppearance: " + Fmt.Int(randomAttractiveness));
            return;
        }
        var fling = Romance.generateCheatingPartner();
        randomAttractiveness = Rng.Range(0, 100);
        attractivenessPercentageDiff = Math.Abs(partner.appearance - randomAttractiveness);
        var word = partner.appearance < randomAttractiveness ? "more" : "less";
        var called = inClub ? " called " + fling.ShownFirstName() : "";
        FlingDialog("You have met a " + GenderWord(fling) + called + " " + place + ".\n They are " + Fmt.Int(attractivenessPercentageDiff) + "% " + word
            + " attractive than your partner.\n\n What do you do? ");
    }

    private static string GenderWord(BasePerson person) => (person.gender ?? "").ToLowerInvariant();

    private void FlingDialog(string message)
    {
        var d = clubbingDialog.Clone(Scene.Modals);
        d.AddButton("Date", Romance.getCheatingPartner);
        d.AddButton("One Night Stand", Romance.OneNightStand);
        d.AddButton("Ignore", Dialog.Close);
        d.Show("Drunken Fling", message, "Date");
    }

    /// <summary>
    /// An ex-partner, picked once, turns up where the player is; one who has died or lives abroad
    /// does not. No attractiveness is drawn: a date gives them what the last meeting drew.
    /// </summary>
    private void SeeExPartner(string linePlace, string messagePlace)
    {
        if (ExPartnerNearby() is not { } ex)
            return;
        Romance.cheatingPartner = ex;
        var name = ex.ShownFirstName();
        Events.GenericEvent("\nI saw my ex-partner, " + name + ", " + linePlace + ".");
        var d = exPartnerDialog.Clone(Scene.Modals);
        d.AddButton("Date", Romance.getCheatingPartner);
        d.AddButton("One Night Stand", Romance.OneNightStand);
        d.AddButton("Argue", () => ArgueWithThem(ex));
        d.AddButton("Ignore", Dialog.Close);
        d.Show("Old Flame", "You saw your ex-partner, " + name + ", " + messagePlace + "\n\n What do you do? ", "Ignore");
    }

    /// <summary>One time in five, pictures of the party go online, and a player on social media is tagged.</summary>
    private void TaggedPictures(string partyType)
    {
        var t = Rng.Range(0, 10);
        var p = Player;
        if (t is not (5 or 6) || !p.onSocialMedia)
            return;
        Events.GeneralAlert("Uh Oh", "Pictures of you at the " + partyType + " have been posted on social media... And you've been tagged!");
        Events.GenericEvent("\nPictures of me at the " + partyType + " have been posted on social media.");
        p.timesPicturesOfYouDrunk++;
        p.happiness -= 10;
    }

    /// <summary>Another encounter as one outcome of this one, told to the observer as the encounter it is.</summary>
    private void Reuse(string name, Action encounter)
    {
        eventObserver?.Invoke(name);
        encounter();
    }
}
