using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.HealthCrime;
using TavoLife.Tests.World;

namespace TavoLife.Tests.HealthCrime;

/// <summary>Illness records made to measure, and a handler whose catalogue holds only what a test puts in.</summary>
internal static class IllnessScene
{
    public static IllnessHandler Illnesses(this Scene scene) => scene.Get<IllnessHandler>();

    /// <summary>A started life whose illness catalogue and cancer lists are empty.</summary>
    public static Scene EmptyCatalogue(int seed = 1234)
    {
        var scene = WorldScene.Started(seed);
        var h = scene.Illnesses();
        foreach (var list in new[] { h.diseases, h.disorders, h.STDs, h.viruses, h.special, h.military, })
            list.Clear();
        h.maleCancerList.Clear();
        h.femaleCancerList.Clear();
        return scene;
    }

    /// <summary>A catalogue entry that always lasts exactly one year.</summary>
    public static IllnessHandler.Illness Entry(string name, IllnessHandler.Illness.IllnessType type = IllnessHandler.Illness.IllnessType.Virus, bool curable = true, bool fatal = false, int risk = 1) => new()
    {
        name = name,
        minDuration = 1,
        maxDuration = 2,
        minHealthRisk = risk,
        maxHealthRisk = risk + 1,
        illnessType = type,
        curable = curable,
        priceToCure = 100,
        fatal = fatal,
    };

    /// <summary>A held copy that ends at the given age.</summary>
    public static IllnessHandler.Illness Held(string name, int endAge, bool curable = true, int ageContracted = 20)
    {
        var i = Entry(name, curable: curable);
        i.endAge = endAge;
        i.ageContracted = ageContracted;
        return i;
    }

    public static List<string> Names(this BasePerson p) => p.illnesses.Select(i => i.name!).ToList();
}
