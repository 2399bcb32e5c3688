namespace TavoLife.Social;

// The encounters the yearly roll can give. Each is told in its own part of this handler as it is
// written; until then a drawn encounter passes quietly.
public sealed partial class SocialHandler
{
    /// <summary>An invitation to a club.</summary>
    public void Clubbing()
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
}
