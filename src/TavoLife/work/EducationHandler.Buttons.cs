using TavoLife.Engine.UI;

namespace TavoLife.Work;

public sealed partial class EducationHandler
{
    /// <summary>The education page's quit button; closed to a pupil expelled by a sentence.</summary>
    public Button quitSchoolButton = new("Quit School") { Name = "QuitSchoolButton" };
}
