/*
 * Turns one blow, given as a body part and a damage word, into lost points and at most one lasting
 * outcome. getDamage calls one of the two assessment methods per hit, according to who is being
 * hurt. Each draws its losses, skips a target already dead, and passes the rest to Judge, which
 * takes the points off and names the outcome. The assessment method then carries that outcome out,
 * with its events and follow-ups. Health that runs out without a Death outcome is picked up by
 * getDamage's own check after the hit.
 */
using TavoLife.Core;
using TavoLife.Work;

namespace TavoLife.HealthCrime;

// What one hit does, decided by the body part and the damage word.
public sealed partial class DamageHandler
{
    private enum Outcome
    {
        /// <summary>
        /// Nothing lasting happened, though the hit may still have cost health, appearance or
        /// intelligence.
        /// </summary>
        None,
        Death,
        Infertile,
        Paralysed,
    }

    /// <summary>The losses one hit can cost; a child player is hurt more by the same blow.</summary>
    private readonly record struct Losses(int Head, int Neck, int Lung, int Skull, int Minor);

    /// <summary>
    /// The entries of these lists are looked for inside the damage word, so a stem covers its
    /// longer forms: "impale" also finds "impaled", while "impaled" does not find "impale".
    /// Shortening an entry widens what it catches.
    /// </summary>
    private static readonly string[] BrainLethal = ["burst", "crushed", "detached", "impale", "invert", "perforated", "popped", "punctured", "ripped", "severed", "shattered", "split", "squashed", "twist"];
    private static readonly string[] Decapitating = ["detached", "ripped", "sever"];
    private static readonly string[] HeadSmashing = ["crushed", "impaled", "popped", "shattered", "squashed", "split"];
    private static readonly string[] NeckBreaking = ["broke", "sever", "snapped", "split"];
    private static readonly string[] SkullSmashing = ["broke", "crushed", "impaled", "shattered"];
    private static readonly string[] Sterilising = ["cracked", "crushed", "impaled", "severed", "shattered", "smashed", "split"];
    private static readonly string[] TorsoImpaling = ["perf", "impaled"];
    private static readonly string[] PenisBreaking = ["broke", "detach", "snap"];
    private static readonly string[] SpineBreaking = ["broken", "crushed", "fractured", "sever", "squashed"];
    private static readonly string[] JugularCutting = ["broke", "burst", "cut", "detach", "impaled", "sever", "perf", "popped", "snap", "invert"];

    /// <summary>
    /// Upper bounds are exclusive: a blow to the head costs a child 2 to 9 and anyone else 1 to 4,
    /// and an adult's minor loss can be 0. All five values are drawn for every hit though at most
    /// one is used, so adding or reordering draws shifts the random numbers that follow.
    /// </summary>
    private Losses DrawLosses(bool child) => child
        ? new Losses(Rng.Range(2, 10), Rng.Range(2, 10), Rng.Range(2, 6), Rng.Range(6, 16), Rng.Range(1, 3))
        : new Losses(Rng.Range(1, 5), Rng.Range(1, 5), Rng.Range(1, 3), Rng.Range(3, 8), Rng.Range(0, 2));

    /// <summary>Judges one hit on the player.</summary>
    public void injuryAssessmentPlayer(string bodyPart, string damageType, string attackType, string? situation)
    {
        var p = Player;
        var losses = DrawLosses(p.age <= 12);
        if (!p.alive)
            return;
        // The cause comes back ending in "from a ", ready for the situation: a "snapped" neck in a
        // "fight" reads "a broken neck from a fight".
        var outcome = Judge(p, true, bodyPart, damageType, losses, out var cause, out _);
        switch (outcome)
        {
            case Outcome.Death:
                // The cause is settled before the one death, so a blow kills the player once.
                p.death(p, cause + situation);
                break;
            case Outcome.Infertile:
                p.infertile = true;
                Events.GenericEvent("\nI have become infertile from my injuries.");
                break;
            // Paralysis happens once: a second spine hit adds no line and no story entry.
            case Outcome.Paralysed when !p.paralysed:
                p.BecomeParalysed(p);
                Events.GenericEvent("\nI have become paralysed from my injuries.");
                Scene.Get<ObituaryEventsHandler>().Add(" was paralysed from a " + situation);
                if (p.enlistedMilitary)
                    Scene.Get<MilitaryHandler>().MilitaryDischarge("being injured", false);
                break;
        }
    }

