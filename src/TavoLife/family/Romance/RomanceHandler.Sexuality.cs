using TavoLife.Core;
using TavoLife.Engine.UI;

namespace TavoLife.Family;

// The player's sexuality, chosen once a life: asked, or drawn when the designer said so.
public sealed partial class RomanceHandler
{
    /// <summary>The first time love comes up: drawn when the designer set it to be automatic, else asked.</summary>
    private void SexualityStep()
    {
        if (Scene.TryGet<CustomCharacterHandler>() is { automaticallyAssignSexuality: true })
            AssignRandomSexuality();
        else
            getSexuality();
    }

    public void AssignRandomSexuality()
    {
        string[] sexualities = ["homosexual", "bisexual", "heterosexual"];
        setSexuality(sexualities[Rng.Range(0, sexualities.Length)]);
        player.firstLove = false;
    }

    public Dialog getSexuality()
    {
        player.firstLove = false;
        var d = sexualityDialogBox.Clone(Scene.Modals);
        d.AddButton("Heterosexual", () => setSexuality("heterosexual"));
        d.AddButton("Bisexual", () => setSexuality("bisexual"));
        d.AddButton("Homosexual", () => setSexuality("homosexual"));
        return d.Show("Feelings", "What is your sexuality?", "Heterosexual");
    }

    /// <summary>Stores one of the three words; any other word changes nothing but is still told.</summary>
    public bool setSexuality(string sexuality)
    {
        var word = sexuality.ToLowerInvariant();
        BasePerson._sexuality? chosen = word switch
        {
            "heterosexual" => BasePerson._sexuality.heterosexual,
            "bisexual" => BasePerson._sexuality.bisexual,
            "homosexual" => BasePerson._sexuality.homosexual,
            _ => null,
        };
        if (chosen is { } s)
            player.sexuality = s;
        events.GenericEvent("\nI am " + word + ".");
        PPH.ButtonCheck();
        return true;
    }
}
