/*
 * Plays out single incidents of a military tour by random draw, reporting them through
 * events.GenericEvent. Incidents without a choice, such as the IED, settle at once; strikes,
 * grenades and ambushes clone a dialog whose buttons lead to the methods that draw the outcome.
 * Those answers come after the incident is announced, so each checks StillOnDuty first. Death,
 * capture and injury go through Die, Captured and Hurt, which rely on the handlers fetched in
 * Awake. Place names are read from touringCountry as each text is built.
 */
using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.HealthCrime;

namespace TavoLife.Work;

// What may happen in a year abroad. Several are choices; many can kill or capture the player.
public sealed partial class MilitaryHandler
{
    /// <summary>What an IED's shrapnel is made of.</summary>
    public string? shrapnelData = "work/shrapnelObjects.txt";
    /// <summary>
    /// Starts empty. OnTourIED picks from it on every blast, even one without shrapnel, so it needs
    /// entries before that incident can run.
    /// </summary>
    public List<string> shrapnelObjects = [];

    /// <summary>How a helicopter came down, each written to follow "crashed ".</summary>
    public string? helicopterCrashReasonsData = "work/helicopterCrashReasons.txt";
    public List<string> helicopterCrashReasons = [];

    /// <summary>Kinds of surprise strike, each written after "a surprise ".</summary>
    public string? supriseStrikeData = "work/strikeTypes.txt";
    public List<string> strikeTypes = [];

    /// <summary>
    /// Read afresh on each use, so a text names the country toured at that moment; a null name
    /// becomes empty text.
    /// </summary>
    private string TouringName => touringCountry.countryName ?? "";

    private string TouringNationality => touringCountry.nationality ?? "";

    /// <summary>
    /// A choice made about a tour event that year still counts only while the player is alive
    /// and free: an answer given after a death or a capture changes nothing.
    /// </summary>
    private bool StillOnDuty => Player is { alive: true, prisoner: false };

    private void Die(string cause) => Player.death(Player, cause);

    private void Captured(string situation) => prison.ArrestedFull(Player, "prisoner of war", situation, true);

    /// <summary>
    /// The situation is worded to suit the damage handler, not the player's own story: compare "IED
    /// blast" with the first-person lines sent to GenericEvent.
    /// </summary>
    private void Hurt(int hits, string situation) => damage.getDamage(Player, hits, DamageHandler.BeAssaulted, situation, false, null);

    /// <summary>News from home: a baby the player cannot have fathered, or a partner who has had enough.</summary>
    public void OnTourPregnancy()
    {
        var p = Player;
        if (p.partner is not { } partner)
            return;
        // The baby needs both a zero from the coin and a stability of 25 or less. At stability 20
        // the partner therefore leaves half the time; at 26 the partner leaves whatever the coin
        // shows.
        if (Rng.Between(0, 1) == 0 && p.relationshipStability <= 25)
        {
            if (partner.gender == "Female")
            {
                pregnancy.GetPregnant(partner);
                events.GenericEvent("\n... But I am on tour in " + TouringName + ", how strange!");
            }
            // Returns for a partner of any gender, so this branch never falls through to the
            // partner leaving.
            return;
        }
        romance.partnerLeaves();
    }

    /// <summary>
    /// Half the blasts carry shrapnel and always hurt. Of the rest, two in three do no serious
    /// injury, and the remaining third splits evenly between a health loss and death, so death is
    /// one in six there and one in twelve overall.
    /// </summary>
    public void OnTourIED()
    {
        var p = Player;
        var withShrapnel = Rng.Between(0, 1) == 1;
        var material = Rng.Pick(shrapnelObjects);
        events.GenericEvent("\nI was caught in an IED blast whilst patrolling in " + TouringName + ".");
        var told = "Whilst patrolling in " + TouringName + " you were caught in the blast of an IED.";
        if (withShrapnel)
        {
            events.GeneralAlert("IED", told + " It contained shrapnel made of " + material + ".");
            // Three to six hits, passed on to the damage handler; the blast without shrapnel
            // lowers health directly instead.
            var hits = Rng.Between(3, 6);
            events.GenericEvent("\nThe " + material + " from the IED hit me");
            Hurt(hits, "IED blast");
        }
        else
        {
            events.GeneralAlert("IED", told);
            if (Rng.Between(0, 2) != 0)
            {
                events.GenericEvent("\nI suffered no serious injuries.");
            }
            else if (Rng.Between(0, 1) == 1)
            {
                events.GenericEvent("\nI was injured by the IED blast.");
                p.health -= Rng.Between(4, 14);
            }
            else
            {
                Die("IED blast");
            }
        }
        // Stands outside the branches, so every blast costs 10 happiness, also one that did no
        // injury.
        p.happiness -= 10;
    }

