/*
 * Carries a sentence from one year to the next until release or escape ends it. InJail is the
 * yearly step: it releases the person or counts the year, then may bring a fight, a riot or news
 * of the partner. The player's own riots, escapes and appeals change the same sentence between
 * those steps. That sentence is the last entry of the person's crimes and a struct, so a change is
 * lost unless the copy is stored back, by hand in InJail or through RewriteCurrent, which reaches
 * the player's record only. Riots and escapes share one count, policeWarnings, to choose between a
 * warning and more years.
 */
using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.UI;
using TavoLife.Family;
using TavoLife.Shell;
using TavoLife.Work;

namespace TavoLife.HealthCrime;

// The prisoner's year and release, fights and riots, and the prisoner page's three actions:
// start a riot, try to escape, appeal. Notoriety rises and falls with what the player does inside.
public sealed partial class PrisonHandler
{
    private DamageHandler Damage => Scene.Get<DamageHandler>();

    /// <summary>The prisoner's year; the yearly step has already made the person a year older.</summary>
    public void InJail(BasePerson person)
    {
        // Without a conviction there is no sentence to serve, and crimes[^1] below would throw.
        // The method does not test person.prisoner, so the caller must pass someone who is inside.
        if (person.crimes.Count == 0)
            return;
        // Out once the release age is reached or passed, so no loaded or lengthened sentence keeps anyone in for ever.
        if (person.age >= person.crimes[^1].releaseAge)
        {
            ReleasedFromJail(person);
            return;
        }
        person.happiness -= 5;
        var e = Rng.Range(0, 35);
        // Trying to escape or appealing switches its own button off; switching both on here is
        // what gives the player one try of each per prison year.
        escapeJailButton.Interactable = true;
        appealSentenceButton.Interactable = true;
        person.yearsInPrison++;
        var s = person.crimes[^1];
        if (!s.goodBehaviour)
        {
            // Counts only while good behaviour is lost. With the count at 0 and goodBehaviourYears
            // at 2, the first quiet year makes 1 and the second makes 2, which restores it. The
            // count is not cleared then, so whatever takes good behaviour away again must also set
            // it to 0.
            s.currentGoodBehaviourYears++;
            if (s.currentGoodBehaviourYears >= goodBehaviourYears)
                s.goodBehaviour = true;
        }
        // Stays in step with releaseAge. Three years given at 20 leave 2 at 21 and 1 at 22; at 23
        // the release above returns first, so the count ends at 1, not 0.
        s.yearsRemaining--;
        // Stores the changed copy before the events below, so that anything they or the transfer
        // write to the record is not overwritten by an older copy.
        person.crimes[^1] = s;
        switch (e)
        {
            // The draw runs from 0 to 34, so a fight, a riot and partner trouble each have one
            // chance in 35, and other years pass without an event.
            case 2:
                PrisonFight(person);
                break;
            case 4:
                PrisonRiot(person);
                break;
            case 6 when person.partner is { } partner:
                // An even chance that the partner leaves; otherwise a pregnancy follows only for a
                // female partner when relationshipStability is 50 or less.
                if (Rng.Range(0, 2) != 0)
                {
                    Scene.Get<RomanceHandler>().partnerLeaves();
                }
                else if (partner.gender == "Female" && person.relationshipStability <= 50)
                {
                    Scene.Get<PregnancyHandler>().GetPregnant(partner);
                    Events.GenericEvent("\n... But I am in prison, how strange!");
                }
                break;
        }
        // A player sentenced before 18 moves on at 18. The player test matters because setting
        // prisonLocation rewrites the player's current sentence, whoever the person is.
        if (person.IsPlayer && person.age == 18 && person.prisoner)
        {
            Events.GenericEvent("\nI was transferred to a prison.");
            Player.prisonerReputation += 5;
            prisonLocation = "prison";
        }
    }

