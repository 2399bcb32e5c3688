using TavoLife.Engine;

namespace TavoLife.Work;

/// <summary>Schooling and qualifications.</summary>
public sealed partial class EducationHandler : Component
{
    /// <summary>The degree subjects, one a line of the degree list.</summary>
    public List<string> dialogLines = [];

    // Who pays the player's university fees; with either set the fees cost nothing.
    public bool parentsPayingForUniversity;
    public bool universityGrant;

    protected internal override void Awake() => Scene.Register(this);

    /// <summary>The player's yearly schooling and graduation.</summary>
    public void Educate()
    {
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