    public void OnTourHelicopterCrash()
    {
        var how = Rng.Pick(helicopterCrashReasons);
        events.GenericEvent("\nMy helicopter crashed " + how + " whilst patrolling in " + TouringName + ".");
        events.GeneralAlert("We're Going Down!", "Your helicopter crashed " + how + " whilst you patrolled in " + TouringName + ".");
        // A hundred equally likely values: 0 to 24 is capture, 25 to 49 survival and 50 to 99
        // death.
        var a = Rng.Between(0, 99);
        if (a < 25)
        {
            Captured("being in a helicopter crash");
        }
        else if (a < 50)
        {
            var others = Rng.Between(1, 3);
            events.GenericEvent("\nI survived the helicopter crash.");
            // The toll is drawn for every survivor but told only half the time; it changes nothing
            // beyond the text.
            if (Rng.Between(0, 1) == 0)
                events.GenericEvent(Fmt.N0(others) + " others died in the crash.");
        }
        else
        {
            Die("a helicopter crash");
        }
    }

    public void OnTourAirstrike()
    {
        var strike = Rng.Pick(strikeTypes);
        events.GenericEvent("\nI was caught in " + GrammarHandler.AorAn(strike) + strike + ".");
        var d = AirStrikeDialog.Clone(Scene.Modals);
        // The lambda keeps the strike picked above, so the answer's texts name the same strike the
        // dialog announced.
        d.AddButton("Take Cover", () => OnTourAirstrikeTakeCover(strike));
        d.AddButton("Run", () => OnTourAirstrikeRun(strike));
        // The last argument repeats a button's label from above; change the two together.
        d.Show("SURPRISE!", "Your squad has been hit by a surprise " + strike + ".\n\nWhat will you do?", "Take Cover");
    }

    /// <summary>Two chances in nine of the unlucky draw (5 or 6 of 1 to 9).</summary>
    private bool Unlucky(int a) => a is 5 or 6;

    public bool OnTourAirstrikeTakeCover(string strikeType)
    {
        // Checked before any draw or event, so a late answer leaves no trace, yet returns the same
        // true as a played one.
        if (!StillOnDuty)
            return true;
        var a = Rng.Between(1, 9);
        events.GenericEvent("\nI attempted to take cover from the " + strikeType + ".");
        if (Unlucky(a))
        {
            events.GenericEvent("\nThere is nowhere to take cover!");
            Die("an enemy " + strikeType);
        }
        else
        {
            events.GenericEvent("\nI managed to take cover from the " + strikeType + ".");
        }
        return true;
    }

    public bool OnTourAirstrikeRun(string strikeType)
    {
        if (!StillOnDuty)
            return true;
        var a = Rng.Between(1, 9);
        var hits = Rng.Between(1, 2);
        events.GenericEvent("\nI tried to run from the blast zone of the " + strikeType + ".");
        if (Unlucky(a))
        {
            events.GenericEvent("\nI tripped over my laces whilst running from the " + strikeType + ".");
            // Tripping costs one or two hits and is the only harm in running, whereas the same
            // draw kills a player who takes cover.
            Hurt(hits, "tripping over");
        }
        else
        {
            events.GenericEvent("\nI managed to run from the " + strikeType + ".");
        }
        return true;
    }

    public void OnTourCivilianThrownItem()
    {
        // Draws from the list owned by the car events, so a change to those items also changes
        // what civilians throw; a missing name becomes empty text.
        var item = Rng.Pick(carEvents.throwables).itemName ?? "";
        events.GenericEvent("\nA " + TouringNationality + " civilian threw a " + item + " at me whilst I was patrolling.");
        events.GeneralAlert("Ouch!", "A " + TouringNationality + " civilian threw a " + item + " at you whilst you were patrolling.");
        Hurt(1, item + " hitting them");
    }

