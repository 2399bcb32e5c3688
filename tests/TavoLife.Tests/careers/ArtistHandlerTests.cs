/*
 * Checks that LoadPaintings fills the list from the player's paintings in their own order, whether
 * finished or not.
 */
using TavoLife.Careers;
using TavoLife.Core;
using TavoLife.Engine;

namespace TavoLife.Tests.Careers;

public class ArtistHandlerTests
{
    [Fact]
    public void Loading_lists_every_painting_finished_or_not_in_order_and_literally()
    {
        var scene = TestGame.Started();
        var art = scene.Get<ArtistHandler>();
        // An old entry is planted first, so the test fails if loading only adds to the list.
        art.paintingsList.SetItems(["stale"]);
        scene.Player()!.paintings.AddRange([
            new ArtistHandler.Painting { paintingName = "Pears at <b>Dusk", finished = true },
            new ArtistHandler.Painting { paintingName = "Unfinished Sea" },
        ]);

        art.LoadPaintings();

        Assert.Equal(["Pears at <b>Dusk", "Unfinished Sea"], art.paintingsList.Items.Select(RichText.Strip));
    }
}
