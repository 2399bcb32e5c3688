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

    private SeasonalEvents? seasonal;
    private SettingsHandler? settings;

    private SeasonalEvents Seasonal => seasonal ??= Scene.Get<SeasonalEvents>();

    private SettingsHandler Settings => settings ??= Scene.Get<SettingsHandler>();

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
        var title = p.currentJob.jobTitle;
        switch (socialCase)
        {
            case 1 when age >= 12:
                Run(nameof(Directions), Directions);
                break;
            case 2 when age >= 12:
                Run(nameof(Beggar), Beggar);
                break;
            case 3 when p.houses.Count > 0 && age >= 16 && Wealthy(p):
                Run(nameof(Burglary), Burglary);
                break;
            case 4 when age is >= 18 and <= 35:
                Run(nameof(Clubbing), Clubbing);
                break;
            case 5 when Chance(3) && age is >= 18 and <= 40:
                Run(nameof(CrimeScene), CrimeScene);
                break;
            case 6 when Chance(2) && age <= 2:
                Run(nameof(ToyCotGet), ToyCotGet);
                break;
            case 7 when p.CountryLivingIn.governmentType == CountryHandler.Country.GovernmentType.Dictatorship && age >= 16:
                Run(nameof(GovernmentProtest), GovernmentProtest);
                break;
            case 8 when age is >= 16 and <= 40:
                Run(nameof(MusicFestival), MusicFestival);
                break;
            case 9 when age is >= 13 and <= 29:
                Run(nameof(GoToHouseParty), GoToHouseParty);
                break;
            case 10 when !p.unemployed && !p.retired && title != "Beggar" && !p.enlistedMilitary:
                Run(nameof(CompanyOuting), CompanyOuting);
                break;
            case 11 when age is >= 5 and <= 21:
                Run(nameof(BirthdayParty), BirthdayParty);
                break;
            case 12 when age >= 6:
                Run(nameof(FindMoneyItem), FindMoneyItem);
                break;
            case 13 when !p.retired && !p.unemployed && p.fitToWork && !(title ?? "").Contains("CEO", StringComparison.Ordinal)
                && title != "Beggar" && !p.enlistedMilitary:
                Run(nameof(CompanyReview), CompanyReview);
                break;
            case 14 when age is >= 11 and <= 65 && !p.onSocialMedia && p.CountryLivingIn.allowSocialMedia && Year.socialMediaAvailable:
                Run(nameof(JoinSocialMedia), JoinSocialMedia);
                break;
            case 15 when age >= 60 && p.bankBalance > 0:
                Run(nameof(GoOnCruise), GoOnCruise);
                break;
            case 16 when p.inEducation && age is >= 8 and <= 21 && Chance(2):
                Run(nameof(GetBullied), () => GetBullied("in my place of education"));
                break;
            case 17 when Chance(3) && age >= 18:
                Run(nameof(SeeProstitute), SeeProstitute);
                break;
            case 18 when p.cars.Count > 0:
                Run(nameof(StolenCar), StolenCar);
                break;
            case 19 when age is >= 8 and <= 15:
                Run(nameof(KnockDoorRun), KnockDoorRun);
                break;
            case 20 when age is >= 1 and <= 7:
                Run(nameof(RollOffBedAsChild), RollOffBedAsChild);
                break;
            case 21 when Chance(4) && p.CountryLivingIn.countryName != "North Korea" && age is >= 1 and <= 12:
                Run(nameof(ChildAbduction), ChildAbduction);
                break;
            case 22 when Settings.seasonalEvents.IsOn:
                Run(nameof(SeasonalEvents.SelectSeasonalEvent), Seasonal.SelectSeasonalEvent);
                break;
            case 23 when age >= 16 && p.partner != null:
                Run(nameof(Partner_GoOnDateEvent), Partner_GoOnDateEvent);
                break;
            case 24 when age >= 8 && Chance(2):
                Run(nameof(FallOffToilet), FallOffToilet);
                break;
            case 25 when !p.unemployed && p.currentJob.normalJob && Chance(3):
                Run(nameof(NormalJobTip), NormalJobTip);
                break;
            case 26 when age is >= 18 and <= 25 && p.fitness >= 75 && !p.enlistedMilitary:
                Run(nameof(ApproachedByMilitaryRecruiter), ApproachedByMilitaryRecruiter);
                break;
            case 27 when p.inEducation && age >= 10:
                Run(nameof(ExamStudyEvent), ExamStudyEvent);
                break;
            case 28 when age is >= 10 and <= 21 && Year.currentYear is >= 1980 and <= 2005:
                Run(nameof(GoToArcade), GoToArcade);
                break;
            case 29 when Chance(4) && age >= 18 && p.intelligence >= 75:
                Run(nameof(JobOfferAbroad), JobOfferAbroad);
                break;
            case 30 when p.ownedPets.Count > 0 && Chance(6):
                Run(nameof(PetRunaway), PetRunaway);
                break;
            case 31:
                PetIncident(p);
                break;
        }
    }

    // The vet trip first; only when it does not come about may the pet bite the partner.
    private void PetIncident(You p)
    {
        if (p.ownedPets.Count > 0 && Chance(4))
            Run(nameof(PetVetTrip), PetVetTrip);
        else if (p.ownedPets.Count > 0 && p.partner != null && Chance(4))
            Run(nameof(PetBitePartner), PetBitePartner);
    }

    /// <summary>Worth robbing: money in the bank, a pay of at least the country's average, or fame.</summary>
    public static bool Wealthy(BasePerson p) =>
        p.bankBalance > 0 || p.currentJob.annualSalary >= p.CountryLivingIn.avgCountryIncome || p.famous;

    /// <summary>A chance of 1 in n.</summary>
    private bool Chance(int n) => Rng.Range(0, n) == 0;

    private void Run(string name, Action socialEvent)
    {
        eventObserver?.Invoke(name);
        socialEvent();
    }
}