    /// <summary>Judges one hit by the player on another person; a killing is settled once, with the arrest.</summary>
    public void injuryAssessment(BasePerson person, string bodyPart, string damageType, string attackType, string? situation, bool selfDefense)
    {
        // The adult ranges apply here whatever the person's age.
        var losses = DrawLosses(false);
        if (!person.alive)
            return;
        var outcome = Judge(person, false, bodyPart, damageType, losses, out _, out var unnamedPart);
        switch (outcome)
        {
            case Outcome.Death:
                // getDamage stops its run of hits once it sees the person is no longer alive.
                person.alive = false;
                Events.GenericEvent("\nThe person I assaulted died from their injuries.");
                // Manslaughter needs all three: a named body part, an AssaultThem attack and
                // self-defence. Anything else is murder.
                var crime = !unnamedPart && attackType == AssaultThem && selfDefense ? "manslaughter" : "murder";
                Scene.Get<PrisonHandler>().Arrested(Player, crime, null);
                person.death(person, "being assaulted");
                break;
            case Outcome.Infertile:
                // This also ends the attack, since getDamage returns as soon as the person is
                // infertile.
                person.infertile = true;
                Events.GenericEvent("\nThey have become infertile from their injuries.");
                break;
            case Outcome.Paralysed when !person.paralysed:
                person.BecomeParalysed(person);
                Events.GenericEvent("\nThey have become paralysed from their injuries.");
                break;
        }
    }

    /// <summary>
    /// Applies the loss of the first body-part word the part contains and says what the damage
    /// word makes of the hit. A blow to an unnamed part kills another person whose health it ends.
    /// </summary>
    private static Outcome Judge(BasePerson target, bool isPlayer, string part, string damage, Losses l, out string cause, out bool unnamedPart)
    {
        cause = "";
        unnamedPart = false;
        // The first match wins, so the order of these tests matters: "forehead" is judged as a
        // head. Spine and jugular hits take no points, only an outcome.
        if (Has(part, "brain"))
        {
            if (isPlayer)
                target.intelligence -= l.Minor;
            return Lethal(damage, BrainLethal, "traumatic brain injury from a ", ref cause);
        }
        if (Has(part, "face"))
        {
            target.appearance -= l.Minor;
            return Outcome.None;
        }
        if (Has(part, "head"))
        {
            target.health -= l.Head;
            // Decapitation is tried first and returns at once, so it names the cause when a damage
            // word fits both lists.
            if (Lethal(damage, Decapitating, "decapitation from a ", ref cause) == Outcome.Death)
                return Outcome.Death;
            return Lethal(damage, HeadSmashing, "a smashed head from a ", ref cause);
        }
        if (Has(part, "lung"))
        {
            target.health -= l.Lung;
            if (Lethal(damage, ["crush"], "a collapsed lung from a ", ref cause) == Outcome.Death)
                return Outcome.Death;
            return Lethal(damage, ["punctured"], "a punctured lung from a ", ref cause);
        }
        if (Has(part, "neck"))
        {
            target.health -= l.Neck;
            return Lethal(damage, NeckBreaking, "a broken neck from a ", ref cause);
        }
        if (Has(part, "skull"))
        {
            target.health -= l.Skull;
            // Both lists are tried without returning early, and the later match overwrites the
            // cause. If only this one matches, its cause stands.
            var smashed = Lethal(damage, SkullSmashing, "a smashed skull from a ", ref cause);
            // Taken off altogether is what the story remembers, whatever else broke.
            var decapitated = Lethal(damage, Decapitating, "decapitation from a ", ref cause);
            return smashed == Outcome.Death || decapitated == Outcome.Death ? Outcome.Death : Outcome.None;
        }
        if (Has(part, "testicles") || Has(part, "ovaries"))
        {
            target.health -= l.Minor;
            return Any(damage, Sterilising) ? Outcome.Infertile : Outcome.None;
        }
        if (Has(part, "torso"))
        {
            target.health -= l.Lung;
            return Lethal(damage, TorsoImpaling, "impalement from a ", ref cause);
        }
        if (Has(part, "penis"))
        {
            target.health -= l.Minor;
            return Any(damage, PenisBreaking) ? Outcome.Infertile : Outcome.None;
        }
        if (Has(part, "spine"))
            return Any(damage, SpineBreaking) ? Outcome.Paralysed : Outcome.None;
        if (Has(part, "jugular"))
            return Lethal(damage, JugularCutting, "exsanguination from a ", ref cause);
        // An empty part, as getDamage passes for a gender without a parts list, ends up here too.
        // Another person with 1 health who loses 1 dies through this outcome, whereas the player's
        // death is left to getDamage.
        target.health -= l.Minor;
        unnamedPart = true;
        return !isPlayer && target.health <= 0 ? Outcome.Death : Outcome.None;
    }

    private static Outcome Lethal(string damage, string[] words, string prefix, ref string cause)
    {
        if (!Any(damage, words))
            return Outcome.None;
        // Written only on a match, so a failed try keeps the cause an earlier one set.
        cause = prefix;
        return Outcome.Death;
    }

    private static bool Any(string text, string[] words) => words.Any(w => Has(text, w));

    /// <summary>
    /// Case counts: "Head" would not match "head" and would be judged as an unnamed part.
    /// </summary>
    private static bool Has(string text, string word) => text.Contains(word, StringComparison.Ordinal);
}
