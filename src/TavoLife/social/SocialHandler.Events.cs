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
}
