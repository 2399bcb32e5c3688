using TavoLife.Engine;
using TavoLife.Engine.UI;

namespace TavoLife.Core;

/// <summary>
/// The generation-mode dashboard, reached from the obituary: pick one living child, choose what it
/// inherits, and go on playing as that child. Everything the next life needs goes into the
/// carrier that survives the new life's scene.
/// </summary>
public sealed class GenerationModeHandler : Component
{
    private MainScreen screen = null!;
    private GenerationModeMaster carrier = null!;

    public Panel GenerationModeDashboard = new("GenerationModeDashboard") { Title = "Generation Mode" };
    public Dropdown childrenDropdown = new("ChildrenDropdown");

    // An heir takes everything unless the player says otherwise.
    public Toggle passOnInheritanceBox = new("Pass On Inheritance", true);
    public Toggle passOnRealEstateBox = new("Pass On Real Estate", true);
    public Toggle passOnPaintingsBox = new("Pass On Paintings", true);
    public Toggle passOnPetsBox = new("Pass On Pets", true);
    public Button playButton = null!;
    public Button closeButton = null!;

    /// <summary>The player's living children in the order of the player's list; option i names element i.</summary>
    public List<Person> aliveChildren = [];

    /// <summary>Each pass-on box with what hands its holding to the carrier, in the dashboard's order.</summary>
    private (Toggle Box, Action Apply)[] passOns = [];

    protected internal override void Awake()
    {
        if (!RegisterSingleton())
            return;
        screen = Scene.Get<MainScreen>();
        carrier = Scene.Get<GenerationModeMaster>();

        var d = GenerationModeDashboard;
        d.Add(new Label("<b>Continue as one of your children</b>", "GenerationModeTitle") { Scale = 1.2f, Centred = true });
        d.Add(new Label("Choose a child:", "ChooseChildLabel"));
        d.Add(childrenDropdown);
        childrenDropdown.OnChanged = _ => PreloadData();
        passOns =
        [
            (passOnInheritanceBox, ToggleInheritancePassOn),
            (passOnRealEstateBox, ToggleRealEstatePassOn),
            (passOnPaintingsBox, TogglePaintingPassOn),
            (passOnPetsBox, TogglePetsPassOn),
        ];
        foreach (var (box, apply) in passOns)
        {
            d.Add(box);
            box.OnChanged = _ => apply();
        }
        var buttons = d.Add(new Panel("GenerationModeButtons", PanelLayout.Row) { Scrolls = false });
        playButton = buttons.Add(new Button("Play As Child", PlayAsSelectedChild) { Name = "PlayAsChild" });
        closeButton = buttons.Add(new Button("Close", CloseGenerationModeDashboard) { Name = "CloseGenerationMode" });
        d.OnShow = LoadChildren;
        screen.AddDashboard(d);
    }

    private You Player => Scene.Player() ?? throw new InvalidOperationException("The generation-mode dashboard needs a player.");

    public void OpenGenerationModeDashboard() => GenerationModeDashboard.SetVisible(true);

    public void CloseGenerationModeDashboard() => GenerationModeDashboard.SetVisible(false);

    /// <summary>
    /// Lists the living children afresh and hands the carrier the choice as the dashboard shows it.
    /// The dead player's own list is left whole: the dead children still belong to the life told
    /// in the obituary.
    /// </summary>
    public void LoadChildren()
    {
        childrenDropdown.Options.Clear();
        aliveChildren = [.. Player.children.Where(c => c.alive)];
        foreach (var child in aliveChildren)
            childrenDropdown.Options.Add(child.ShownFullName());
        childrenDropdown.SetWithoutNotify(0);
        playButton.Interactable = aliveChildren.Count > 0;
        PreloadData();
        // What the last generation ticked must not carry over: the carrier takes the toggles as shown.
        foreach (var (_, apply) in passOns)
            apply();
    }

    /// <summary>The carrier takes the selected child, the year, and the child's parents and children.</summary>
    public void PreloadData()
    {
        if (aliveChildren.Count == 0)
            return;
        var child = aliveChildren[Math.Clamp(childrenDropdown.Value, 0, aliveChildren.Count - 1)];
        carrier.data = child;
        carrier.yearPlayerDied = Scene.Get<YearHandler>().currentYear;
        carrier.father = child.father;
        carrier.mother = child.mother;
        carrier.childsChildren.Clear();
        carrier.childsChildren.AddRange(child.children);
    }

    public void ToggleInheritancePassOn()
    {
        carrier.transferInheritance = passOnInheritanceBox.IsOn;
        if (passOnInheritanceBox.IsOn)
            carrier.playerMoneyToPassOn = Player.bankBalance;
    }

    public void ToggleRealEstatePassOn()
    {
        carrier.transferRealEstate = passOnRealEstateBox.IsOn;
        if (passOnRealEstateBox.IsOn)
            carrier.realEstateToPassOn = Player.houses;
    }

    public void TogglePaintingPassOn()
    {
        carrier.transferPaintings = passOnPaintingsBox.IsOn;
        if (passOnPaintingsBox.IsOn)
            carrier.paintingsToPassOn = Player.paintings;
    }

    public void TogglePetsPassOn()
    {
        carrier.transferPets = passOnPetsBox.IsOn;
        if (passOnPetsBox.IsOn)
            carrier.petsToPassOn = Player.ownedPets;
    }

    /// <summary>The dashboard's play button.</summary>
    public void PlayAsSelectedChild()
    {
        if (aliveChildren.Count == 0)
            return;
        var old = Scene;
        LoadGenerationMode();
        old.Get<StatsAgentPageHandler>().UpdateStats();
    }

    /// <summary>Switches the carrier on and starts the next life, which goes on as the carried child.</summary>
    public void LoadGenerationMode()
    {
        carrier.GenerationModeOn = true;
        Scene.Game.NewLife();
    }
}
