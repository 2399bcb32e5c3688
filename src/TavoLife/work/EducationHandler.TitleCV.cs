using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.UI;

namespace TavoLife.Work;

// The printed CV of the education page: one text that the page rebuilds on show and to which
// the driving test adds its line.
public sealed partial class EducationHandler
{
    /// <summary>The CV text of the education page.</summary>
    public Label qualList = new("", "QualificationsText");

    /// <summary>Starts the qualifications text with its heading (a new life has no qualifications).</summary>
    public void TitleCV() => qualList.Text += CVHeading(Player);

    /// <summary>After a load: the CV the loaded life last showed.</summary>
    public void GetQualifications()
    {
        qualList.Text = "";
        qualList.Text = Player.qualificationText ?? "";
    }

    /// <summary>"Name Surname's CV", or "Name Jones' CV"; a typed name is shown as typed, never as markup.</summary>
    public static string CVHeading(BasePerson p)
    {
        var possessive = (p.surname ?? "").Trim().EndsWith('s') ? "' " : "'s ";
        return "\n\n<size=60><b>" + RichText.Name(p.fullName) + possessive + "CV</b></size>";
    }
}
