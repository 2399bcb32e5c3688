/*
 * Checks the partner page handler, its date creator and the online dating dialog at the level of
 * single methods and widgets. Each test builds its own quiet scene with RomanceScene, writes
 * fields on the player or the partner, calls the handler and reads back captions, button states
 * and stored values, so no state passes between tests. The order inside a test matters: the page
 * draws from the player's fields when a method is called, so a field has to be set before the call
 * that shows it.
 */
using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.UI;
using TavoLife.Family;
using TavoLife.Tests.World;
using Status = TavoLife.Core.BasePerson.RelationshipStatus;

namespace TavoLife.Tests.Family;

/// <summary>What the love features ask of the partner page: the buttons by status, a new partner, no partner, and the one clamp.</summary>
public class PartnerModelTests
{
    /// <summary>
    /// Each row is a status and the five results expected for it. Proposing is open only while
    /// Taken and the wedding only while Engaged; Married keeps the leave button but captions it
    /// Divorce, while Divorced and Widowed swap leaving for finding love.
    /// </summary>
    [Theory]
    [InlineData(Status.Taken, false, true, "Leave Partner", true, false)]
    [InlineData(Status.Engaged, false, true, "Leave Partner", false, true)]
    [InlineData(Status.Married, false, true, "Divorce", false, false)]
    [InlineData(Status.Divorced, true, false, "Leave Partner", false, false)]
    [InlineData(Status.Widowed, true, false, "Leave Partner", false, false)]
    public void The_buttons_follow_the_couples_status(Status status, bool findLove, bool leave, string leaveCaption, bool propose, bool wedding)
    {
        var scene = RomanceScene.Quiet();
        // The scene gets a partner object for every row, Divorced and Widowed too, which is why
        // the date and assault buttons further down are expected on whatever the status.
        scene.Partner(status);
        var page = scene.PartnerPage();

        page.ButtonCheck();

        // Comparing one tuple makes a failing row report all five values together instead of
        // stopping at the first wrong button.
        Assert.Equal((findLove, leave, leaveCaption, propose, wedding),
            (page.findLove.Interactable, page.leavePartner.Interactable, page.leavePartner.Text, page.propose.Interactable, page.wedding.Interactable));
        Assert.True(page.goForDate.Interactable);
        Assert.True(page.assaultPartnerButton.Interactable);
    }

    [Theory]
    [InlineData(Status.Divorced)]
    [InlineData(Status.Widowed)]
    public void A_divorced_or_widowed_player_without_a_partner_sees_the_single_page_after_a_load(Status status)
    {
        var scene = RomanceScene.Quiet();
        var me = scene.Me();
        // Here the status says Divorced or Widowed while the partner is null, unlike the rows
        // above where a partner is still present; without one the date button must go off too.
        me.partner = null;
        me.relationshipStatus = status;
        var page = scene.PartnerPage();

        page.ButtonCheck();

        Assert.Equal(PartnerPageHandler.NoPartnerHeader, page.partnerHeader.Text);
        Assert.True(page.findLove.Interactable);
        Assert.All(new[] { page.leavePartner, page.propose, page.wedding, page.goForDate }, b => Assert.False(b.Interactable));
    }

    [Fact]
    public void A_new_partner_always_starts_at_50_and_losing_them_leaves_only_find_love()
    {
        var scene = RomanceScene.Quiet();
        var page = scene.PartnerPage();
        scene.Partner();
        // 90 differs from the expected 50, so the later check can pass only if GetPartner really
        // resets the value.
        scene.Me().relationshipStability = 90;

        // GetPartner has to do the whole job alone: reset the stability and redraw header, tenure
        // line and buttons, since the test makes no separate ButtonCheck call.
        page.GetPartner();

        Assert.Equal(50, scene.Me().relationshipStability);
        Assert.Equal("Ann Smith's Stats (30)", page.partnerHeader.Text);
        Assert.Equal("You've only just got together", page.togetherForYearsText.Text);
        Assert.False(page.findLove.Interactable);
        Assert.True(page.propose.Interactable);
        Assert.False(page.wedding.Interactable);

        // The model is made single first and the page told afterwards; LosePartner is the step
        // expected to bring the header, the buttons and the panel into line with it.
        scene.Me().MakeSingle(scene.Me(), 0);
        page.LosePartner();

        Assert.Equal(PartnerPageHandler.NoPartnerHeader, page.partnerHeader.Text);
        Assert.True(page.findLove.Interactable);
        Assert.All(new[] { page.leavePartner, page.propose, page.wedding, page.goForDate, page.assaultPartnerButton },
            b => Assert.False(b.Interactable));
        Assert.True(page.noPartnerPanel.Active);
    }

