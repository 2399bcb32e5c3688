namespace TavoLife.Social;

// The encounters the yearly roll can give. Each is told in its own part of this handler as it is
// written; until then a drawn encounter passes quietly.
public sealed partial class SocialHandler
{
    /// <summary>A stranger asks the way.</summary>
    public void Directions()
    {
    }

    /// <summary>A beggar or a street performer.</summary>
    public void Beggar()
    {
    }

    public void CrimeScene()
    {
    }

    /// <summary>A toy out of reach of the cot.</summary>
    public void ToyCotGet()
    {
    }

    public void GovernmentProtest()
    {
    }

    public void MusicFestival()
    {
    }

    /// <summary>Something with money in it lies in the street.</summary>
    public void FindMoneyItem()
    {
    }

    /// <summary>A stranger asks about the player's employer.</summary>
    public void CompanyReview()
    {
    }

    public void JoinSocialMedia()
    {
    }

    public void GoOnCruise()
    {
    }

    /// <summary>The player is bullied where the reason says.</summary>
    public void GetBullied(string bullyReason)
    {
    }

    public void SeeProstitute()
    {
    }

    /// <summary>Someone is stealing the player's car.</summary>
    public void StolenCar()
    {
    }

    public void KnockDoorRun()
    {
    }

    public void RollOffBedAsChild()
    {
    }

    public void ChildAbduction()
    {
    }

    /// <summary>The partner plans a night out.</summary>
    public void Partner_GoOnDateEvent()
    {
    }

    public void FallOffToilet()
    {
    }

    /// <summary>A customer tips the player at work.</summary>
    public void NormalJobTip()
    {
    }

    public void ApproachedByMilitaryRecruiter()
    {
    }

    public void ExamStudyEvent()
    {
    }

    public void GoToArcade()
    {
    }

    public void JobOfferAbroad()
    {
    }
}
