/*
 * Pairs a fruit's two noun forms; StillLife takes the singular only after the quantifier "a
 * single".
 */
namespace TavoLife.Careers;

public sealed partial class ArtistHandler
{
    /// <summary>A fruit for painting descriptions.</summary>
#pragma warning disable CS8981 // the record keeps the name every feature knows it by
    public sealed class fruit
#pragma warning restore CS8981
    {
        public string? fruitName;
        public string? fruitNamePlural;
    }
}