    /// <summary>
    /// The rows cover both ends and the colour border: 130 comes down to 100, -5 comes up to 0, 49
    /// is still red and 50 is already green.
    /// </summary>
    [Theory]
    [InlineData(130, 100, true)]
    [InlineData(-5, 0, false)]
    [InlineData(49, 49, false)]
    [InlineData(50, 50, true)]
    public void The_stability_is_clamped_once_and_coloured_red_below_50(int stored, int shown, bool green)
    {
        var scene = RomanceScene.Quiet();
        scene.Partner();
        var page = scene.PartnerPage();
        scene.Me().relationshipStability = stored;

        page.StabilityChecker();

        // The clamped number must be written back to the player as well as shown, so that the bar
        // and the stored value agree after the call.
        Assert.Equal(shown, scene.Me().relationshipStability);
        Assert.Equal(shown, page.relationshipStability.Value);
        Assert.Equal(green ? PartnerPageHandler.Stable : PartnerPageHandler.Unstable, page.relationshipStability.Colour);
    }

    /// <summary>
    /// The last row holds markup in the name: the name alone is wrapped in noparse so that its tag
    /// is shown as text, while the possessive ending and the age stay outside the wrapper. It ends
    /// in '&gt;' and not in s, so it takes the full 's.
    /// </summary>
    [Theory]
    [InlineData("Chris Jones", 40, "Chris Jones' Stats (40)")]
    [InlineData("Ann Smith", 30, "Ann Smith's Stats (30)")]
    [InlineData("Lee <b>", 20, "<noparse>Lee <b></noparse>'s Stats (20)")]
    public void The_header_takes_the_apostrophe_alone_after_a_final_s(string name, int age, string header)
    {
        var scene = RomanceScene.Quiet();
        var p = scene.Adult(name, age);

        Assert.Equal(header, PartnerPageHandler.Header(p));
    }

    /// <summary>
    /// Zero years has a sentence of its own, 1 takes the singular, and 1,200 proves the thousands
    /// separator.
    /// </summary>
    [Theory]
    [InlineData(0, "You've only just got together")]
    [InlineData(1, "Together for 1 year")]
    [InlineData(2, "Together for 2 years")]
    [InlineData(1_200, "Together for 1,200 years")]
    public void The_tenure_line_counts_the_years_together(int years, string line)
    {
        var scene = RomanceScene.Quiet();
        scene.Me().yearsTogether = years;

        scene.PartnerPage().PartnerTenureUpdate();

        // The page is fetched a second time here, so the test also relies on the scene handing
        // back the same page that was updated above.
        Assert.Equal(line, scene.PartnerPage().togetherForYearsText.Text);
    }

