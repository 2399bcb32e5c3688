using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Shell;
using TavoLife.Work;
using Country = TavoLife.Core.CountryHandler.Country;

namespace TavoLife.World;

/// <summary>
/// The countries' standing with the world and the wars it leads to. One handler outlives every
/// life, so wars, their names and the world-war count carry on into the next life; nothing of it
/// is saved.
/// </summary>
public sealed partial class WarHandler : Component
{
    protected internal override void Awake()
    {
        if (!RegisterSingleton())
            return;
        GameObject.Persistent = true;
    }

    // Looked up at each use: the handlers of a life are made anew with every life, this one is not.
    private EventHandler Events => Scene.Get<EventHandler>();

    private SettingsHandler? Settings => Scene.TryGet<SettingsHandler>();

    private MilitaryHandler? Military => Scene.TryGet<MilitaryHandler>();

    private List<Country> Catalogue => Scene.TryGet<CountryHandler>()?.country ?? [];

    private You? Player => Scene.Player();

    /// <summary>Enlisted and at home: a new war or a random posting sends the player out.</summary>
    private bool PlayerCanBePosted => Player is { enlistedMilitary: true, onMilitaryTour: false };

    /// <summary>A line behind the war notices, read as it is written.</summary>
    private void Notice(string line)
    {
        if (Settings?.warNofitications?.IsOn ?? true)
            Events.GenericEvent(line, false);
    }

    /// <summary>The countries' yearly change of standing, after their populations have drifted.</summary>
    public void updateRelations()
    {
        var catalogue = Catalogue;
        for (var i = 0; i < catalogue.Count; i++)
        {
            var c = catalogue[i];
            if (Rng.Between(0, 1) == 0)
                c.internationalRelationIndex -= Rng.Between(1, 4);
            else
                c.internationalRelationIndex += Rng.Between(0, 4);
            catalogue[i] = c;
        }
    }

    /// <summary>The year's roll: at most one of a new war, a peace, an intervention, a denunciation, a skirmish or a posting.</summary>
    public void warChance()
    {
        var r = Rng.Between(0, 99);
        var catalogue = Catalogue;
        if (catalogue.Count == 0)
            return;
        var drawn = Rng.Pick(catalogue);
        var ongoing = wars.FindAll(w => w.status == warStatus.Ongoing);
        activeWars = ongoing.Count;
        switch (r)
        {
            case <= 5:
                warCheck(drawn);
                break;
            case <= 20:
                if (wars.Count > 0)
                    selectWarForPeace();
                break;
            case <= 30:
                if (ongoing.Count > 0)
                    Intervention(drawn, Rng.Pick(ongoing));
                break;
            case <= 34:
                Denounce(drawn);
                break;
            case <= 37:
                if (!drawn.rogueState)
                    MilitarySkirmish(drawn, Rng.Pick(catalogue));
                break;
            case <= 39:
                if (PlayerCanBePosted)
                    Military?.RandomOnTourCountry();
                break;
        }
        foreach (var war in wars)
        {
            if (war.status == warStatus.Ongoing)
                war.duration++;
        }
    }

    /// <summary>A country facing a hostile one joins a running war, or starts one while fewer than three are on.</summary>
    public void warCheck(Country country)
    {
        var opponent = Rng.Pick(Catalogue);
        if (opponent.internationalRelationIndex >= 0)
            return;
        foreach (var war in wars)
        {
            if (war.status == warStatus.Ongoing && war.belligerents.Exists(b => b.countryName != country.countryName))
            {
                Intervention(country, war);
                return;
            }
        }
        if (activeWars < 3)
            CreateWar(country, opponent);
    }

    /// <summary>A war between two countries, or a civil war that splits a country in two halves.</summary>
    public void CreateWar(Country declaringParty, Country opponent)
    {
        var reason = DeclarationReason(declaringParty, opponent);
        var war = new War();
        if (declaringParty.countryName != opponent.countryName)
        {
            Notice("\n" + declaringParty.countryName + " has declared war on " + opponent.countryName + " " + reason + ".");
            war.warName = opponent.countryName + "-" + declaringParty.countryName + " War";
            war.belligerents = [declaringParty, opponent];
            war.location = opponent;
        }
        else
        {
            SplitInCivilWar(war, declaringParty);
        }
        war.status = warStatus.Ongoing;
        wars.Add(war);
        if (PlayerCanBePosted)
            Military?.Deployment(war.location, war, true);
    }

    private string DeclarationReason(Country declaringParty, Country opponent)
    {
        var reasons = Military?.deploymentReasons;
        if (reasons is not { Count: > 0 })
            return "";
        var reason = Rng.Pick(reasons);
        if (reason.Contains("<declaringParty>", StringComparison.Ordinal))
            return reason.Replace("<declaringParty>", declaringParty.countryName, StringComparison.Ordinal);
        return reason.Replace("<opponent>", opponent.countryName, StringComparison.Ordinal);
    }

    /// <summary>The words a civil war puts before a country's name to name its two halves.</summary>
    public static readonly (string First, string Second)[] SplitHalves = [("North", "South"), ("East", "West")];

