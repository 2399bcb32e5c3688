using TavoLife.Engine;

namespace TavoLife.Core;

/// <summary>
/// What the character designer set up for the next life, kept across the scene reload, plus the
/// generation number and the switch that turns achievement reports off for every later life.
/// </summary>
public sealed class CustomCharacterHandler : Component
{
    public bool CustomCharacter;
    public string firstname = "";
    public string surname = "";
    public string gender = "";
    public string nationality = "";
    public CountryHandler.Country countryOfBirth;
    public int birthYear;
    public int birthMonth;
    public int birthDay;
    public int generationNumber = 1;
    public bool disableAchievements;
    public bool automaticallyAssignSexuality;
    public bool startWithGenderDysphoria;
    public long startingBankBalance;

    protected internal override void Awake()
    {
        if (!RegisterSingleton())
            return;
        GameObject.Persistent = true;
    }

    /// <summary>A random life starts without the designer's switches.</summary>
    public void DisableBools()
    {
        automaticallyAssignSexuality = false;
        startWithGenderDysphoria = false;
    }
}
