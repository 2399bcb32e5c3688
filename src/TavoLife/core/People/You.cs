using TavoLife.Careers;
using TavoLife.Engine;
using TavoLife.Engine.UI;

namespace TavoLife.Core;

/// <summary>The player: the person on the object named "Player", with the player's own extra fields.</summary>
public partial class You : Person
{
    /// <summary>The name (and tag) of the player's object; shared services test it to tell the player apart.</summary>
    public const string ObjectName = "Player";

    // Portrait pictures (stand-ins named by what they show); the thief pair serves the crime panels.
    public string? maleIcon = "Man";
    public string? femaleIcon = "Woman";
    public string? maleThiefIcon = "Male Thief";
    public string? femaleThiefIcon = "Female Thief";
    public ImageBox personalIcon = new("PersonalIcon");

    /// <summary>The last job title held.</summary>
    public string? previousJob;
    public DialogTemplate nameChanger = new("NameChanger", Shell.NameChanger.BuildBody);
    public string? qualificationText;

    /// <summary>The application version at save time.</summary>
    public string? savedGameVersion;

    /// <summary>True until the first relationship.</summary>
    public bool firstLove = true;
    public int generationNumber = 1;
    public int birthYear;

    /// <summary>1 to 12.</summary>
    public int birthMonth;
    public int birthDay;
    public List<BandHandler.Artist> bands = [];
    public List<ArtistHandler.Painting> paintings = [];
    public int artistReputation;
    public int totalPaintingsPainted;
    public int totalPaintingsSold;
    public int totalPaintingsSoldValue;
    public int amountOfFights;

    /// <summary>Houses paid off in full.</summary>
    public int amountOfOwnedHouses;

    /// <summary>The event-log control; the record itself never uses it.</summary>
    public LogView? events;
    public int prisonerReputation;

    /// <summary>Escaped from prison.</summary>
    public bool fugitive;

    // The military career
    public bool enlistedMilitary;
    public int currentMilitaryRank;
    public int yearsOfMilitaryExperience;
    public int yearsInCurrentMilitaryRank;
    public long militaryEarnings;
    public bool veteran;
    public int militaryBehaviourStrikes;
    public bool onMilitaryTour;

    /// <summary>Creates the player's object, named and tagged "Player".</summary>
    public static You Create(Scene scene) => scene.CreateObject(ObjectName, ObjectName).AddComponent<You>();

    protected internal override void Awake() => Scene.Register(this);

    /// <summary>The player's start is the life's creation, not a stranger's first run.</summary>
    protected internal override void Start() => StartLife();
}
