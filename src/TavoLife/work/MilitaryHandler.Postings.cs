using TavoLife.Engine;
using TavoLife.World;
using Country = TavoLife.Core.CountryHandler.Country;

namespace TavoLife.Work;

// Why soldiers are sent somewhere. The war roll draws its reasons for declaring war from the same
// list, filling in "<declaringParty>" or "<opponent>".
public sealed partial class MilitaryHandler
{
    /// <summary>Each follows a country's name and a blank.</summary>
    public string? deploymentToCountryData = "work/deploymentReasons.txt";
    public List<string> deploymentReasons = [];

    protected internal override void Start() => LoadDeploymentReasons();

    /// <summary>The posting reasons; a missing or empty list stops the start naming the file.</summary>
    public void LoadDeploymentReasons()
    {
        if (deploymentToCountryData is null)
            return;
        deploymentReasons = [.. Scene.Game.Assets.WordList(deploymentToCountryData)];
        if (deploymentReasons.Count == 0)
            throw new AssetException($"The asset '{deploymentToCountryData}' holds no posting reasons; it needs one a line.");
    }

    /// <summary>Sends the enlisted player to fight in a war.</summary>
    public void Deployment(Country deployedTo, WarHandler.War war, bool abroad)
    {
    }

    /// <summary>Posts the enlisted player on a tour to a random country.</summary>
    public void RandomOnTourCountry()
    {
    }
}
