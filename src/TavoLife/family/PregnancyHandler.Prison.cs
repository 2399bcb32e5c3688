using TavoLife.Core;

namespace TavoLife.Family;

public sealed partial class PregnancyHandler
{
    /// <summary>The partner of a prisoner falls pregnant; the family feature decides the rest.</summary>
    public void GetPregnant(BasePerson person)
    {
    }
}
