namespace TavoLife.Work;

public sealed partial class EducationHandler
{
    /// <summary>Starts the qualifications text with its heading (a new life has no qualifications).</summary>
    public void TitleCV()
    {
    }
}
