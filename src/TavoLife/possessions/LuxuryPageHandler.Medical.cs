using TavoLife.Engine.UI;

namespace TavoLife.Possessions;

// The medical page of the house tab, and the cosmetic surgery page opened from it.
public sealed partial class LuxuryPageHandler
{
    public Panel medicalPage = new("MedicalPage") { Title = "Medical" };
    public Panel cosmeticPage = new("CosmeticSurgeryPage") { Title = "Cosmetic Surgery" };

    public void OpenMedicalPage() => Open(medicalPage);

    public void CloseMedicalPage() => medicalPage.SetVisible(false);

    public void OpenCosmeticPage() => Open(cosmeticPage);

    public void CloseCosmeticPage() => cosmeticPage.SetVisible(false);

    /// <summary>Puts both pages on the screen: the medical page's button on the house tab, the cosmetic page's on the medical page.</summary>
    internal void AddMedicalPages()
    {
        AddPage(medicalPage, menu.housePage, new Button("Medical", OpenMedicalPage) { Name = "OpenMedicalPage" }, "Close Medical");
        AddPage(cosmeticPage, menu.housePage, null, "Close Cosmetic Surgery");
    }
}