    [Fact]
    public void The_date_creator_offers_the_twelve_places_sorted_and_a_date_raises_the_stability_and_costs()
    {
        var scene = RomanceScene.Quiet();
        scene.Partner();
        var me = scene.Me();
        // Far above 100 on purpose: it shows the separator in the label, and the result of 1,239
        // to 1,245 shows that a date adds its 5 to 11 without clamping.
        me.relationshipStability = 1_234;
        // Less than the cheapest cost of 15, so the balance must end between -64 and -5: a date is
        // not refused for lack of money.
        me.bankBalance = 10;

        var d = scene.PartnerPage().OpenDateCreator();

        Assert.Equal(("Date Creator", "", "Date"), (d.Title, d.Message, d.FocusCaption));
        Assert.Equal(["Airsoft", "Bowling", "Club", "Darts", "Golf", "Hiking", "Paddleboarding", "Paintballing", "Restaurant", "Skiing", "Skydiving", "Swim with sharks"],
            d.Body!.Require<Dropdown>("DateType").Options);
        // The dropdown must match the handler's own list item by item, so that list has to be in
        // sorted order as well.
        Assert.Equal(scene.Romance().dateLocations, d.Body!.Require<Dropdown>("DateType").Options);
        Assert.Equal("Relationship Stability: 1,234", d.Body!.Require<Label>("RelationshipStability").Text);

        d.Press("Date");

        Assert.InRange(me.relationshipStability, 1_234 + 5, 1_234 + 11);
        Assert.InRange(me.bankBalance, 10 - 74, 10 - 15);
        Assert.False(d.IsOpen);
    }

    /// <summary>
    /// Null leaves a preference unset, which gives the ends of the range, 18 and 99. Stored values
    /// outside are pulled in one by one: 5 and 150 become 18 and 99, and -3 and 17 both end at 18.
    /// </summary>
    [Theory]
    [InlineData(null, null, 18, 99)]
    [InlineData(30, 40, 30, 40)]
    [InlineData(5, 150, 18, 99)]
    [InlineData(-3, 17, 18, 18)]
    public void Online_dating_ages_come_from_the_preferences_within_the_sliders_range(int? storedMin, int? storedMax, int min, int max)
    {
        var scene = RomanceScene.Quiet();
        var prefs = scene.Game.Preferences;
        // The pattern skips null, so the key stays absent instead of being stored as a zero.
        if (storedMin is int lo)
            prefs.SetInt(OnlineDatingDialog.MinAgeKey, lo);
        if (storedMax is int hi)
            prefs.SetInt(OnlineDatingDialog.MaxAgeKey, hi);
        var dialog = new OnlineDatingDialog(OnlineDatingDialog.BuildBody(), scene.Me(), prefs);

        dialog.Shown();

        Assert.Equal((min, max), (dialog.minAge, dialog.maxAge));
        // Opening the dialog also saves the corrected ages. The fallback of 0 lies outside the
        // sliders' range, so a key that was never written fails the check.
        Assert.Equal((min, max), (prefs.GetInt(OnlineDatingDialog.MinAgeKey, 0), prefs.GetInt(OnlineDatingDialog.MaxAgeKey, 0)));
        Assert.Equal("Your sexuality: heterosexual", dialog.yourSexualityText.Text);
        Assert.Equal("Min Age: " + min, dialog.minAgeText.Text);
    }

    [Fact]
    public void Online_dating_keeps_the_slider_values_and_refuses_an_upside_down_range()
    {
        var scene = RomanceScene.Quiet();
        var prefs = scene.Game.Preferences;
        var dialog = new OnlineDatingDialog(OnlineDatingDialog.BuildBody(), scene.Me(), prefs);
        dialog.Shown();
        Assert.True(dialog.Validate());

        // The minimum goes to 60 while the maximum still stands higher; only the next line turns
        // the range upside down. 40.4 is stored as the whole age 40.
        dialog.minAgeSlider.Value = 60;
        dialog.maxAgeSlider.Value = 40.4f;

        // Neither slider pushes the other: the reversed pair is kept and saved as it stands, and
        // Validate is what refuses it, moving the focus to the minimum slider.
        Assert.Equal((60, 40), (dialog.minAge, dialog.maxAge));
        Assert.Equal(60, prefs.GetInt(OnlineDatingDialog.MinAgeKey, 0));
        Assert.Equal("Max Age: 40", dialog.maxAgeText.Text);
        Assert.False(dialog.Validate());
        Assert.True(dialog.minAgeSlider.Focused);
    }
}
