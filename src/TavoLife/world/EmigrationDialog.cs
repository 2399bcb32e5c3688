using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.UI;

namespace TavoLife.World;

/// <summary>The body of the emigration dialog: up to ten destinations and a warning while the choice is at war.</summary>
public sealed class EmigrationDialog
{
    public const string SelectorName = "EmigrateSelector";
    public const string WarningName = "WarWarning";

    private readonly Scene scene;

    public EmigrationDialog(Scene scene, Panel body)
    {
        this.scene = scene;
        emigrateSelector = body.Find<Dropdown>(SelectorName) ?? throw new InvalidOperationException("The emigration dialog has no destination list.");
        warWarning = body.Find<Label>(WarningName) ?? throw new InvalidOperationException("The emigration dialog has no war warning.");
        emigrateSelector.OnChanged = _ => getCountry();
    }

    public You? player;

    /// <summary>The country the list shows now.</summary>
    public string emigrateDestination = "";

    public Dropdown emigrateSelector { get; }
    public List<string> randomDestinations = [];
    public HashSet<string> unique_items = [];
    public Label warWarning { get; }

    public static Panel BuildBody()
    {
        var body = new Panel("EmigrationBody") { Scrolls = false };
        body.Add(new Label("Where will I go?"));
        body.Add(new Dropdown(SelectorName));
        body.Add(new Label("<color=#C33C25>This country is at war!</color>", WarningName) { Active = false });
        return body;
    }

    /// <summary>Ten draws from the catalogue, repeats allowed, offered once each in the order first drawn.</summary>
    public void OnShown()
    {
        emigrateSelector.Options.Clear();
        randomDestinations.Clear();
        var catalogue = scene.TryGet<CountryHandler>()?.country ?? [];
        for (var i = 0; i < 10 && catalogue.Count > 0; i++)
            randomDestinations.Add(scene.Rng.Pick(catalogue).countryName);
        unique_items = [.. randomDestinations];
        emigrateSelector.OfferOnce(randomDestinations);
        getCountry();
    }

    /// <summary>Reads the choice and shows the warning while the country fights a war that is still on.</summary>
    public void getCountry()
    {
        emigrateDestination = emigrateSelector.SelectedText;
        var wars = scene.TryGet<WarHandler>()?.wars;
        // With no war in the list at all the warning keeps its state.
        if (wars is not { Count: > 0 })
            return;
        warWarning.Active = wars.Exists(w => w.status == WarHandler.warStatus.Ongoing && w.IsFoughtBy(emigrateDestination));
    }

    public bool Validate() => emigrateSelector.RequireChoice();
}
