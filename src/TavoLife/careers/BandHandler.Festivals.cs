namespace TavoLife.Careers;

// Festival names: a first part and a second part, each drawn from its own word list. The
// festival offers and the festival outing both name their festival here.
public sealed partial class BandHandler
{
    public string? festivalNames1 = "careers/festivalNames1.txt";
    public string? festivalNames2 = "careers/festivalNames2.txt";
    public string[] festivalText1 = [];
    public string[] festivalText2 = [];

    /// <summary>A festival name such as "Riverside Weekender". The lists are read again on every call.</summary>
    public string GetFestivalName()
    {
        var assets = Scene.Game.Assets;
        if (festivalNames1 != null)
            festivalText1 = [.. assets.WordList(festivalNames1)];
        if (festivalNames2 != null)
            festivalText2 = [.. assets.WordList(festivalNames2)];
        return Pick(festivalText1) + " " + Pick(festivalText2);
    }

    // An empty list gives an empty part rather than a failed draw.
    private string Pick(string[] list) => list.Length == 0 ? "" : list[Rng.Range(0, list.Length)];
}
