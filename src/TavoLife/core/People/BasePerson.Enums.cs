/*
 * Fixes the numbers behind a person's relationship status, partner personality and sexuality.
 */
namespace TavoLife.Core;

public partial class BasePerson
{
    public enum RelationshipStatus
    {
        Single = 0,
        Taken = 1,
        Engaged = 2,
        Married = 3,
        Separated = 4,
        Widowed = 5,
        Divorced = 6,
    }

    public enum PartnerPersonalityType
    {
        /// <summary>
        /// Zero is an enum's default, so a field left unset reads Crazy, not Normal.
        /// </summary>
        Crazy = 0,
        Normal = 1,
    }

    public enum _sexuality
    {
        heterosexual = 0,
        bisexual = 1,
        homosexual = 2,
    }
}
