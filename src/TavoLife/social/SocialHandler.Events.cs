namespace TavoLife.Social;

// The encounters the yearly roll can give. Each is told in its own part of this handler as it is
// written; until then a drawn encounter passes quietly.
public sealed partial class SocialHandler
{
    /// <summary>An invitation to a club.</summary>
    public void Clubbing()
    {
    }

    /// <summary>A toy out of reach of the cot.</summary>
    public void ToyCotGet()
    {
    }

    public void GoToHouseParty()
    {
    }

    /// <summary>Going to a party: a house party, a New Year's Eve party or a work Christmas party.</summary>
    public bool GoToHousePartyYes(string partyType) => true;

    /// <summary>The player's own party in one of the player's homes (the owned-homes panel's party button).</summary>
    public void haveParty(Possessions.HouseHandler.House tempHouse)
    {
    }

    /// <summary>Colleagues ask the player out.</summary>
    public void CompanyOuting()
    {
    }

    public void BirthdayParty()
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

    public void FallOffToilet()
    {
    }

    public void ExamStudyEvent()
    {
    }

    public void GoToArcade()
    {
    }
}
