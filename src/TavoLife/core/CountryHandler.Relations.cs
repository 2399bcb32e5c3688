namespace TavoLife.Core;

public sealed partial class CountryHandler
{
    /// <summary>Every country back to a neutral standing, a rogue state to none; random and designed lives start here.</summary>
    public void loadRelations()
    {
        for (var i = 0; i < country.Count; i++)
        {
            var c = country[i];
            c.internationalRelationIndex = c.rogueState ? 0 : 25;
            country[i] = c;
        }
    }
}