    public void OnTourGrenadeAtFeet()
    {
        events.GenericEvent("\nA grenade landed at my feet.");
        var d = GrenadeFeetDialog.Clone(Scene.Modals);
        d.AddButton("Jump on It", OnTourGrenadeJump);
        d.AddButton("Throw It", OnTourGrenadeThrow);
        d.AddButton("Run", OnTourGrenadeRun);
        d.Show("Popping Candy", "A grenade has landed at your feet.\n\nWhat will you do?", "Jump on It");
    }

    public bool OnTourGrenadeJump()
    {
        if (!StillOnDuty)
            return true;
        var a = Rng.Between(1, 9);
        var saved = Rng.Between(1, 5);
        events.GenericEvent("\nI jumped on the grenade.");
        // Here the rare draw is the good one: 5 or 6 means a dud, so jumping kills in seven cases
        // of nine, while throwing or running kills in two.
        if (Unlucky(a))
        {
            events.GenericEvent("\nThe grenade was a dud.");
        }
        else
        {
            events.GenericEvent("\nThe grenade exploded.");
            Die("jumping on a grenade");
            events.GenericEvent("\nI saved " + Fmt.N0(saved) + " people because of my actions.");
        }
        return true;
    }

    public bool OnTourGrenadeThrow()
    {
        if (!StillOnDuty)
            return true;
        var a = Rng.Between(1, 9);
        // Drawn before the outcome is known and used only when the throw succeeds.
        var killed = Rng.Between(1, 5);
        events.GenericEvent("\nI tried to throw the grenade back.");
        if (Unlucky(a))
        {
            events.GenericEvent("\nThe grenade exploded in my hand.");
            Die("a grenade explosion");
        }
        else
        {
            events.GenericEvent("\nThe grenade hit the enemy, and exploded, killing " + Fmt.N0(killed) + " of their squad.");
        }
        return true;
    }

    public bool OnTourGrenadeRun()
    {
        if (!StillOnDuty)
            return true;
        var a = Rng.Between(1, 9);
        events.GenericEvent("\nI tried to run from the grenade.");
        if (Unlucky(a))
        {
            events.GenericEvent("\nThe grenade exploded.");
            Die("a grenade explosion");
        }
        else
        {
            events.GenericEvent("\nI managed to run from the grenade.");
        }
        return true;
    }

    public void OnTourAmbush()
    {
        events.GenericEvent("\nMy squad was ambushed by a squad of " + TouringNationality + " soldiers.");
        var d = AmbushDialog.Clone(Scene.Modals);
        d.AddButton("Attack", OnTourAmbushAttack);
        d.AddButton("Hold Fire", OnTourAmbushHoldFire);
        d.Show("Ambush!", "Your squad was ambushed by a squad of " + TouringNationality + " soldiers.\n\nWhat will you do?", "Attack");
    }

    public bool OnTourAmbushAttack()
    {
        if (!StillOnDuty)
            return true;
        var a = Rng.Between(1, 99);
        var killed = Rng.Between(1, 5);
        events.GenericEvent("\nMy squad returned fire.");
        // The kill count reaches the player only if the squad comes through; capture or death
        // drops this text. Holding fire has the same odds and differs only in wording.
        AmbushOutcome(a, "\nMy squad killed " + Fmt.N0(killed) + " enemy soldiers.");
        return true;
    }

    public bool OnTourAmbushHoldFire()
    {
        if (!StillOnDuty)
            return true;
        var a = Rng.Between(1, 99);
        events.GenericEvent("\nMy squad did not return fire.");
        AmbushOutcome(a, "\nMy squad managed to escape.");
        return true;
    }

    /// <summary>Either answer to an ambush: a quarter captured, a quarter through it, the rest killed.</summary>
    private void AmbushOutcome(int a, string survived)
    {
        // Both callers draw 1 to 99, so 24 values capture, 25 let the squad through and 50 kill:
        // 24 is capture, 49 survival, 50 death.
        if (a < 25)
            Captured("getting caught in an ambush");
        else if (a < 50)
            events.GenericEvent(survived);
        else
            Die("an ambush");
    }
}
