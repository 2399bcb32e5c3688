using TavoLife.Core;
using TavoLife.Engine.UI;

namespace TavoLife.Social;

// School days: a bully, an exam to study for, an afternoon at the arcade.
public sealed partial class SocialHandler
{
    /// <summary>The "Bullied" dialog.</summary>
    public DialogTemplate bullyDialog = new("BullyDialog");

    /// <summary>The "Study Time" dialog.</summary>
    public DialogTemplate examStudyDialog = new("ExamStudyDialog");

    /// <summary>The "Outrun" dialog.</summary>
    public DialogTemplate arcadeDialog = new("ArcadeDialog");

    /// <summary>The player is bullied where the reason says ("in my place of education", "at my birthday party").</summary>
    public void GetBullied(string bullyReason)
    {
        var bully = NewStranger(8, 17);
        Events.GenericEvent("\nI am being bullied by someone " + bullyReason + ".");
        var d = bullyDialog.Clone(Scene.Modals);
        d.AddButton("Report Them", () => reportBully(bully));
        d.AddButton("Assault", () => AssaultThem(bully, true));
        d.AddButton("Nothing", Dialog.Close);
        d.Show("Bullied", "You are being bullied by someone " + bullyReason + ". \n\nWhat will you do?", "Report Them");
    }

    /// <summary>Reporting usually gets the bully kicked out; otherwise the bully finds out and comes to argue.</summary>
    public bool reportBully(BasePerson bully)
    {
        var a = Rng.Range(0, 10);
        Events.GenericEvent("\nI reported the bully.");
        if (a <= 7)
        {
            Events.GenericEvent("\nThe bully has been kicked out.");
            Player.happiness += 5;
        }
        else
        {
            Events.GenericEvent("\nThe bully is arguing with me because they know I reported them.");
            ArgueDialog(bully, "The bully is arguing with you because they found out you reported them");
        }
        return true;
    }

    /// <summary>An exam in the degree subject, or for a pupil in a school subject; study or play.</summary>
    public void ExamStudyEvent()
    {
        var p = Player;
        string subject;
        // A student between choosing university and choosing the subject sits a school exam.
        if (p.university && !string.IsNullOrEmpty(p.degree))
            subject = p.degree;
        else if (!TryPick(schoolSubjects, out subject))
            return;
        subject = subject.ToLowerInvariant();
        var d = examStudyDialog.Clone(Scene.Modals);
        d.AddButton("Study", () => AcceptedExamStudy(subject));
        d.AddButton("Play Games", () => DeclinedExamStudy(subject));
        d.Show("Study Time", "You have your " + subject + " exam coming up!\n\nWhat will you do?", "Study");
    }

    public bool AcceptedExamStudy(string subject)
    {
        Events.GenericEvent("\nI studied for my " + subject + " exam.");
        Player.intelligence += Rng.Range(1, 3);
        return true;
    }

    public bool DeclinedExamStudy(string subject)
    {
        Events.GenericEvent("\nI didn't study for my " + subject + " exam, and played Velmora instead.");
        Player.happiness += Rng.Range(2, 5);
        return true;
    }

    /// <summary>Friends go to the arcade, in the years there were arcades to go to.</summary>
    public void GoToArcade()
    {
        var d = arcadeDialog.Clone(Scene.Modals);
        d.AddButton("Yes", GoToArcadeYes);
        d.AddButton("No", Dialog.Close);
        d.Show("Outrun", "I have been invited to go to the arcade.\n\nWill I go?", "Yes");
    }

    public bool GoToArcadeYes()
    {
        Events.GenericEvent("\nI went to the arcade.");
        Player.happiness += Rng.Range(2, 5);
        return true;
    }
}
