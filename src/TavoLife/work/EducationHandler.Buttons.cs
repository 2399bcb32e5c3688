using TavoLife.Engine.UI;

namespace TavoLife.Work;

// The education page's buttons; the handler switches them as the player's schooling goes on.
public sealed partial class EducationHandler
{
    /// <summary>Leaves the stage in hand; closed to a pupil expelled by a sentence. Renamed for college and university.</summary>
    public Button quitSchoolButton = new("Quit School") { Name = "QuitSchoolButton", Interactable = false };

    /// <summary>Open to one who was offered university and is out of education, from 18.</summary>
    public Button GoBackToUniversityButton = new("Go Back To University") { Name = "GoBackToUniversityButton", Interactable = false };

    /// <summary>The course for one who left school with nothing.</summary>
    public Button educationalDevelopmentButton = new("Educational Development") { Name = "EducationalDevelopmentButton", Interactable = false };
}
