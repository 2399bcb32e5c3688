using TavoLife.Core;
using TavoLife.Core.Bot;
using TavoLife.Engine;
using TavoLife.Engine.UI;

namespace TavoLife.Family;

/// <summary>
/// Pregnancies and the births of the player's children: the yearly chance, trying for a baby,
/// the choice at a pregnancy, births with their naming dialogs, and adoption.
/// </summary>
public sealed partial class PregnancyHandler : Component
{
    public DialogTemplate pregnancyChooser = new("PregnancyChooser");
    public DialogTemplate babyNamer = new("BabyNamer", BabyNamerDialog.BuildBody);
    public DialogTemplate adoptionWindow = new("AdoptionWindow");
    public DialogTemplate tryForBabyDialog = new("TryForBabyDialog");

    /// <summary>The partner page's try-for-baby button, off while a pregnancy is being decided.</summary>
    public Button tryforBabyButton = null!;

    private You player = null!;
    private Core.EventHandler events = null!;
    private LifeHooks hooks = null!;

    protected internal override void Awake() => RegisterSingleton();

    // The partner page and the player come after this handler in the scene.
    protected internal override void Start()
    {
        player = Scene.Get<You>();
        events = Scene.Get<Core.EventHandler>();
        hooks = Scene.Get<LifeHooks>();
        tryforBabyButton = Scene.Get<PartnerPageHandler>().sex;
        // Adopting is open to every adult but refused to most: a player asks now and then, not at every visit.
        Scene.TryGet<BotHints>()?.Weigh(Scene.Get<PartnerPageHandler>().adopt, 0.3f);
    }

    /// <summary>
    /// After a load: each of the player's own pregnancies is linked to its mother again. The
    /// player carried them, so she is their mother, also when he has transitioned since; the
    /// mothers of a male player's children are the partners', kept in their own records.
    /// </summary>
    public void AssignCorrectMotherToPregnancies()
    {
        var p = Scene.Player();
        if (p is null)
            return;
        foreach (var pregnancy in p.pregnancies)
            pregnancy.mother = p;
    }

    /// <summary>The year's chance of a baby, then the births that are due.</summary>
    public void BabyChanceCheck()
    {
        YearlyConception();
        Births();
    }

    private void YearlyConception()
    {
        var p = player;
        var partner = p.partner;
        if (partner is not { age: >= 14 and <= 55 } || Rng.Between(1, 99) > 7 || p.prisoner || partner.prisoner)
            return;
        // The player's own age counts as it does when the couple try for a baby.
        if (p.transgender || !OfChildbearingAge(p) || !CoupleQualifies(p, partner) || p.infertile || partner.infertile)
            return;
        if (p.gender == "Male")
        {
            if (partner.pregnant)
                return;
            GetPregnant(partner);
            partner.pregnant = true;
        }
        else if (!p.pregnant)
        {
            GetPregnant(p);
            p.pregnant = true;
        }
    }

    /// <summary>Every carrier's due pregnancies: the partner's, the player's own, former partners', flings'.</summary>
    private void Births()
    {
        var p = player;
        if (p.partner != null)
            BirthsOf(p.partner);
        BirthsOf(p);
        foreach (var former in p.previousPartners.ToArray())
            BirthsOf(former);
        foreach (var fling in p.flings.ToArray())
            BirthsOf(fling);
    }

    private void BirthsOf(BasePerson carrier)
    {
        foreach (var pregnancy in carrier.pregnancies.ToArray())
        {
            // A birth clears the flag, so a carrier met twice in the lists gives birth once.
            if (!carrier.pregnant)
                return;
            if (pregnancy.dueDate == carrier.age)
                Birth((Person)carrier, pregnancy);
        }
    }

    /// <summary>Under 14 nobody conceives; men until 64, women until 54.</summary>
    private static bool OfChildbearingAge(BasePerson p) =>
        p.age >= 14 && (p.gender == "Male" ? p.age < 65 : p.age < 55);

    /// <summary>A heterosexual player always, a bisexual one only with the other gender, a homosexual one never.</summary>
    internal static bool CoupleQualifies(BasePerson p, BasePerson partner) => p.sexuality switch
    {
        BasePerson._sexuality.heterosexual => true,
        BasePerson._sexuality.bisexual => p.gender == "Male" ? partner.gender == "Female" : p.gender == "Female" && partner.gender == "Male",
        _ => false,
    };

    private bool PlayerIsMale => player.gender == "Male";

    /// <summary>How lines and messages address a person, shown as typed.</summary>
    private static string FirstOf(BasePerson person) => person.ShownFirstName();
}
