using TavoLife.Engine.UI;

namespace TavoLife.Core;

public sealed partial class AgeHandler
{
    public Button eduBut = null!;
    public Button workBut = null!;
    public Button romanceBut = null!;
    public Button houseBut = null!;
    public Button personalBut = null!;

    /// <summary>
    /// The five tabs whose pages need a living, free player. The page switcher puts them in the
    /// navigation bar and gives them their actions; only their usable state is decided here.
    /// </summary>
    public IReadOnlyList<Button> TabButtons => [eduBut, workBut, romanceBut, houseBut, personalBut];

    private void CreateTabButtons()
    {
        eduBut = new Button("Education") { Name = "EducationButton" };
        workBut = new Button("Work") { Name = "WorkButton" };
        romanceBut = new Button("Romance") { Name = "RomanceButton" };
        houseBut = new Button("House") { Name = "HouseButton" };
        personalBut = new Button("Personal") { Name = "PersonalButton" };
    }

    /// <summary>An arrest: only the work tab stays usable (the prisoner's careers live there).</summary>
    public void PrisonButtonDisable()
    {
        eduBut.Interactable = false;
        romanceBut.Interactable = false;
        houseBut.Interactable = false;
        personalBut.Interactable = false;
    }

    /// <summary>Every tab usable again (release from prison).</summary>
    public void DeadButtonEnable()
    {
        foreach (var b in TabButtons)
            b.Interactable = true;
    }

    /// <summary>The player has died: the tabs close and the Age button only opens the obituary.</summary>
    public void DeadButtonDisable()
    {
        foreach (var b in TabButtons)
            b.Interactable = false;
        ShowObituary();
        ageButton.Text = "Open Obituary";
        ageButton.Name = "AgeButton";
        ageButtonIcon.Active = false;
        ageButton.OnClick = ShowObituary;
    }

    /// <summary>The small picture on the Age button; hidden once the button opens the obituary.</summary>
    public ImageBox ageButtonIcon = new("AgeButtonIcon");

    public void ShowObituary() => hooks.ShowObituary();
}
