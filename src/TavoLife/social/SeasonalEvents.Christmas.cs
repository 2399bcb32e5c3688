/*
 * Plays one encounter in the days before Christmas, when SelectSeasonalEvent finds the device's
 * date between 20 and 31 December and calls ChristmasEvent. A single draw and a check on the
 * player pick the encounter, which opens a dialog cloned from its template. The buttons carry the
 * outcome: some run a method of this class, others hand over to the SocialHandler, which also
 * plays parties, burglaries and quarrels. Results land directly on the player's happiness and bank
 * balance, or go through the damage and prison handlers, and the event log tells the story along
 * the way.
 */
using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.UI;
using TavoLife.HealthCrime;

namespace TavoLife.Social;

// The days before Christmas: one draw picks a burglary of the presents, a snowball fight,
// a snowman, the work party or carol singing, each only for the player it suits.
public sealed partial class SeasonalEvents
{
    /// <summary>
    /// Each opening adds its buttons to a fresh clone of the template, because the button actions
    /// may hold the stranger and the sum drawn for that one encounter.
    /// </summary>
    public DialogTemplate christmasCarolersDialog = new("ChristmasCarolersDialog");
    public DialogTemplate houseBurglaryChristmasDialog = new("HouseBurglaryChristmasDialog");
    public DialogTemplate buildSnowmanDialog = new("BuildSnowmanDialog");
    public DialogTemplate snowballFightDialog = new("SnowballFightDialog");
    public DialogTemplate workChristmasPartyDialog = new("WorkChristmasPartyDialog");

    /// <summary>
    /// Null until Prison is first read, which happens only when carol singing ends with the police,
    /// so use the property rather than this field.
    /// </summary>
    private PrisonHandler? prison;

    private PrisonHandler Prison => prison ??= Scene.Get<PrisonHandler>();

    // A draw whose player does not fit gives nothing; there is no second draw.
    private void ChristmasEvent(You p)
    {
        // The upper bound is left out, so the draw is 0 to 4 and each case has one chance in five
        // before its condition is tested. A jobless player of 40 without a house fits only case 4,
        // so four draws in five give them nothing. These conditions are not tested again in the
        // methods called.
        switch (Rng.Range(0, 5))
        {
            case 0 when p.houses.Count > 0 && SocialHandler.Wealthy(p):
                Christmas_PresentBurglar();
                break;
            case 1 when p.age is >= 12 and <= 35:
                Christmas_SnowballFight();
                break;
            case 2 when p.age is >= 4 and <= 12:
                Christmas_BuildSnowman();
                break;
            case 3 when !p.unemployed && !p.retired:
                Christmas_WorkParty();
                break;
            case 4 when p.age is >= 12 and <= 80:
                Christmas_SingCarols();
                break;
        }
    }

    /// <summary>Burglars after the presents; the outcomes are those of any burglary.</summary>
    public void Christmas_PresentBurglar()
    {
        // From 0 to 4999. The sum and the burglar are settled before the dialog opens, so
        // whichever answer is chosen deals with the same person and the same money.
        long stolenMoney = Rng.Range(0, 5000);
        var burglar = Social.NewStranger(18, 49);
        Events.GenericEvent("\nBurglars broke into the house to steal Christmas presents.");
        var d = houseBurglaryChristmasDialog.Clone(Scene.Modals);
        d.AddButton("Confront", () => Social.ConfrontBurglar(burglar, stolenMoney));
        d.AddButton("Nothing", () => Social.DontConfrontBurglar(burglar, stolenMoney));
        d.AddButton("Call Police", () => Social.CallPoliceBurglar(burglar, stolenMoney));
        d.Show("The Grinch!", "Your house has been broken into and they're stealing Christmas presents!\n\nWhat will you do?", "Yes");
    }

    /// <summary>A snowball now and then hurts; one that kills leaves nobody to throw back.</summary>
    public void Christmas_SnowballFight()
    {
        var p = Player;
        Events.GenericEvent("\nI was hit by a snowball.");
        // The hit is already in the log; only a 0 out of 0 to 3 also does damage.
        if (Rng.Range(0, 4) == 0)
            Damage.getDamage(p, 1, DamageHandler.BeAssaulted, "snowball fight", false, null);
        if (!p.alive)
            return;
        // Drawn once for both answers, so a snowball or an iceball goes back at the same person.
        var snowballThrower = Social.NewStranger(18, 49);
        var d = snowballFightDialog.Clone(Scene.Modals);
        d.AddButton("Snowball", () => Christmas_ThrowSnowballBack(snowballThrower));
        d.AddButton("Iceball", () => Christmas_ThrowIceballBack(snowballThrower));
        d.AddButton("Nothing", Dialog.Close);
        d.Show("Ouch!", "Someone has thrown a snowball at you!\n\nWhat will you throw back?", "Snowball");
    }

