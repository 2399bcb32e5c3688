using TavoLife.Engine.UI;
using TavoLife.Shell;

namespace TavoLife.Core;

public sealed partial class AgeHandler
{
    // The five tabs whose pages need a living, free player. The page switcher owns them and
    // their actions; only their usable state is decided here.
    public Button eduBut = null!;
    public Button workBut = null!;
    public Button romanceBut = null!;
    public Button houseBut = null!;
    public Button personalBut = null!;

    /// <summary>The small picture on the Age button; hidden once the button opens the obituary.</summary>
    public ImageBox ageButtonIcon = new("AgeButtonIcon");

    public IReadOnlyList<Button> TabButtons => [eduBut, workBut, romanceBut, houseBut, personalBut];

    private void FindTabButtons()
    {
        var menu = Scene.Get<MenuHandler>();
        eduBut = menu.educationButton;
        workBut = menu.workButton;
        romanceBut = menu.romanceButton;
        houseBut = menu.houseButton;
        personalBut = menu.personalButton;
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
        ageButtonIcon.Active = false;
        ageButton.OnClick = ShowObituary;
    }

    public void ShowObituary() => hooks.ShowObituary();
}
