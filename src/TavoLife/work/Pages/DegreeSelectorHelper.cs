using TavoLife.Core;
using TavoLife.Engine.UI;

namespace TavoLife.Work;

/// <summary>
/// The body of the "Degree Selector": up to ten subjects drawn from the degree list, each once.
/// While the dialog is on show the player's subject is the one the drop-down shows.
/// </summary>
public sealed class DegreeSelectorHelper
{
    public const string ListName = "DegreeSelectorList";

    /// <summary>The subject kept while the drop-down shows nothing.</summary>
    public const string NoSubject = "Paying Attention 101";

    private readonly Dialog dialog;

    public DegreeSelectorHelper(EducationHandler eh, Dialog dialog)
    {
        EH = eh;
        this.dialog = dialog;
        degreeList = dialog.Body?.Find<Dropdown>(ListName) ?? throw new InvalidOperationException("The degree selector has no subject list.");
        degreeList.OnChanged = _ => Refresh();
    }

    public EducationHandler EH { get; }

    public Dropdown degreeList { get; }

    /// <summary>The position shown in the drop-down.</summary>
    public int selectedDegree;

    public List<string> randomDegrees = [];
    public HashSet<string> unique_items = [];

    public bool IsShown => dialog.IsOpen;

    public static Panel BuildBody()
    {
        var body = new Panel("DegreeSelectorBody") { Scrolls = false };
        body.Add(new Dropdown(ListName));
        return body;
    }

    /// <summary>Ten draws from the degree list, repeats allowed, offered once each in the order first drawn.</summary>
    public void OnShown()
    {
        degreeList.Options.Clear();
        randomDegrees.Clear();
        var lines = EH.dialogLines;
        for (int i = 0; i < EducationHandler.SubjectsOffered && lines.Count > 0; i++)
            randomDegrees.Add(EH.Rng.Pick(lines));
        unique_items = [.. randomDegrees];
        degreeList.OfferOnce(randomDegrees);
        Refresh();
    }

    /// <summary>The player's subject follows the drop-down.</summary>
    public void Refresh()
    {
        selectedDegree = degreeList.Value;
        var caption = degreeList.SelectedText;
        if (EH.Scene.Player() is { } p)
            p.degree = caption.Length == 0 ? NoSubject : caption;
    }

    /// <summary>True when a subject is shown; otherwise the drop-down opens for the player to choose.</summary>
    public bool Validate()
    {
        bool chosen = degreeList.RequireChoice();
        degreeList.Focused = !chosen;
        return chosen;
    }
}