    /// <summary>A snowball hits back one time in four.</summary>
    public bool Christmas_ThrowSnowballBack(BasePerson snowballThrower)
    {
        Events.GenericEvent("\nI threw a snowball back.");
        // The log line above is the same for a hit and a miss; a draw of 1, 2 or 3 leaves the
        // thrower unhurt.
        if (Rng.Range(0, 4) == 0)
            Damage.getDamage(snowballThrower, 1, DamageHandler.AssaultThem, "snowball fight", false, null);
        return true;
    }

    /// <summary>An iceball always hits.</summary>
    public bool Christmas_ThrowIceballBack(BasePerson snowballThrower)
    {
        Events.GenericEvent("\nI threw an iceball back.");
        // AssaultThem is passed when the stranger is the one hurt, BeAssaulted when it is the
        // player.
        Damage.getDamage(snowballThrower, 1, DamageHandler.AssaultThem, "snowball fight", false, null);
        return true;
    }

    /// <summary>
    /// Happiness and the log change only on "Yes"; refusing just closes the dialog.
    /// </summary>
    public void Christmas_BuildSnowman()
    {
        var d = buildSnowmanDialog.Clone(Scene.Modals);
        d.AddButton("Yes", Christmas_BuildSnowmanYes);
        d.AddButton("No", Dialog.Close);
        d.Show("Do You Want to Build a Snowman?", "Your parents what to build a snowman with you.\n\nWill you do it?", "Yes");
    }

    public bool Christmas_BuildSnowmanYes()
    {
        Events.GenericEvent("\nI built a snowman with my parents.");
        Player.happiness += 5;
        return true;
    }

    /// <summary>
    /// Whether the player has a job is checked in ChristmasEvent, not here. The party itself is
    /// played by the SocialHandler, as on New Year's Eve, with the phrase telling it which party
    /// this is.
    /// </summary>
    public void Christmas_WorkParty()
    {
        var d = workChristmasPartyDialog.Clone(Scene.Modals);
        d.AddButton("Yes", () => Social.GoToHousePartyYes("work Christmas party"));
        d.AddButton("No", Dialog.Close);
        d.Show("Work Christmas Party", "The company you work for is having a Christmas party.\n\nDo you want to go?", "Yes");
    }

    public void Christmas_SingCarols()
    {
        var d = christmasCarolersDialog.Clone(Scene.Modals);
        d.AddButton("Yes", Christmas_SingCarolsYes);
        d.AddButton("No", Dialog.Close);
        d.Show("'Tis The Season To Be Jolly", "You have been invited to go to people's houses and sing Christmas Carols.\n\nDo you want to go?", "Yes");
    }

    /// <summary>An evening of carols: tips, a quarrel, a beating, the police or a robbery.</summary>
    public bool Christmas_SingCarolsYes()
    {
        var p = Player;
        const string OutsideAHouse = "\nI sang Christmas Carols outside someone's house.";
        // Five equally likely outcomes, with default standing for a draw of 4.
        switch (Rng.Range(0, 5))
        {
            case 0:
                Events.GenericEvent("\nI sang Christmas Carols all evening!", true);
                p.happiness += 10;
                // Half of the good evenings bring tips, from 5 to 149; the 10 happiness comes
                // either way.
                if (Rng.Range(0, 2) == 0)
                {
                    var tips = Rng.Range(5, 150);
                    p.bankBalance += tips;
                    Events.GenericEvent("\nI made " + Fmt.N0(tips) + " in tips!", true);
                }
                break;
            case 1:
                Events.GenericEvent(OutsideAHouse, true);
                // The reason is set after "because I" in the log and "because you" in the dialog,
                // so it must be a past-tense phrase with no subject and no full stop.
                Social.Argument(Social.NewStranger(8, 17), "sang Christmas Carols outside their house");
                break;
            case 2:
                // Someone comes out to beat the singer up, and is there to be fought back.
                Events.GenericEvent(OutsideAHouse, true);
                Social.BeAssaulted(Social.NewStranger(18, 49), false);
                break;
            case 3:
                Events.GenericEvent(OutsideAHouse, true);
                Prison.PoliceWarning(p, "anti-social behaviour", null);
                break;
            default:
                Events.GenericEvent("\nI was robbed whilst singing Christmas Carols outside someone's house.", true);
                // One or two, as the upper bound 3 is left out.
                var hits = Rng.Range(1, 3);
                Damage.getDamage(p, hits, DamageHandler.BeAssaulted, "singing Christmas Carols", false, null);
                // From 5 to 149, drawn apart from the hits, so a light beating may go with a large
                // theft. The same figure leaves the balance and is shown in the log.
                var stolen = Rng.Range(5, 150);
                p.bankBalance -= stolen;
                Events.GenericEvent("\nThey stole " + Fmt.N0(stolen) + " from me!", true);
                break;
        }
        return true;
    }
}
