using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.UI;
using TavoLife.Possessions;

namespace TavoLife.HealthCrime;

/// <summary>The medical page: the clinic, the hospital, cosmetic surgery and, for those who need it, the transition.</summary>
public sealed class MedicalPageDashboard : Component
{
    /// <summary>From this age cosmetic surgery and the transition are open.</summary>
    public const int AdultAge = 18;

    public Button clinicButton = null!;
    public Button hospitalButton = null!;
    public Button cosmeticSurgeryButton = null!;
    public Button transitionButton = null!;

    protected internal override void Awake()
    {
        if (!RegisterSingleton())
            return;
        var luxury = Scene.Get<LuxuryPageHandler>();
        luxury.AddMedicalPages();
        var illness = Scene.Get<IllnessHandler>();
        clinicButton = new Button("Clinic", () => illness.VisitClinic()) { Name = "ClinicButton" };
        hospitalButton = new Button("Hospital", () => illness.VisitHospital()) { Name = "HospitalButton" };
        cosmeticSurgeryButton = new Button("Cosmetic Surgery", luxury.OpenCosmeticPage) { Name = "CosmeticSurgeryButton", Interactable = false };
        transitionButton = new Button("Transition", () => Scene.Get<LeisureHandler>().Transition()) { Name = "TransitionButton", Interactable = false };
        var page = luxury.medicalPage;
        page.Add(new Panel("MedicalServices", PanelLayout.Row) { Scrolls = false, Children = { clinicButton, hospitalButton } });
        page.Add(new Panel("MedicalChanges", PanelLayout.Row) { Scrolls = false, Children = { cosmeticSurgeryButton, transitionButton } });
        page.OnShow += ButtonCriteria;
    }

    /// <summary>Each time the page is shown, both ways: a loaded younger life loses what it may not use.</summary>
    public void ButtonCriteria()
    {
        if (Scene.Player() is not { } p)
            return;
        cosmeticSurgeryButton.Interactable = p.age >= AdultAge;
        transitionButton.Interactable = p.age >= AdultAge && p.illnesses.Exists(i => i.name == "gender dysphoria");
    }
}
