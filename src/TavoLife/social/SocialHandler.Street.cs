using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.UI;
using TavoLife.HealthCrime;

namespace TavoLife.Social;

// Out and about: someone asks the way, or the street offers a performer, a famous face, an old
// flame, a prostitute or a vice.
public sealed partial class SocialHandler
{
    /// <summary>A famous person passing by.</summary>
    public DialogTemplate famousStreetDialog = new("FamousStreetDialog");

    private VicesHandler? vices;

    private VicesHandler Vices => vices ??= Scene.Get<VicesHandler>();

    /// <summary>A stranger asks the way.</summary>
    public void Directions()
    {
        var d = askingForDialog.Clone(Scene.Modals);
        d.AddButton("Good", () => GiveDirections("good"));
        d.AddButton("Bad", () => GiveDirections("bad"));
        d.AddButton("Ignore Them", Dialog.Close);
        d.Show("Be Helpful?", "Someone has asked you for directions, what will your response be?", "Good");
    }

    /// <summary>Right directions cheer the player up; wrong ones cost a little and now and then a quarrel.</summary>
    public bool GiveDirections(string intent)
    {
        var a = Rng.Range(1, 10);
        var stranger = NewStranger(16, 49);
        if (intent == "bad")
        {
            Events.GenericEvent("\nI provided wrong directions.");
            Player.happiness -= 1;
            if (a >= 6)
                Argument(stranger, "provided the wrong directions");
        }
        else if (intent == "good")
        {
            Events.GenericEvent("\nI provided the right directions.");
            Player.happiness += 5;
        }
        return true;
    }

    /// <summary>A street encounter: mostly a performer or beggar, else a famous face or an ex, a prostitute or a vice.</summary>
    public void Beggar()
    {
        var k = Rng.Range(0, 7);
        if (k <= 3)
        {
            StreetPerformer();
        }
        else if (k == 4)
        {
            if (Rng.Range(0, 2) == 1)
                SeeFamousPersonInStreet();
            else
                ExPartnerInStreet();
        }
        else if (k == 5)
        {
            if (Player.age >= 18)
                SeeProstitute();
            else
                Events.GeneralAlert("Protection", "You see a prostitute but are pulled away as you are too young and shouldn't see this.");
        }
        else
        {
            Vices.AlwaysVice();
        }
    }

    // A performer asks for change; with no performer lines there is nobody in the street.
    private void StreetPerformer()
    {
        var donation = Rng.Range(1, 5);
        if (GetPerformer() is not { } line)
            return;
        var stranger = NewStranger(18, 59);
        Events.GenericEvent("\nI saw a " + line + " in the street.");

        var d = streetEncounterDialog.Clone(Scene.Modals);
        d.AddButton("Donate", () => GiveAwayMoney(line, donation));
        d.AddButton("Argue", () => ArgueWithThem(stranger));
        d.AddButton("Assault", () => AssaultThem(stranger, false));
        d.AddButton("Ignore", Dialog.Close);
        d.Show("Spare Some Change?", "You see a " + line + ", what will you do?", "Donate");
    }

    /// <summary>One street-performer line, read afresh from its asset; null when there are none.</summary>
    public string? GetPerformer()
    {
        if (streetPerformersData != null)
            streetPerformers = [.. Scene.Game.Assets.WordList(streetPerformersData)];
        return TryPick(streetPerformers, out var line) ? line : null;
    }

    /// <summary>The donation is paid even when it takes the balance below zero.</summary>
    public bool GiveAwayMoney(string beggingType, int amount)
    {
        Events.GenericEvent("\nI gave a " + beggingType + " some money.");
        Player.bankBalance -= amount;
        Player.happiness += 5;
        return true;
    }

    /// <summary>Someone well known passes by, and the player may take a picture with them.</summary>
    public void SeeFamousPersonInStreet()
    {
        List<string> famousPeople = ["businessman", "businesswoman", "famous artist", "famous musician", "realtor"];
        if (Player.famous)
            famousPeople.Add("the paparazzi");
        var who = famousPeople[Rng.Range(0, famousPeople.Count)];
        var selfieType = PictureWord(Year.currentYear, Year.socialMediaYear);
        Events.GenericEvent("\nI saw a " + who + " in the street.");
        var stranger = NewStranger(18, 59);

        var d = famousStreetDialog.Clone(Scene.Modals);
        d.AddButton(selfieType, () => TakeFamousSelfie(selfieType));
        d.AddButton("Argue", () => ArgueWithThem(stranger));
        d.AddButton("Assault", () => AssaultThem(stranger, false));
        d.AddButton("Ignore", Dialog.Close);
        d.Show("Fancy a Picture?", "You saw a " + who + " in the street.\n\n What do you do? ", "Ignore");
    }

    /// <summary>
    /// What a picture with someone was called in the year: a daguerreotype in the 1840s to 1890s,
    /// a selfie once social media has come, and a photo at any other time, so the button always
    /// has a word, before 1840 and in the gap before social media too.
    /// </summary>
    public static string PictureWord(int year, int socialMediaYear) =>
        year is >= 1840 and <= 1899 ? "Daguerreotype"
        : year is >= 1900 and <= 2001 ? "Photo"
        : year >= socialMediaYear ? "Selfie"
        : "Photo";

    /// <summary>A picture with a famous person; on social media it brings followers.</summary>
    public bool TakeFamousSelfie(string selfieType)
    {
        var p = Player;
        Events.GenericEvent("\nI took a " + selfieType.ToLowerInvariant() + " with them.");
        if (p.onSocialMedia)
        {
            var followers = Rng.Range(250, 1500);
            p.timesCelebritySelfies++;
            Events.GenericEvent("\nThe selfie I took gained " + Fmt.N0(followers) + " followers on social media.");
            p.socialMediaFollowers += followers;
        }
        return true;
    }

    // An ex in the street. With no ex-partners at all the street offers something else; an ex who
    // has died or moved abroad leaves the year quiet.
    private void ExPartnerInStreet()
    {
        if (Player.previousPartners.Count == 0)
        {
            Beggar();
            return;
        }
        if (ExPartnerNearby() is not { } ex)
            return;
        Romance.cheatingPartner = ex;
        var name = RichText.Name(ex.GetFirstName());
        Events.GenericEvent("\nI saw my ex-partner, " + name + ", in the street.");

        var d = exPartnerDialog.Clone(Scene.Modals);
        d.AddButton("Date", Romance.getCheatingPartner);
        d.AddButton("Argue", () => ArgueWithThem(ex));
        d.AddButton("Assault", () => AssaultThem(ex, false));
        d.AddButton("Ignore", Dialog.Close);
        d.Show("Old Flame", "You saw your ex-partner, " + name + ", in the street.\n\n What do you do? ", "Ignore");
    }

    /// <summary>
    /// One of the player's ex-partners, picked at random, when that one is alive and lives in the
    /// player's country; null otherwise (there is no second pick).
    /// </summary>
    public Person? ExPartnerNearby()
    {
        var exes = Player.previousPartners;
        if (exes.Count == 0)
            return null;
        var ex = exes[Rng.Range(0, exes.Count)];
        return ex.alive && ex.CountryLivingIn.countryName == Player.CountryLivingIn.countryName ? ex : null;
    }
}
