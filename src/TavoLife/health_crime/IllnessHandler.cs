using TavoLife.Core;
using TavoLife.Engine;

namespace TavoLife.HealthCrime;

/// <summary>
/// The illness catalogue; gives illnesses to persons, cures them and settles heart attacks. A
/// person's illnesses are copies of catalogue entries; the world's year walks them.
/// </summary>
public sealed partial class IllnessHandler : Component
{
    // Cancer sites by gender, one a line, without the word "cancer".
    public string? maleCancerData = "health_crime/cancerTypesMale.txt";
    public List<string> maleCancerList = [];
    public string? femaleCancerData = "health_crime/cancerTypesFemale.txt";
    public List<string> femaleCancerList = [];

    /// <summary>The illness catalogue asset, "//illnesses/illness" entries read by position.</summary>
    public string? illnessXMLData = "health_crime/illnesses.xml";

    // The catalogue, one list per kind, in asset order.
    public List<Illness> diseases = [];
    public List<Illness> disorders = [];
    public List<Illness> STDs = [];
    public List<Illness> viruses = [];
    public List<Illness> special = [];
    public List<Illness> military = [];

    private EventHandler? events;

    private EventHandler Events => events ??= Scene.Get<EventHandler>();

    /// <summary>
    /// The catalogue is read as the component wakes, so every other feature's start-up step
    /// already finds it.
    /// </summary>
    protected internal override void Awake()
    {
        if (!RegisterSingleton())
            return;
        loadIllnessXML();
    }

    protected internal override void Start() => LoadCancerLists();
}
