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

    /// <summary>An invitation to a club.</summary>
    public void Clubbing()
    {
    }

    public void CrimeScene()
    {
    }

    public void GovernmentProtest()
    {
    }

    public void MusicFestival()
    {
    }

    public void GoToHouseParty()
    {
    }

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

    /// <summary>Something with money in it lies in the street.</summary>
    public void FindMoneyItem()
    {
    }
}
