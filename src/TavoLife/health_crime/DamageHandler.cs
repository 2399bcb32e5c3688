using TavoLife.Core;
using TavoLife.Engine;

namespace TavoLife.HealthCrime;

/// <summary>
/// The injury service: the hits of a fight, an assault or an accident, told one a line and
/// judged for what they cost. It owns the word lists of body parts, damage words and weapons.
/// </summary>
public sealed partial class DamageHandler : Component
{
    public string? _maleBodyParts = "health_crime/bodyPartsMale.txt";
    public string[] maleBodyParts = [];
    public string? _femaleBodyParts = "health_crime/bodyPartsFemale.txt";
    public string[] femaleBodyParts = [];
    public string? _organs = "health_crime/organs.txt";
    public string[] organs = [];

    /// <summary>Simple past verbs the attacker says of the victim's body part.</summary>
    public string? _damageTypes = "health_crime/damageTypes.txt";
    public string[] damageTypes = [];

    /// <summary>Past participles said of the player's own body part; read by the same draw as the verbs.</summary>
    public string? _damageTypesAgainstPlayer = "health_crime/damageTypesAgainstPlayer.txt";
    public string[] damageTypesAgainstPlayer = [];
    public string? _damageTypesArtist = "health_crime/damageTypesArtist.txt";
    public string[] damageTypesArtist = [];
    public string? _meleeWeapons = "health_crime/meleeWeapons.txt";
    public string[] meleeWeapons = [];
    public string? _rangedWeapons = "health_crime/rangedWeapons.txt";
    public string[] rangedWeapons = [];

    private You? player;
    private EventHandler? events;

    private You Player => player ??= Scene.Get<You>();

    private EventHandler Events => events ??= Scene.Get<EventHandler>();

    protected internal override void Awake() => RegisterSingleton();

    protected internal override void Start()
    {
        maleBodyParts = Load(_maleBodyParts, maleBodyParts);
        femaleBodyParts = Load(_femaleBodyParts, femaleBodyParts);
        organs = Load(_organs, organs);
        damageTypes = Load(_damageTypes, damageTypes);
        damageTypesArtist = Load(_damageTypesArtist, damageTypesArtist);
        damageTypesAgainstPlayer = Load(_damageTypesAgainstPlayer, damageTypesAgainstPlayer);
        meleeWeapons = Load(_meleeWeapons, meleeWeapons);
        rangedWeapons = Load(_rangedWeapons, rangedWeapons);
    }

    private string[] Load(string? asset, string[] current) => asset is null ? current : [.. Scene.Game.Assets.WordList(asset)];

    /// <summary>A random weapon of the kind ("melee" or "ranged"); the empty text for any other kind or an empty list.</summary>
    public string GetRandomWeapon(string type)
    {
        var list = type switch
        {
            "melee" => meleeWeapons,
            "ranged" => rangedWeapons,
            _ => [],
        };
        return list.Length == 0 ? "" : list[Rng.Range(0, list.Length)];
    }
}
