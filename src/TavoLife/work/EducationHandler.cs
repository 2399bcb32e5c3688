using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.HealthCrime;
using TavoLife.Social;

namespace TavoLife.Work;

/// <summary>Schooling and qualifications.</summary>
public sealed partial class EducationHandler : Component
{
    /// <summary>The degree subjects, one a line of the degree list.</summary>
    public List<string> dialogLines = [];

    // Who pays the player's university fees; with either set the fees cost nothing.
    public bool parentsPayingForUniversity;
    public bool universityGrant;

    // The social and vice handlers are added to the scene after this one, so they are found at first use.
    private SocialHandler? social;
    private VicesHandler? vices;

    protected internal override void Awake() => RegisterSingleton();

    /// <summary>The player's yearly schooling and graduation.</summary>
    public void Educate()
    {
        // Student life: a university year brings one more social encounter and a vice offer,
        // on top of the year's own roll.
        var p = Scene.Get<You>();
        if (p.university && p.inEducation)
        {
            (social ??= Scene.Get<SocialHandler>()).SocialChance();
            (vices ??= Scene.Get<VicesHandler>()).AlwaysVice();
        }
    }

    /// <summary>After a load: the education page shows the player's qualifications text.</summary>
    public void GetQualifications()
    {
    }

    /// <summary>Ends schooling.</summary>
    public void QuitSchool(bool abducted)
    {
    }
}
