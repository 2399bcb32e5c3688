/*
 * Pins the limits at which WorldHandler turns intelligence from 0 to 100 into a school grade or a
 * degree class; anything outside that range gives an empty string.
 */
using TavoLife.World;

namespace TavoLife.Tests.World;

public class GradeTests
{
    /// <summary>
    /// Neighbouring rows mark a limit: 15 is still a U and 16 an F.
    /// </summary>
    [Theory]
    [InlineData(-1, "")]
    [InlineData(0, "U")]
    [InlineData(15, "U")]
    [InlineData(16, "F")]
    [InlineData(35, "E")]
    [InlineData(36, "D")]
    [InlineData(65, "C")]
    [InlineData(66, "B")]
    [InlineData(87, "A")]
    [InlineData(88, "A*")]
    [InlineData(100, "A*")]
    [InlineData(101, "")]
    public void Grade_letters_follow_intelligence(int intelligence, string letter) =>
        Assert.Equal(letter, WorldHandler.GradeLetter(intelligence));

    /// <summary>
    /// Here 39 fails and 40 is a Third.
    /// </summary>
    [Theory]
    [InlineData(-1, "")]
    [InlineData(0, "Fail")]
    [InlineData(39, "Fail")]
    [InlineData(40, "Third")]
    [InlineData(50, "2:2")]
    [InlineData(69, "2:1")]
    [InlineData(70, "First")]
    [InlineData(100, "First")]
    [InlineData(101, "")]
    public void Degree_classifications_follow_intelligence(int intelligence, string classification) =>
        Assert.Equal(classification, WorldHandler.DegreeClassification(intelligence));
}