    /// <summary>
    /// Needs at least one entry in crimes. The entry is only read and stays in the list, so the
    /// conviction still counts against the person later. A prisoner of war skips both the loss of
    /// work and the deportation.
    /// </summary>
    public void ReleasedFromJail(BasePerson person)
    {
        var sentence = person.crimes[^1];
        if (!sentence.isPOW)
            person.SetUnemployed(person);
        person.prisoner = false;
        // ArrestedFull emptied the job list when the player went in, so it has to be built again
        // on the way out.
        Job.GenerateJobs();
        if (person is You p)
        {
            // Extensions and granted appeals change prisonTime itself, so the line and the score
            // show the adjusted length: 5 years, one added and two taken off, gives 4.
            Events.GenericEvent("\nI finished serving my sentence after " + Fmt.Int(sentence.prisonTime) + " year(s).");
            if (p.immigrant && !sentence.isPOW)
            {
                Events.GenericEvent("\nI was deported back to " + p.previousCountry.countryName + ".");
                p.CountryLivingIn = p.previousCountry;
                p.immigrant = false;
            }
            GameReports.Achievement(Scene, GPGSIds.achievement_redemption);
            GameReports.Score(Scene, GPGSIds.leaderboard_longest_prison_sentence, sentence.prisonTime);
            if (sentence.isPOW && Scene.TryGet<MilitaryHandler>() is { } military && p.age >= military.onTourEndAge)
                military.ReturnHome();
        }
        Scene.Get<AgeHandler>().DeadButtonEnable();
    }

    public void PrisonFight(BasePerson person)
    {
        if (person.IsPlayer)
            Events.GenericEvent("\nI was involved in a fight.");
        Damage.getDamage(person, Rng.Range(1, 5), DamageHandler.BeAssaulted, "prison fight", false, null);
    }

    /// <summary>
    /// The riot touches the person only if Join is pressed; Ignore closes the dialog with no other
    /// effect. InJail discards the returned dialog.
    /// </summary>
    public Dialog PrisonRiot(BasePerson person)
    {
        var d = joinRiotD.Clone(Scene.Modals);
        d.AddButton("Join", () => JoinPrisonRiot(person));
        d.AddButton("Ignore", Dialog.Close);
        return d.Show("Riot!", "There is a riot in the " + prisonLocation + ".\n\nWhat will you do?", "Join");
    }

    /// <summary>The draws of a riot, in the order they are made.</summary>
    private (int Band, int Hits, int Light, int Injured, int Dead) RiotDraws()
    {
        // Bands 0 to 14 fall into three equal groups in HurtInRiot. Hits (2 to 7) and light (1 to
        // 4) are both drawn although one band uses only one of them, so the band does not alter
        // the number of draws.
        var band = Rng.Range(0, 15);
        var hits = Rng.Range(2, 8);
        var light = Rng.Range(1, 5);
        var injured = Rng.Range(1, 25);
        // The first draw gives 1 to 9, so two riots in nine go on to draw 0 to 2 deaths, and a
        // third of those still end with none.
        var dead = Rng.Range(1, 10) is 5 or 6 ? Rng.Range(0, 3) : 0;
        return (band, hits, light, injured, dead);
    }

    public bool JoinPrisonRiot(BasePerson person)
    {
        var riot = RiotDraws();
        if (person.IsPlayer)
        {
            Events.GenericEvent("\nI was involved in a prison riot.");
            Player.prisonerReputation += 10;
        }
        // The injuries come before the toll because RiotToll checks whether the person survived
        // them.
        HurtInRiot(person, riot.Band, riot.Hits, riot.Light);
        RiotToll(person, riot.Dead, riot.Injured);
        return true;
    }

    private void HurtInRiot(BasePerson person, int band, int hits, int light)
    {
        if (band <= 4)
        {
            if (person.IsPlayer)
                Events.GenericEvent("\nI have been beaten but suffered no serious injuries.");
            // The light beating takes 1 to 4 straight off health; the two heavier bands pass their
            // hits to DamageHandler instead.
            person.health -= light;
        }
        else if (band <= 9)
        {
            if (person.IsPlayer)
                Events.GenericEvent("\nI have been attacked with a " + Damage.GetRandomWeapon("melee") + ".");
            Damage.getDamage(person, hits, DamageHandler.BeAssaulted, "prison riot", false, null);
        }
        else
        {
            if (person.IsPlayer)
                Events.GenericEvent("\nI have been beaten by a gang of people.");
            Damage.getDamage(person, hits, DamageHandler.BeAssaulted, "fight", false, null);
        }
    }

