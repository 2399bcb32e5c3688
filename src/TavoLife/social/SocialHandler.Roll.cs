using TavoLife.Core;
using TavoLife.Shell;

namespace TavoLife.Social;

// The yearly roll: one draw picks one of 31 encounters, and the encounter happens only when its
// gate passes. A failed gate means a quiet year; there is no second draw.
public sealed partial class SocialHandler
{
    /// <summary>Draws are made from 0 up to, not including, this; 1 to 31 name a case.</summary>
    public const int RollRange = 89;

    public const int CaseCount = 31;

    /// <summary>
    /// The name of every encounter the roll can give, by case; the bot's report lists from it the
    /// encounters its lives never met. A new encounter is added here as well as in the roll.
    /// </summary>
    public static readonly IReadOnlyList<string> EventNames =
    [
        nameof(Directions), nameof(Beggar), nameof(Burglary), nameof(Clubbing), nameof(CrimeScene), nameof(ToyCotGet),
        nameof(GovernmentProtest), nameof(MusicFestival), nameof(GoToHouseParty), nameof(CompanyOuting), nameof(BirthdayParty),
        nameof(FindMoneyItem), nameof(CompanyReview), nameof(JoinSocialMedia), nameof(GoOnCruise), nameof(GetBullied),
        nameof(SeeProstitute), nameof(StolenCar), nameof(KnockDoorRun), nameof(RollOffBedAsChild), nameof(ChildAbduction),
        nameof(SeasonalEvents.SelectSeasonalEvent), nameof(Partner_GoOnDateEvent), nameof(FallOffToilet), nameof(NormalJobTip),
        nameof(ApproachedByMilitaryRecruiter), nameof(ExamStudyEvent), nameof(GoToArcade), nameof(JobOfferAbroad),
        nameof(PetRunaway), nameof(PetVetTrip), nameof(PetBitePartner),
    ];

    private SeasonalEvents? seasonal;
    private SettingsHandler? settings;
    private StepTrace? trace;

    private SeasonalEvents Seasonal => seasonal ??= Scene.Get<SeasonalEvents>();

    private SettingsHandler Settings => settings ??= Scene.Get<SettingsHandler>();

    private StepTrace Trace => trace ??= Scene.Get<StepTrace>();

    /// <summary>The yearly social-event roll; at most one event a call, none for a prisoner.</summary>
    public void SocialChance()
    {
        var r = Rng.Range(0, RollRange);
        if (Player.prisoner)
            return;
        if (r < 1 || r > CaseCount)
            return;
        SocialEvent(r);
    }

