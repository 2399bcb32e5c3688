using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.UI;
using TavoLife.HealthCrime;

namespace TavoLife.Possessions;

/// <summary>
/// Leisure memberships and their yearly gains, the gender transition and the paid change of name.
/// The art class, the gym and the music lessons are paid monthly with the bills and end by
/// themselves once the money has run out; speaking in public and studying are free.
/// </summary>
public sealed partial class LeisureHandler : Component
{
    public const string Dysphoria = "gender dysphoria";

    /// <summary>Older than this, a transition cures gender dysphoria.</summary>
    public const int DysphoriaCuredAbove = 17;

    /// <summary>The leisure page.</summary>
    public Panel LeisureDashboard = null!;

    // Memberships start off with every life and are not saved.
    public bool publicSpeaking;
    public bool studying;
    public bool artClass;
    public bool gym;
    public bool musicLessons;

    private EventHandler events = null!;

    // Added to the scene after this handler, so they are found at first use.
    private You? player;
    private LeisureDashboard? dashboard;
    private LuxuryPageHandler? luxury;

    private You Player => player ??= Scene.Get<You>();

    private LeisureDashboard Dashboard => dashboard ??= Scene.Get<LeisureDashboard>();

    private LuxuryPageHandler Luxury => luxury ??= Scene.Get<LuxuryPageHandler>();

    protected internal override void Awake()
    {
        if (!RegisterSingleton())
            return;
        events = Scene.Get<EventHandler>();
        var stats = Scene.Get<StatsPageHandler>();
        stats.leisureTimeButton.OnClick = OpenLeisureDashboard;
        stats.nameChangeButton.OnClick = NameChange;
    }

    public void OpenLeisureDashboard() => Luxury.OpenLeisurePage();

    public void CloseLeisureDashboard() => Luxury.CloseLeisurePage();

    /// <summary>Each membership's yearly gain, in a fixed order, then the paid ones end when the money is gone.</summary>
    public void LeisureActivityBoosts()
    {
        var p = Player;
        if (publicSpeaking)
        {
            var b = Rng.Range(1, 5);
            p.social += b;
            p.happiness -= b;
        }
        if (studying)
        {
            var b = Rng.Range(1, 5);
            p.intelligence += b;
            p.happiness -= b;
        }
        if (artClass)
            p.artistic += Rng.Range(1, 5);
        if (gym)
        {
            p.fitness += Rng.Range(1, 5);
            p.appearance += Rng.Range(0, 2);
            p.health += Rng.Range(0, 2);
        }
        if (musicLessons)
            p.musical += Rng.Range(1, 5);
        EndMembershipsIfInDebt();
    }

    /// <summary>With no money left the paid memberships stop, each as its own button stops it; the free ones stay.</summary>
    public void EndMembershipsIfInDebt()
    {
        if (Player.bankBalance > 0)
            return;
        if (artClass)
            Dashboard.artClass();
        if (gym)
            Dashboard.gym();
        if (musicLessons)
            Dashboard.musicLessons();
    }

    /// <summary>The other gender, a new portrait and, for an adult, the end of gender dysphoria; then a free new name.</summary>
    public void Transition()
    {
        var p = Player;
        p.transgender = true;
        p.happiness = 100;
        p.gender = p.gender switch
        {
            "Male" => "Female",
            "Female" => "Male",
            _ => p.gender,
        };
        p.SetIcon();
        var gender = (p.gender ?? "").ToLowerInvariant();
        events.GeneralAlert("Transitioning", "You transitioned to a " + gender + ".");
        events.GenericEvent("\nI transitioned to a " + gender + ".");
        Scene.Get<ObituaryEventsHandler>().Add(" transitioned to a " + gender);
        if (p.age > DysphoriaCuredAbove)
        {
            var found = p.illnesses.FindIndex(i => i.name == Dysphoria);
            if (found >= 0)
                Scene.Get<IllnessHandler>().cureIllness(p.illnesses[found], p);
        }
        p.ChangeName("transition");
    }

    /// <summary>The paid change of name: refused only in debt, so a balance short of the price ends below zero.</summary>
    public void NameChange()
    {
        var p = Player;
        if (p.bankBalance < 0)
            Scene.Get<MoneyHandler>().CantAfford(You.RenameCost);
        else
            p.ChangeName("leisure");
    }
}