    private void RiotToll(BasePerson person, int dead, int injured)
    {
        // Adds the person to the drawn deaths: a draw of 0 with the person killed is reported as
        // 1.
        if (!person.alive)
            dead++;
        Events.GenericEvent("\n" + Fmt.N0(dead) + " people have died, and " + Fmt.N0(injured) + " have been injured by the prison riot.");
    }

    /// <summary>The start-a-riot button: notoriety, one chance in three of getting hurt, and two in nine of being caught.</summary>
    public void StartPrisonRiot()
    {
        var caught = Rng.Range(1, 10);
        var riot = RiotDraws();
        Scene.Get<MenuHandler>().OpenEventsPage();
        Events.GenericEvent("\nI started a prison riot.");
        var p = Player;
        p.prisonerReputation += 25;
        if (Rng.Range(0, 3) == 0)
            HurtInRiot(p, riot.Band, riot.Hits, riot.Light);
        // The toll is logged even when the player came through unhurt, since the deaths and
        // injuries were drawn apart from the player's own.
        RiotToll(p, riot.Dead, riot.Injured);
        // A player killed in the riot is neither warned nor given more years.
        if (caught is 5 or 6 && p.alive)
            StartRiotCaught();
    }

    /// <summary>Two warnings, then a year more, the good behaviour and the warnings lost.</summary>
    public void StartRiotCaught()
    {
        var p = Player;
        // ArrestedFull sets policeWarnings to 0, so the count starts afresh inside. A failed
        // escape and a riot add to the same number: one of each makes 2, and the next riot caught
        // costs a year.
        if (p.policeWarnings <= 1)
        {
            InJailWarning(p, "starting a prison riot");
            return;
        }
        Extend(1);
        Events.GenericEvent("\nMy sentence was extended for another year because I was caught starting a riot.");
        // Extend removes good behaviour but leaves the count of quiet years. An old count of 2
        // would otherwise restore it after a single year.
        currentGoodBehaviourYears = 0;
        p.policeWarnings = 0;
    }

    public void InJailWarning(BasePerson person, string situation)
    {
        Events.GenericEvent("\nI was detained by the prison guards, and released with a warning for " + situation + ".");
        person.policeWarnings++;
        if (person is You p)
            p.prisonerReputation++;
    }

    /// <summary>The sentence grows by some years and loses its good behaviour; the age at conviction stays.</summary>
    private void Extend(int years) => RewriteCurrent((ref PrisonSentence s) =>
    {
        // All three numbers must move together. Five years from age 20 end at 25; one more gives 6
        // and 26, and 26 - 6 is still the 20 that ViewCrime shows.
        s.prisonTime += years;
        s.releaseAge += years;
        s.yearsRemaining += years;
        s.goodBehaviour = false;
    });

    /// <summary>The escape button: one in forty gets out; once a prison year.</summary>
    public void AttemptToEscape()
    {
        var r = Rng.Range(0, 80);
        Scene.Get<MenuHandler>().OpenEventsPage();
        escapeJailButton.Interactable = false;
        if (r <= 1)
            SuccessfulEscape();
        else
            UnsuccessfulEscape();
    }

    public void SuccessfulEscape()
    {
        var p = Player;
        p.prisoner = false;
        p.prisonerReputation += 100;
        p.SetUnemployed(p);
        // yearsRemaining is left as it stands, because a later "fugitive" sentence adds it to the
        // new one. The escaped mark stays on the record and bars appeals during later sentences
        // too.
        RewriteCurrent((ref PrisonSentence s) =>
        {
            s.escaped = true;
            s.goodBehaviour = false;
        });
        Events.GenericEvent("\nI escaped from prison!");
        currentGoodBehaviourYears = 0;
        Scene.Get<AgeHandler>().DeadButtonEnable();
        p.fugitive = true;
    }