    /// <summary>
    /// The country's first entry in the catalogue becomes one half at war with the other, which
    /// joins the catalogue at its end; both halves share the population.
    /// </summary>
    private void SplitInCivilWar(War war, Country country)
    {
        var name = country.countryName;
        Notice("\n" + name + " has descended into civil war.");
        war.civilWar = true;
        war.warName = name + " Civil War";
        var northSouth = Rng.Between(0, 99) < 51;
        var (first, second) = northSouth ? SplitHalves[0] : SplitHalves[1];
        var half = country.population / 2;
        var firstHalf = country with { countryName = first + " " + name, population = half };
        var secondHalf = country with
        {
            countryName = second + " " + name,
            population = half,
            // A catalogue entry without an area keeps its density rather than divide by nothing.
            populationDensityInSqKm = country.areaInSqKm > 0 ? half / country.areaInSqKm : country.populationDensityInSqKm,
        };
        var catalogue = Catalogue;
        catalogue.Add(secondHalf);
        Notice("\n" + name + " has split into " + first + ", and " + second + ".");
        war.belligerents = [firstHalf, secondHalf];
        var at = catalogue.FindIndex(c => c.countryName == name);
        if (at >= 0)
            catalogue[at] = firstHalf;
        war.location = country;
    }

    /// <summary>A country that has never fought in any listed war joins this one; the third and seventh to join rename it.</summary>
    public void Intervention(Country newCountry, War war)
    {
        foreach (var listed in wars)
        {
            if (listed.IsFoughtBy(newCountry.countryName))
                return;
        }
        var article = war.escalatedWar || war.worldWar ? "" : "the ";
        Notice("\n" + newCountry.countryName + " has intervened in " + article + war.warName + ".");
        war.belligerents.Add(newCountry);
        var oldName = war.warName.Replace("The", "", StringComparison.Ordinal);
        if (war.belligerents.Count == 3 && !war.escalatedWar && !war.worldWar)
        {
            var newName = "The " + war.belligerents[1].nationality + " War";
            Notice("\nThe " + oldName + " has escalated into " + newName + ".");
            war.warName = newName;
            war.escalatedWar = true;
        }
        else if (war.belligerents.Count == 7 && war.escalatedWar && !war.worldWar)
        {
            Notice("\nThe " + oldName + " has escalated into World War " + Fmt.Int(worldWar) + ".");
            war.warName = "World War " + Fmt.Int(worldWar);
            war.escalatedWar = false;
            war.worldWar = true;
            worldWar++;
        }
    }

    /// <summary>Peace for the oldest war still on.</summary>
    public void selectWarForPeace()
    {
        var war = wars.Find(w => w.status == warStatus.Ongoing);
        if (war != null)
            EndOfWar(war);
    }

    /// <summary>The war ends with its toll counted over its years; its sides start their standing afresh.</summary>
    public void EndOfWar(War war)
    {
        war.status = warStatus.Ended;
        long dead = 0, injured = 0;
        foreach (var side in war.belligerents)
        {
            dead += Rng.Range(0, side.armySize / 100);
            injured += Rng.Range(0, side.armySize / 50);
        }
        war.losses = (int)Math.Min(int.MaxValue, war.duration * dead);
        war.casualties = (int)Math.Min(int.MaxValue, war.duration * injured);
        Notice("\nA peace treaty has been issued which marks the end of the " + Fmt.Int(war.duration) + " year " + war.warName + ".");
        Notice("\n" + Fmt.N0(war.losses) + " lives were lost, and " + Fmt.N0(war.casualties) + " were injured.");
        var catalogue = Catalogue;
        for (var i = 0; i < catalogue.Count; i++)
        {
            if (!war.IsFoughtBy(catalogue[i].countryName))
                continue;
            var c = catalogue[i];
            c.internationalRelationIndex = Rng.Between(10, 29);
            catalogue[i] = c;
        }
    }

    /// <summary>The speaker condemns a country for the first failing it has that the speaker has not; the target's standing falls either way.</summary>
    public void Denounce(Country denouncee)
    {
        var catalogue = Catalogue;
        var target = Rng.Pick(catalogue);
        var reason = DenunciationReason(denouncee, target);
        if (reason != null)
            Notice("\n" + denouncee.countryName + " has denounced " + target.countryName + reason);
        for (var i = 0; i < catalogue.Count; i++)
        {
            if (catalogue[i].countryName != target.countryName)
                continue;
            var c = catalogue[i];
            c.internationalRelationIndex -= Rng.Between(5, 14);
            catalogue[i] = c;
        }
    }

    private string? DenunciationReason(Country speaker, Country target)
    {
        if (target.rogueState && !speaker.rogueState)
            return " for their instability.";
        if (!target.allowRefugees && speaker.allowRefugees)
            return " for not taking in refugees.";
        if (!target.freeHealthcare && speaker.freeHealthcare)
            return " for not providing free healthcare.";
        if (!target.allowSocialMedia && speaker.allowSocialMedia && Scene.TryGet<YearHandler>() is { socialMediaAvailable: true })
            return " for restricting social media.";
        return null;
    }

    /// <summary>A small clash, reported whatever the war notices say.</summary>
    public void MilitarySkirmish(Country declaringParty, Country opponent)
    {
        var dead = Rng.Between(0, 999);
        Events.GenericEvent("\n" + declaringParty.countryName + " was involved in a small scale military intervention in "
            + opponent.countryName + ". " + Fmt.N0(dead) + " soldiers have been killed.", false);
    }
}
