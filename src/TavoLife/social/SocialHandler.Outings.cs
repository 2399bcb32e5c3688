using TavoLife.Engine;
using TavoLife.Engine.UI;
using TavoLife.HealthCrime;

namespace TavoLife.Social;

// Outings with colleagues or the partner. Each activity writes its line with how the outing was
// made ("with my work colleagues", "with my partner"), then has its good moment, nothing, or a
// mishap; some mishaps kill, and on a date they may fall on the partner.
public sealed partial class SocialHandler
{
    public const string WithColleagues = "with my work colleagues";
    public const string WithPartner = "with my partner";

    /// <summary>What the company has planned, completing "The company you work for, Acme, ".</summary>
    public static readonly IReadOnlyList<string> WorkOutings =
    [
        "is organising a company trip to a restaurant", "is organising a company trip to a club", "is organising a company trip to go bowling",
        "is organising a company trip to play darts", "is organising a company trip to play golf", "is organising a company trip to swim with sharks",
        "is organising a company trip to go paintballing", "is organising a company trip to go skydiving", "is hosting a sleeping competition",
        "is organising a company trip to go airsoft", "is organising a company trip to go skiing", "is organising a company trip to go paddleboarding",
        "is organising a company trip to go hiking",
    ];

    /// <summary>The employer invites the player on an outing.</summary>
    public void CompanyOuting()
    {
        var outing = WorkOutings[Rng.Range(0, WorkOutings.Count)];
        var d = festivalDialog.Clone(Scene.Modals);
        d.AddButton("Yes", () => CompanyOutingYes(WithColleagues, outing));
        d.AddButton("No", Dialog.Close);
        d.Show("Work Outing", "The company you work for, " + RichText.Name(Player.currentJob.company.name) + ", " + outing + ". \n\n Will you go?", "Yes");
    }

    /// <summary>
    /// An outing with the partner or colleagues, played by the first keyword its location holds,
    /// "club" before "bowling"; a location with none of them does nothing.
    /// </summary>
    public bool CompanyOutingYes(string outingType, string outingLocation)
    {
        var isDate = outingType == WithPartner;
        (string Keyword, Action Go)[] activities =
        [
            ("restaurant", () => GoRestaurant(outingType)),
            ("club", () => GoClubbing()),
            ("bowling", () => GoBowling(outingType)),
            ("darts", () => PlayDarts(outingType)),
            ("golf", () => PlayGolf(outingType)),
            ("swim with sharks", () => SwimWithSharks(isDate, outingType)),
            ("paintballing", () => PlayPaintball(outingType)),
            ("skydiving", () => GoSkyDiving(isDate, outingType)),
            ("sleeping competition", () => SleepingCompetition(outingType)),
            ("airsoft", () => PlayAirsoft(isDate, outingType)),
            ("skiing", () => GoSkiing(false, outingType)),
            ("paddleboarding", () => GoPaddleboarding(false, outingType)),
            ("hiking", () => GoHiking(false, outingType)),
        ];
        foreach (var (keyword, go) in activities)
        {
            if (outingLocation.Contains(keyword, StringComparison.Ordinal))
            {
                go();
                break;
            }
        }
        return true;
    }

    /// <summary>
    /// The shape of most activities: the line, then a draw from 1 to 9 where 1 to 3 is the good
    /// moment and 5 or 6 the mishap.
    /// </summary>
    private void Activity(string line, string goodMoment, Action mishap)
    {
        Events.GenericEvent(line);
        var a = Rng.Range(1, 10);
        if (a <= 3)
            Events.GenericEvent(goodMoment);
        else if (a is 5 or 6)
            mishap();
    }

    /// <summary>A mishap that hurts the player: its line, then the hits.</summary>
    private Action Hurt(string line, Func<int> hits, string situation) => () =>
    {
        Events.GenericEvent(line);
        HurtPlayer(hits(), situation);
    };

    public void GoBowling(string outingType) =>
        Activity("\nI went bowling " + outingType + ".", "\nI bowled a turkey.", Hurt("\nI bowled awkwardly.", () => Rng.Range(1, 3), "game of bowling"));

    public void PlayDarts(string outingType) =>
        Activity("\nI played darts " + outingType + ".", "\n180!", Hurt("\nOne of the darts bounced off of the dartboard and hit me.", () => 1, "game of darts"));

    public void PlayGolf(string outingType) =>
        Activity("\nI played golf " + outingType + ".", "\nHole in one!", Hurt("\nI swung the golf club too hard.", () => 1, "game of golf"));

    public void PlayPaintball(string outingType) =>
        Activity("\nI went paintballing " + outingType + ".", "\nI shot someone in the head.", Hurt("\nI tripped and fell over.", () => 1, "game of paintball"));

    public void SleepingCompetition(string outingType) =>
        Activity("\nI joined the sleeping competition " + outingType + ".", "\nI slept all night!", () =>
        {
            Events.GenericEvent("\nI woke up screaming.");
            Player.happiness -= 10;
        });

    // The date flag of skiing, paddleboarding and hiking changes nothing: their falls are the player's own.
    public void GoSkiing(bool isDate, string outingType) =>
        Activity("\nI went skiing " + outingType + ".", "\nI landed a 360!", () =>
        {
            var hits = Rng.Range(1, 4);
            Events.GenericEvent("\nI went off-piste and fell!");
            HurtPlayer(hits, "fall when skiing");
        });

    public void GoPaddleboarding(bool isDate, string outingType) =>
        Activity("\nI went paddleboarding " + outingType + ".", "\nI stood up with perfect balance.",
            Hurt("\nI fell off the paddleboard!", () => Rng.Range(1, 3), "fall when paddleboarding"));

    public void GoHiking(bool isDate, string outingType) =>
        Activity("\nI went hiking " + outingType + ".", "\nI had a great hike.", HikingFall);

    public void GoSkyDiving(bool isDate, string outingType) =>
        Activity("\nI went skydiving " + outingType + ".", "\nI landed striking a pose.", () =>
        {
            if (!isDate || !PartnerDiesOnADate("a skydiving accident"))
                PlayerSkydivingChoices();
        });

    public void PlayAirsoft(bool isDate, string outingType) =>
        Activity("\nI went airsoft " + outingType + ".", "\nI got MVP.", () =>
        {
            if (!isDate || !PartnerDiesOnADate("an airsoft accident"))
                PlayerAirsoftChoices();
        });

    /// <summary>No good moment here: six times in a hundred a shark attacks, on a date the partner or the player at even odds.</summary>
    public void SwimWithSharks(bool isDate, string outingType)
    {
        Events.GenericEvent("\nI went swimming with sharks " + outingType + ".");
        if (Rng.Range(0, 100) > 5)
            return;
        const string cause = "a shark attack";
        if (!isDate || !PartnerDiesOnADate(cause))
            Player.death(Player, cause);
    }

    /// <summary>Even odds on a date that the partner is the one killed; false leaves the mishap to the player.</summary>
    private bool PartnerDiesOnADate(string cause)
    {
        if (Rng.Range(0, 2) != 1)
            return false;
        // A partner who left before the date was over is spared, and so is the player.
        if (Player.partner is { } partner)
            partner.death(partner, cause);
        return true;
    }
}
