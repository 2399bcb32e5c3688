using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.UI;

namespace TavoLife.Careers;

/// <summary>The art career: the player's paintings and the yearly art step.</summary>
public sealed partial class ArtistHandler : Component
{
    /// <summary>The finished paintings' names on the art dashboard.</summary>
    public ListView paintingsList = new("PaintingsList");

    protected internal override void Awake() => RegisterSingleton();

    /// <summary>Finishes the paintings due this year and may bring the office-art offer.</summary>
    public void ArtistCareerLoopThrough()
    {
    }

    /// <summary>Fills the list with the name of every painting of the player, finished or not, in list order.</summary>
    public void LoadPaintings()
    {
        var paintings = Scene.Player()?.paintings ?? [];
        // Titles may be typed by the player, so they are shown literally.
        paintingsList.SetItems(paintings.Select(p => RichText.NoParse(p.paintingName ?? "")));
    }
}