    /// <summary>The reasons a failed escape is caught by; the weak and the slow have more of them.</summary>
    public static List<string> EscapeFailures(int fitness, int intelligence)
    {
        // One entry is picked evenly from six to nine, and it changes only the wording, not the
        // odds of escaping or the punishment.
        List<string> reasons = ["motion sensors", "CCTV", "guards in towers", "guards patrolling", "floodlights", "microwave sensors"];
        if (fitness <= 25)
            reasons.Add("not being able to climb the high walls");
        if (intelligence <= 25)
        {
            reasons.Add("getting stuck on barbed wire");
            reasons.Add("getting shocked on electric fencing");
        }
        return reasons;
    }

    public void UnsuccessfulEscape()
    {
        var p = Player;
        var reasons = EscapeFailures(p.fitness, p.intelligence);
        Events.GenericEvent("\nI was caught trying to escape prison by " + reasons[Rng.Range(0, reasons.Count)] + ".");
        if (p.policeWarnings <= 1)
            InJailWarning(p, "trying to escape");
        else
            EscapeCapture();
    }

    /// <summary>One to three more years; the warnings are kept, so every later failure is punished too.</summary>
    public void EscapeCapture()
    {
        var n = Rng.Range(1, 4);
        Extend(n);
        Player.prisonerReputation += 3;
        currentGoodBehaviourYears = 0;
        Events.GenericEvent("\nMy sentence was extended for " + Fmt.N0(n) + " year(s) because I was caught trying to escape.");
    }

    /// <summary>The appeal button: declined for the first reason that applies, else one or two years off; once a prison year.</summary>
    public void SentenceAppeal()
    {
        var p = Player;
        var s = Rng.Range(1, 10);
        appealSentenceButton.Interactable = false;
        Events.GenericEvent("\nI attempted to appeal my sentence.");
        // A copy for reading, which needs at least one conviction; a granted appeal writes through
        // RewriteCurrent.
        var current = p.crimes[^1];
        // At least 5 years must remain, so the largest cut of 2 still leaves 3 and cannot bring
        // the release age down to the present age.
        if (current.yearsRemaining <= 4)
            Events.GeneralAlert("Declined", "Your appeal was declined because your sentence ends soon.");
        else if (!current.canAppeal)
            Events.GeneralAlert("Declined", "Your appeal was declined because your crime is too severe.");
        else if (p.crimes.Exists(c => c.escaped))
            Events.GeneralAlert("Declined", "Your appeal was declined because you have escaped from prison in the past.");
        else if (!current.goodBehaviour)
            Events.GeneralAlert("Declined", "Your appeal was declined due to recent bad behaviour.");
        else
        {
            var g = Rng.Range(1, 3);
            RewriteCurrent((ref PrisonSentence c) =>
            {
                c.prisonTime -= g;
                c.releaseAge -= g;
                c.yearsRemaining -= g;
            });
            Events.GeneralAlert("Granted", "Your appeal was approved, and your sentence has been reduced by " + Fmt.N0(g) + " year(s).");
            Events.GenericEvent("\nMy appeal was approved, and my sentence has been reduced by " + Fmt.N0(g) + " year(s).");
        }
        // Drawn before the decision and applied after it, so two appeals in nine cost reputation
        // whether granted or declined.
        if (s is 5 or 6)
        {
            p.prisonerReputation -= 10;
            Events.GenericEvent("\nSome inmates discovered I appealed my sentence.");
        }
    }

    /// <summary>Every conviction of the player, oldest first.</summary>
    public Dialog ViewCrime()
    {
        // The age shown is the age at conviction, worked out from two fields that extensions and
        // appeals shift equally. With no convictions the text is empty.
        var text = string.Concat(Player.crimes.Select(c => c.escaped
            ? "Escaped from a " + Fmt.Int(c.prisonTime) + " year sentence for " + c.crime + ".\n"
            : "Served " + Fmt.Int(c.prisonTime) + " year(s) for " + c.crime + " at age " + Fmt.Int(c.releaseAge - c.prisonTime) + ".\n"));
        var d = convictionsD.Clone(Scene.Modals);
        d.AddButton("Close", Dialog.Close);
        return d.Show("Convictions", text);
    }
}
