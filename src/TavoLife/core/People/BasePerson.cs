using TavoLife.Careers;
using TavoLife.Engine;
using TavoLife.Family;
using TavoLife.HealthCrime;
using TavoLife.Possessions;
using TavoLife.Work;

namespace TavoLife.Core;

/// <summary>
/// The record every human being of the simulation has, the player included. Features read and
/// write these fields directly, so their names and widths are shared by every feature. Person
/// links are shared references; countries and jobs are copies of their own.
/// </summary>
public partial class BasePerson : Component
{
    // Identity
    /// <summary>The given name; for a player born where the family name comes first, the family name.</summary>
    public string? firstName;

    /// <summary>The family name; for such a player, the given name.</summary>
    public string? surname;
    public string? fullName;

    /// <summary>Exactly "Male" or "Female".</summary>
    public string? gender;
    public int age;
    public int health;

    /// <summary>The nationality word of the country of birth.</summary>
    public string? nationality;
    public int happiness;

    // Health
    public List<IllnessHandler.Illness> illnesses = [];
    public bool depressed;

    // Family
    public Person? father;
    public Person? mother;
    public List<Person> siblings = [];
    public List<Person> children = [];
    public List<Person> grandchildren = [];
    public bool adopted;
    public bool wealthyFamily;
    public bool parentsAlive;

    // Countries
    /// <summary>Decides the name lists, the naming custom and the nationality word.</summary>
    public CountryHandler.Country countryOfBirth;

    /// <summary>The country of residence, whose ages, laws, hazards and income apply.</summary>
    public CountryHandler.Country CountryLivingIn;

    /// <summary>The country left at emigration.</summary>
    public CountryHandler.Country previousCountry;

    // Abilities
    public int artistic;
    public int appearance;
    public int fitness;
    public int intelligence;
    public int musical;
    public int social;

    // Schooling
    public bool secondarySchool;
    public int GCSEAmount;
    public string? GCSEGrade;
    public bool college;
    public int ALevelAmount;
    public string? ALevelGrade;
    public bool university;

    /// <summary>The subject of the degree.</summary>
    public string? degree;
    public string? degreeClassification;

    /// <summary>Qualification words appended without separators and never removed; job requirements look for them.</summary>
    public string? _CVRank;
    public List<EducationHandler.degree> degreeList = [];
    public int schoolLeavingAge;
    public int collegeLeavingAge;
    public int uniLeavingAge;
    public bool eligbleForUni;

    /// <summary>The educational-development course was passed.</summary>
    public bool educationDevelopment;
    public bool inEducation;
    public bool dropout;

    // Work
    /// <summary>The held job; the empty job while unemployed.</summary>
    public JobsHandler.Job currentJob;
    public int yearsOfExperience;
    public bool retired;
    public bool unemployed;
    public List<JobsHandler.Job> jobHistory = [];
    public bool fitToWork;

    // Money
    /// <summary>Whole currency units; may be negative.</summary>
    public long bankBalance;

    /// <summary>Percent.</summary>
    public int taxRate;
    public int monthlyOutgoings;
    public long netWorth;

    /// <summary>One line per monthly outgoing.</summary>
    public List<string> outgoingsDetail = [];

    // Property
    public List<HouseHandler.House> houses = [];
    public bool movedOutOfParents;
    public long totalMoneySpentOnProperty;
    public long totalMoneyMadeOnProperty;
    public List<CarHandler.Car> cars = [];

    // Love
    public int relationshipStability;
    public Person? partner;

    /// <summary>The person's own temper as a partner.</summary>
    public PartnerPersonalityType partnerPersonality;
    public RelationshipStatus relationshipStatus;
    public int timesArgued;
    public int yearsTogether;
    public bool married;

    /// <summary>Replaced whole to add an entry.</summary>
    public RomanceHandler.Wedding[] weddings = [];
    public bool pregnant;
    public List<PregnancyHandler.Pregnancy> pregnancies = [];
    public bool livingWithPartner;
    public List<Person> flings = [];
    public List<Person> previousPartners = [];
    public _sexuality sexuality;
    public List<Person> mothersOfChildren = [];
    public bool hadFirstLove;

    // Travel
    /// <summary>Replaced whole to add an entry.</summary>
    public HolidayHandler.Holiday[] holidays = [];

    // Crime and vices
    /// <summary>Serving a sentence.</summary>
    public bool prisoner;

    /// <summary>In the order taken; replaced whole to add an entry.</summary>
    public VicesHandler.Drug[] drugsTaken = [];
    public int timesDrugged;
    public int timesSmoked;
    public int timesDrunk;
    public int policeWarnings;

    /// <summary>Convictions; the last entry is the sentence being served.</summary>
    public List<PrisonHandler.PrisonSentence> crimes = [];
    public int yearsInPrison;

    /// <summary>Crossed the border of the country of residence illegally.</summary>
    public bool immigrant;

    // Social media
    public bool onSocialMedia;
    public long socialMediaFollowers;
    public int timesPicturesOfYouDrunk;
    public int timesCelebritySelfies;

    // Other
    public List<PetsManager.Pet> ownedPets = [];
    public bool alive;
    public bool drivingLicense;
    public bool famous;

    /// <summary>One line per reason for fame.</summary>
    public List<string> famousReasons = [];
    public string? causeOfDeath;
    public bool paralysed;
    public List<IllnessHandler.Injuries> injuries = [];
    public bool transgender;

    /// <summary>Fans a new music artist of this person starts with.</summary>
    public int baseMusicFans;

    /// <summary>"AA", "AS" or "SS".</summary>
    public string? traitType;
    public bool infertile;

    /// <summary>True for the player's record: its object bears the name "Player".</summary>
    public bool IsPlayer => GameObject.Name == You.ObjectName;
}
