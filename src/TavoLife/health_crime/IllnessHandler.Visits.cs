using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.UI;

namespace TavoLife.HealthCrime;

// The clinic (an abortion, a test for sexual diseases) and the hospital (a check that cures one
// illness, chemotherapy for a cancer). A cure is free where healthcare is; a child's parents pay.
public sealed partial class IllnessHandler
{
    /// <summary>Until this age the parents take the player, and pay.</summary>
    public const int ChildAge = 13;

    public DialogTemplate clinicDialog = new("ClinicDialog");
    public DialogTemplate hospitalDialog = new("HospitalDialog");

    private const string FreeHealthcare = "You didn't have to pay as your country has free healthcare.";

    private You Patient => Scene.Get<You>();

    public Dialog VisitClinic()
    {
        var d = clinicDialog.Clone(Scene.Modals);
        d.AddButton("Abortion", () => GoToClinic("Abortion"));
        d.AddButton("STD Check", () => GoToClinic("STD Check"));
        d.AddButton("Leave", Dialog.Close);
        return d.Show("Clinic", "Select a service.", "Leave");
    }

    public bool GoToClinic(string reason)
    {
        Events.GenericEvent(Patient.age <= ChildAge ? "\nMy parents took me to the clinic." : "\nI went to the clinic.");
        if (reason == "Abortion")
            ClinicPregnancy();
        else if (reason == "STD Check")
            ClinicSTD();
        return true;
    }

    public void ClinicPregnancy()
    {
        var p = Patient;
        if (p.pregnant && p.gender != "Male")
        {
            Events.GenericEvent("\nI had an abortion.");
            p.pregnant = false;
            p.pregnancies.Clear();
            if (p.CountryLivingIn.freeHealthcare)
                Events.GeneralAlert("Clinic", FreeHealthcare);
            return;
        }
        Events.GeneralAlert("Clinic", "You are not pregnant.");
    }

    /// <summary>A disease the clinic can cure: sexually passed on, curable, and not herpes, which never leaves.</summary>
    private static bool CurableStd(Illness i) =>
        i.illnessType == Illness.IllnessType.STD && i.curable && !(i.name ?? "").Contains("herpes", StringComparison.Ordinal);

    /// <summary>The first curable sexual disease; counted and chosen with one rule, so nothing is charged that cannot be cured.</summary>
    public void ClinicSTD()
    {
        var p = Patient;
        var at = p.illnesses.FindIndex(CurableStd);
        if (at < 0)
        {
            Events.GeneralAlert("Clinic", "You have no STDs to cure (or they're not curable).");
            return;
        }
        Cure(p, p.illnesses[at], "Clinic", "The clinic cured your ");
    }

    public Dialog VisitHospital()
    {
        var d = hospitalDialog.Clone(Scene.Modals);
        d.AddButton("Illness Check", GoToHospital);
        d.AddButton("Chemo", Chemotherapy);
        d.AddButton("None", Dialog.Close);
        return d.Show("Hospital", "Which service do you require?");
    }

    private static bool HospitalKind(Illness i) =>
        i.illnessType is Illness.IllnessType.Disease or Illness.IllnessType.Virus or Illness.IllnessType.Special;

    private void HospitalLine(You p) =>
        Events.GenericEvent(p.age <= ChildAge ? "\nMy parents took me to the hospital." : "\nI went to the hospital.");

    public bool GoToHospital()
    {
        var p = Patient;
        var count = p.illnesses.Count(HospitalKind);
        HospitalLine(p);
        if (count == 0)
        {
            Events.GeneralAlert("Hospital", "You have no illnesses to cure (or they're not curable).");
            return true;
        }
        var at = p.illnesses.FindIndex(i => HospitalKind(i) && i.curable);
        if (at >= 0)
            Cure(p, p.illnesses[at], "Hospital", "The hospital cured your ");
        return true;
    }

    /// <summary>Cures a cancer 31 times in 100, though no other service can.</summary>
    public bool Chemotherapy()
    {
        var p = Patient;
        static bool Cancer(Illness i) => (i.name ?? "").Contains("cancer", StringComparison.Ordinal);
        var at = p.illnesses.FindIndex(Cancer);
        HospitalLine(p);
        if (at < 0)
        {
            Events.GeneralAlert("Chemotherapy", "You don't have cancer (or it's not curable).");
            return true;
        }
        var cancer = p.illnesses[at];
        if (Rng.Range(0, 100) > 30)
        {
            Events.GeneralAlert("Chemotherapy", "The chemotherapy did not cure your " + cancer.name + ".");
            return true;
        }
        Cure(p, cancer, "Chemotherapy", "Chemotherapy cured your ");
        return true;
    }

    private void Cure(You p, Illness illness, string title, string cured)
    {
        if (p.CountryLivingIn.freeHealthcare)
            Events.GeneralAlert(title, FreeHealthcare);
        else
            PayForCure(illness);
        Events.GeneralAlert(title, cured + illness.name + ".");
        cureIllness(illness, p);
    }

    /// <summary>The illness's price: from the player's own money, or from the parents' for a child.</summary>
    public void PayForCure(Illness illness)
    {
        var p = Patient;
        var price = Fmt.N0(illness.priceToCure);
        if (p.age <= ChildAge)
        {
            Events.GenericEvent("\nMy parents had to pay " + price + " to cure my " + illness.name + ".");
            return;
        }
        Events.GenericEvent("\nI had to pay " + price + " to cure my " + illness.name + ".");
        p.bankBalance -= illness.priceToCure;
    }
}
