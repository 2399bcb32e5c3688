/*
 * Checks how GetFestivalName joins one entry from each of two text lists with a blank between
 * them.
 */
using TavoLife.Careers;

namespace TavoLife.Tests.Careers;

public class FestivalNameTests
{
    [Fact]
    public void A_festival_name_is_one_first_part_a_blank_and_one_second_part()
    {
        var band = TestGame.Started().Get<BandHandler>();

        for (var i = 0; i < 50; i++)
        {
            var name = band.GetFestivalName();
            // Tries each first part that fits the beginning, because parts may hold blanks and
            // splitting at the first one could cut wrongly.
            Assert.Contains(band.festivalText1, first => name.StartsWith(first + " ", StringComparison.Ordinal)
                && band.festivalText2.Contains(name[(first.Length + 1)..]));
        }
    }

    [Fact]
    public void Unset_lists_keep_what_they_hold_and_an_empty_one_gives_an_empty_part()
    {
        var band = TestGame.Started().Get<BandHandler>();
        band.festivalNames1 = null;
        band.festivalNames2 = null;
        band.festivalText1 = ["Harbour"];
        band.festivalText2 = [];

        Assert.Equal("Harbour ", band.GetFestivalName());
    }
}