    /// <summary>Tests the gate of one case and, when it passes, runs its event. Gate draws are taken only as far as the gate gets.</summary>
    public void SocialEvent(int socialCase)
    {
        var p = Player;
        var age = p.age;
        (string Name, Action Happen)? encounter = socialCase switch
        {
            1 when age >= 12 => (nameof(Directions), Directions),
            2 when age >= 12 => (nameof(Beggar), Beggar),
            3 when p.houses.Count > 0 && age >= 16 && Wealthy(p) => (nameof(Burglary), Burglary),
            4 when age is >= 18 and <= 35 => (nameof(Clubbing), Clubbing),
            5 when Chance(3) && age is >= 18 and <= 40 => (nameof(CrimeScene), CrimeScene),
            6 when Chance(2) && age <= 2 => (nameof(ToyCotGet), ToyCotGet),
            7 when p.CountryLivingIn.governmentType == CountryHandler.Country.GovernmentType.Dictatorship && age >= 16
                => (nameof(GovernmentProtest), GovernmentProtest),
            8 when age is >= 16 and <= 40 => (nameof(MusicFestival), MusicFestival),
            9 when age is >= 13 and <= 29 => (nameof(GoToHouseParty), GoToHouseParty),
            10 when InCivilianWork(p) => (nameof(CompanyOuting), CompanyOuting),
            11 when age is >= 5 and <= 21 => (nameof(BirthdayParty), BirthdayParty),
            12 when age >= 6 => (nameof(FindMoneyItem), FindMoneyItem),
            13 when InCivilianWork(p) && p.fitToWork && !(p.currentJob.jobTitle ?? "").Contains("CEO", StringComparison.Ordinal)
                => (nameof(CompanyReview), CompanyReview),
            14 when age is >= 11 and <= 65 && !p.onSocialMedia && p.CountryLivingIn.allowSocialMedia && Year.socialMediaAvailable
                => (nameof(JoinSocialMedia), JoinSocialMedia),
            15 when age >= 60 && p.bankBalance > 0 => (nameof(GoOnCruise), GoOnCruise),
            16 when p.inEducation && age is >= 8 and <= 21 && Chance(2) => (nameof(GetBullied), () => GetBullied("in my place of education")),
            17 when Chance(3) && age >= 18 => (nameof(SeeProstitute), SeeProstitute),
            18 when p.cars.Count > 0 => (nameof(StolenCar), StolenCar),
            19 when age is >= 8 and <= 15 => (nameof(KnockDoorRun), KnockDoorRun),
            20 when age is >= 1 and <= 7 => (nameof(RollOffBedAsChild), RollOffBedAsChild),
            21 when Chance(4) && p.CountryLivingIn.countryName != "North Korea" && age is >= 1 and <= 12 => (nameof(ChildAbduction), ChildAbduction),
            22 when Settings.seasonalEvents.IsOn => (nameof(SeasonalEvents.SelectSeasonalEvent), Seasonal.SelectSeasonalEvent),
            23 when age >= 16 && p.partner != null => (nameof(Partner_GoOnDateEvent), Partner_GoOnDateEvent),
            24 when age >= 8 && Chance(2) => (nameof(FallOffToilet), FallOffToilet),
            25 when !p.unemployed && p.currentJob.normalJob && Chance(3) => (nameof(NormalJobTip), NormalJobTip),
            26 when age is >= 18 and <= 25 && p.fitness >= 75 && !p.enlistedMilitary => (nameof(ApproachedByMilitaryRecruiter), ApproachedByMilitaryRecruiter),
            27 when p.inEducation && age >= 10 => (nameof(ExamStudyEvent), ExamStudyEvent),
            28 when age is >= 10 and <= 21 && Year.currentYear is >= 1980 and <= 2005 => (nameof(GoToArcade), GoToArcade),
            29 when Chance(4) && age >= 18 && p.intelligence >= 75 && JobMarket.jobs.Count > 0 => (nameof(JobOfferAbroad), JobOfferAbroad),
            30 when p.ownedPets.Count > 0 && Chance(6) => (nameof(PetRunaway), PetRunaway),
            31 => PetIncident(p),
            _ => null,
        };
        if (encounter is { } e)
            Run(e.Name, e.Happen);
    }

    // The vet trip first; only when it does not come about may the pet bite the partner.
    private (string Name, Action Happen)? PetIncident(You p)
    {
        if (p.ownedPets.Count > 0 && Chance(4))
            return (nameof(PetVetTrip), PetVetTrip);
        if (p.ownedPets.Count > 0 && p.partner != null && Chance(4))
            return (nameof(PetBitePartner), PetBitePartner);
        return null;
    }

    /// <summary>At work in a civilian job: neither out of work, retired, begging nor serving in the army.</summary>
    private static bool InCivilianWork(You p) =>
        !p.unemployed && !p.retired && p.currentJob.jobTitle != "Beggar" && !p.enlistedMilitary;

    /// <summary>Worth robbing: money in the bank, a pay of at least the country's average, or fame.</summary>
    public static bool Wealthy(BasePerson p) =>
        p.bankBalance > 0 || p.currentJob.annualSalary >= p.CountryLivingIn.avgCountryIncome || p.famous;

    /// <summary>A chance of 1 in n.</summary>
    private bool Chance(int n) => Rng.Range(0, n) == 0;

    private void Run(string name, Action socialEvent)
    {
        eventObserver?.Invoke(name);
        Trace.Run(StepKind.SocialEvent, name, socialEvent);
    }
}
