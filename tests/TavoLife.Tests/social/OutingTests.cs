/*
 * Checks what a work outing or a date does to the player: the line it writes first, the random
 * good moment or mishap, the dialogs it opens, and the cost in happiness, illness, injury or life.
 * Worker builds the employed player, Dating puts a partner at their side, and the tests then call
 * the social handler directly or press a dialog's buttons. Chance is handled in two ways: an
 * evening is replayed until the wanted result turns up and the scene it leaves is examined, or
 * hundreds are played and the counts must fall in a range. Evening calls Fresh, then the test's
 * reset, and only then records lines and dialogs, so any state an assertion measures from has to
 * be set in that reset.
 */
using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.HealthCrime;
using TavoLife.Social;
using TavoLife.Tests.World;

namespace TavoLife.Tests.Social;

public class OutingTests
{
    private const string Colleagues = "with my work colleagues";
    private const string Partner = "with my partner";

    /// <summary>
    /// Tests in which the player may die pass their own seeds, because a dead player ends a scene's
    /// usefulness and a new scene is then needed.
    /// </summary>
    private static Scene Worker(int seed = 1234)
    {
        // The food poisoning test counts from this age: contracted at 30, ended at 31.
        var scene = PartyScene.Quiet(seed, age: 30);
        scene.Me().Employ(30_000);
        scene.Social().objectsToHit = ["a cow"];
        return scene;
    }

    /// <summary>A player on a date: the partner is alive and at the player's side.</summary>
    private static Person Dating(Scene scene)
    {
        var me = scene.Me();
        var partner = scene.Adult("Sam", gender: "Female");
        // Calling this again on the same scene replaces the partner, which the loops below use to
        // go on after one has died.
        me.partner = partner;
        me.relationshipStatus = BasePerson.RelationshipStatus.Taken;
        return partner;
    }

    [Fact]
    public void The_employer_invites_the_player_on_one_of_thirteen_outings_and_yes_goes()
    {
        var scene = Worker();
        var seen = new HashSet<string>();
        // With an even draw each of the thirteen outings comes up about 23 times in 300, so the
        // odds of missing one are far below one in a million.
        for (var i = 0; i < 300; i++)
        {
            scene.Fresh();
            // The argument picks the event directly, so the outing comes up without waiting for a
            // yearly roll to choose it.
            scene.Social().SocialEvent(10);
            var d = scene.Modals.Top!;
            Assert.Equal("Work Outing", d.Title);
            Assert.Equal(["Yes", "No"], d.Buttons.Select(b => b.Caption));
            Assert.Equal("Yes", d.FocusCaption);
            // The group captures the text between the employer's name and the full stop. The space
            // before the line breaks and the one after them are part of the message and have to
            // match.
            var m = System.Text.RegularExpressions.Regex.Match(d.Message, @"^The company you work for, Acme, (.+)\. \n\n Will you go\?$");
            Assert.True(m.Success, d.Message);
            seen.Add(m.Groups[1].Value);
        }
        // Comparing sets fails both when a listed outing never came up and when an invitation used
        // a text outside the list. Repeats and order don't count here, so the list's length is
        // checked separately.
        Assert.Equal(SocialHandler.WorkOutings.ToHashSet(), seen);
        Assert.Equal(13, SocialHandler.WorkOutings.Count);

        // The invitation is opened and accepted inside one evening, so the outing's own lines are
        // recorded. Some outings, such as the cinema, write nothing, hence the wait for an evening
        // with at least one line.
        var night = scene.EveningWhere(() =>
        {
            scene.Social().SocialEvent(10);
            scene.Modals.Top!.Press("Yes");
        }, n => n.Lines.Count > 0);
        // A club night leaves out the companions, so it needs its own alternative beside the
        // common ending.
        Assert.True(night.Lines[0] == "I went clubbing." || night.Lines[0].EndsWith(" with my work colleagues.", StringComparison.Ordinal), night.Lines[0]);
    }

    /// <summary>
    /// The place is searched for keywords in a fixed order. "a club for bowling" holds two of them
    /// and gives the club line, so club has to be tested before bowling. "Restaurant" with a
    /// capital matches nothing, so case counts. A place without a keyword, such as the cinema,
    /// still returns true but writes no line.
    /// </summary>
    [Theory]
    [InlineData("is organising a company trip to a restaurant", "I went to a restaurant with my work colleagues.")]
    [InlineData("is organising a company trip to a club", "I went clubbing.")]
    [InlineData("a club for bowling", "I went clubbing.")]
    [InlineData("is organising a company trip to go bowling", "I went bowling with my work colleagues.")]
    [InlineData("is organising a company trip to play darts", "I played darts with my work colleagues.")]
    [InlineData("is organising a company trip to play golf", "I played golf with my work colleagues.")]
    [InlineData("is organising a company trip to swim with sharks", "I went swimming with sharks with my work colleagues.")]
    [InlineData("is organising a company trip to go paintballing", "I went paintballing with my work colleagues.")]
    [InlineData("is organising a company trip to go skydiving", "I went skydiving with my work colleagues.")]
    [InlineData("is hosting a sleeping competition", "I joined the sleeping competition with my work colleagues.")]
    [InlineData("is organising a company trip to go airsoft", "I went airsoft with my work colleagues.")]
    [InlineData("is organising a company trip to go skiing", "I went skiing with my work colleagues.")]
    [InlineData("is organising a company trip to go paddleboarding", "I went paddleboarding with my work colleagues.")]
    [InlineData("is organising a company trip to go hiking", "I went hiking with my work colleagues.")]
    [InlineData("is organising a company trip to the cinema", null)]
    [InlineData("Restaurant", null)]
    public void The_outing_goes_by_the_first_keyword_its_place_holds(string location, string? firstLine)
    {
        var scene = Worker();
        var gone = false;

        var lines = scene.Lines(() => gone = scene.Social().CompanyOutingYes(Colleagues, location));

        Assert.True(gone);
        // An outing without lines gives null here, which is what the last two rows expect.
        Assert.Equal(firstLine, lines.FirstOrDefault());
    }

    /// <summary>
    /// These places are bare keywords instead of the employer's sentences; both go through the same
    /// method.
    /// </summary>
    [Theory]
    [InlineData("restaurant", "I went to a restaurant with my partner.")]
    [InlineData("club", "I went clubbing.")]
    [InlineData("swim with sharks", "I went swimming with sharks with my partner.")]
    [InlineData("skiing", "I went skiing with my partner.")]
    public void A_date_writes_the_partner_into_the_line_but_a_club_night_is_just_clubbing(string place, string firstLine)
    {
        var scene = Worker();
        Dating(scene);

        // Just the first line is compared, since a mishap or a good moment may add others after
        // it.
        var lines = scene.Lines(() => scene.Social().CompanyOutingYes(Partner, place));

        Assert.Equal(firstLine, lines[0]);
    }

    /// <summary>
    /// Out of 450 evenings a third is 150 good moments and two ninths is 100 mishaps. The ranges
    /// allow 30 either way, roughly three standard deviations, so a changed order of random draws
    /// should still pass while a changed chance of, say, one half would not.
    /// </summary>
    [Theory]
    [InlineData("bowling", "I went bowling with my work colleagues.", "I bowled a turkey.", "I bowled awkwardly.")]
    [InlineData("darts", "I played darts with my work colleagues.", "180!", "One of the darts bounced off of the dartboard and hit me.")]
    [InlineData("golf", "I played golf with my work colleagues.", "Hole in one!", "I swung the golf club too hard.")]
    [InlineData("paintballing", "I went paintballing with my work colleagues.", "I shot someone in the head.", "I tripped and fell over.")]
    [InlineData("skiing", "I went skiing with my work colleagues.", "I landed a 360!", "I went off-piste and fell!")]
    [InlineData("paddleboarding", "I went paddleboarding with my work colleagues.", "I stood up with perfect balance.", "I fell off the paddleboard!")]
    public void A_game_has_its_good_moment_a_third_of_the_time_and_a_mishap_that_hurts_two_times_in_nine(string place, string first, string good, string mishap)
    {
        var scene = Worker();
        var me = scene.Me();
        // The reset heals the player before each evening; otherwise the injuries of about a
        // hundred mishaps would pile up on one person and could change later evenings.
        var nights = scene.Evenings(450, () => scene.Social().CompanyOutingYes(Colleagues, place), () =>
        {
            me.injuries.Clear();
            me.health = 80;
        });

        Assert.All(nights, n => Assert.Equal(first, n.Lines[0]));
        // The length is tested first because a quiet evening has no second line to index.
        var goods = nights.Where(n => n.Lines.Count > 1 && n.Lines[1] == good).ToList();
        var mishaps = nights.Where(n => n.Lines.Count > 1 && n.Lines[1] == mishap).ToList();
        Assert.InRange(goods.Count, 120, 180);
        Assert.InRange(mishaps.Count, 70, 130);
        // A good moment ends the evening: the opening line, the good line and nothing more.
        Assert.All(goods, n => Assert.Equal(2, n.Lines.Count));
        // The quiet days write the one line.
        Assert.Equal(450 - goods.Count - mishaps.Count, nights.Count(n => n.Lines.Count == 1));
        // Every mishap goes through the injury service, which tells each hurt part.
        Assert.All(mishaps, n => Assert.True(n.Lines.Count >= 3, string.Join(" | ", n.Lines)));
    }

    [Fact]
    public void A_bad_night_at_the_sleeping_competition_costs_ten_happiness()
    {
        var scene = Worker();
        var me = scene.Me();

        // Happiness goes back to 50 before each try, so the 40 checked below is the cost of the
        // last evening alone and not of the bad nights before it.
        var night = scene.EveningWhere(() => scene.Social().SleepingCompetition(Colleagues), n => n.Lines.Count > 1 && n.Lines[1] == "I woke up screaming.",
            () => me.happiness = 50);

        Assert.Equal(["I joined the sleeping competition with my work colleagues.", "I woke up screaming."], night.Lines);
        Assert.Equal(40, me.happiness);
        // The good night has no rate to meet; it just has to turn up once in 60 evenings.
        Assert.Contains(scene.Evenings(60, () => scene.Social().SleepingCompetition(Colleagues)), n => n.Has("I slept all night!"));
    }

    [Fact]
    public void Food_poisoning_from_a_restaurant_costs_ten_happiness_and_is_gone_after_one_year()
    {
        var scene = Worker();
        var me = scene.Me();

        // Illnesses are cleared before each try so that the single illness expected below can only
        // come from the evening that matched.
        var night = scene.EveningWhere(() => scene.Social().GoRestaurant(Colleagues), n => n.Has("I've been diagnosed with food poisoning."), () =>
        {
            me.happiness = 50;
            me.illnesses.Clear();
        });

        Assert.Equal(["I went to a restaurant with my work colleagues.", "I've been diagnosed with food poisoning."], night.Lines);
        Assert.Equal(40, me.happiness);
        var poisoning = Assert.Single(me.illnesses);
        // The illness is compared as a whole, so a change to any compared field shows up here. The
        // end age follows from the others: contracted at 30 with a duration of exactly 1 gives 31.
        Assert.Equal(new IllnessHandler.Illness
        {
            name = "food poisoning", ageContracted = 30, minDuration = 1, maxDuration = 1, endAge = 31, minHealthRisk = 3, maxHealthRisk = 5,
            illnessType = IllnessHandler.Illness.IllnessType.Virus, curable = true, priceToCure = 0, fatal = true,
        }, poisoning);

        // The evening's dialogs are closed first, so the age button is clicked with none of them
        // open.
        scene.Modals.HideAll();
        // One click takes the player from 30 to 31, the illness's end age, so it has to be gone in
        // that same year.
        scene.Get<AgeHandler>().ageButton.Click();
        scene.Tick();

        Assert.Equal(31, me.age);
        Assert.DoesNotContain(me.illnesses, i => i.name == "food poisoning");
    }

    [Fact]
    public void A_restaurant_visit_gives_the_review_offer_a_slip_food_poisoning_or_nothing()
    {
        var scene = Worker();
        var me = scene.Me();
        // Clearing illnesses keeps each visit independent of food poisoning caught on an earlier
        // one.
        var nights = scene.Evenings(450, () => scene.Social().GoRestaurant(Colleagues), () => me.illnesses.Clear());

        var reviews = nights.Count(n => n.Titled("Review?") != null);
        var slips = nights.Count(n => n.Has("I slipped on some food."));
        var poisoned = nights.Count(n => n.Has("I've been diagnosed with food poisoning."));
        // A third of 450 visits is 150 review offers. Slips and poisonings together are about 100,
        // the same share as a game's mishaps, and slips are about half of those.
        Assert.InRange(reviews, 120, 180);
        Assert.InRange(slips + poisoned, 70, 130);
        Assert.InRange(slips, 25, 75);
        Assert.DoesNotContain(nights, n => n.Titled("Review?") != null && n.Lines.Count > 1);
        // This equality also shows that the results exclude each other: a visit with both a slip
        // and a poisoning would be subtracted twice and the sums would differ.
        Assert.Equal(450 - reviews - slips - poisoned, nights.Count(n => n.Lines.Count == 1 && n.Dialogs.Count == 0));
    }

    /// <summary>
    /// The last number is the change from a happiness of 50: 55 after a good review, 49 after a bad
    /// one, 50 after declining. A null review means that nothing is written.
    /// </summary>
    [Theory]
    [InlineData("Good Review", "I provided a good online review for the restaurant.", "The manager of the restaurant replied, and thanked me for my review.", 5)]
    [InlineData("Bad Review", "I provided a bad online review for the restaurant.", "The manager of the restaurant replied, they are angry with my review.", -1)]
    [InlineData("No", null, null, 0)]
    public void A_review_lifts_or_lowers_the_mood_and_now_and_then_the_manager_replies(string choice, string? review, string? reply, int mood)
    {
        var scene = Worker();
        var me = scene.Me();
        var replies = 0;
        for (var i = 0; i < 90; i++)
        {
            scene.Fresh();
            me.happiness = 50;
            scene.Social().RestaurantReview();
            var d = scene.Modals.Top!;
            Assert.Equal("Review?", d.Title);
            Assert.Equal("You have found a website where you can review the restaurant you just went to. \n\n Will you review it?", d.Message);
            Assert.Equal(["Good Review", "Bad Review", "No"], d.Buttons.Select(b => b.Caption));
            Assert.Equal("Good Review", d.FocusCaption);
            // The dialog was opened before recording began, so these lines come from the button
            // alone.
            var lines = scene.Lines(() => d.Press(choice));
            Assert.Equal(50 + mood, me.happiness);
            Assert.False(scene.Modals.Any);
            if (review is null)
            {
                Assert.Empty(lines);
                continue;
            }
            Assert.Equal(review, lines[0]);
            // The reply is a matter of chance, so one line is accepted as well; if there is more,
            // it must be exactly the review followed by the reply.
            if (lines.Count > 1)
            {
                Assert.Equal([review, reply!], lines);
                replies++;
            }
        }
        // Declining must bring no reply at all, while either review must bring at least one in its
        // 90 rounds.
        Assert.Equal(review is null, replies == 0);
    }

    [Fact]
    public void A_failed_parachute_leaves_two_ways_down_and_neither_has_the_focus()
    {
        var scene = Worker();
        // The flag goes together with the phrase: false with colleagues here, true with the
        // partner in the shark and hiking tests.
        var night = scene.EveningWhere(() => scene.Social().GoSkyDiving(false, Colleagues), n => n.Titled("Parachute") != null);

        Assert.Equal(["I went skydiving with my work colleagues.", "My parachute failed to open."], night.Lines);
        var d = night.Titled("Parachute")!;
        Assert.Equal("Your parachute failed to open, what will you do?", d.Message);
        Assert.Equal(["Cut Free", "Secondary Chute"], d.Buttons);
        // The caption in focus belongs to neither button, so no choice is preselected for a player
        // who just confirms.
        Assert.Null(d.Dialog.ButtonByCaption(d.FocusCaption));

        // The copied texts can't be pressed, so this uses the live dialog, which is still open
        // because EveningWhere stops at the evening that matched.
        Assert.Empty(scene.Lines(() => d.Dialog.Press("Cut Free")));
        Assert.Equal("Phew!: You cut the failed parachute, and deployed your secondary chute.\n\nYou made it.", scene.Modals.Top!.ToString());
    }

    [Fact]
    public void A_tangled_second_chute_brings_the_player_down_on_something_and_hurts()
    {
        var scene = Worker();
        var me = scene.Me();
        scene.EveningWhere(() => scene.Social().GoSkyDiving(false, Colleagues), n => n.Titled("Parachute") != null);

        var lines = scene.Lines(() => scene.Modals.WithTitle("Parachute")!.Press("Secondary Chute"));

        Assert.Equal("I hit a cow.", lines[0]);
        // Landing either adds at least one more line after the object hit or kills the player, in
        // which case no second line is required.
        Assert.True(lines.Count >= 2 || !me.alive);
        Assert.NotNull(scene.Modals.WithTitle("Tangled!"));
        Assert.Equal("You deployed your secondary chute before cutting free.\n\nYou are falling to the ground.", scene.Modals.WithTitle("Tangled!")!.Message);
    }

    [Theory]
    [InlineData("skydiving", "a skydiving accident", "Parachute")]
    [InlineData("airsoft", "an airsoft accident", "Steamy Goggles")]
    public void A_mishap_on_a_date_kills_the_partner_half_the_time_and_otherwise_is_the_players_to_face(string place, string cause, string dialog)
    {
        var scene = Worker();
        int partnerDied = 0, faced = 0;
        // The loop ends as soon as both results have come five times; 600 evenings is the limit,
        // after which the check below reports both counts.
        for (var i = 0; i < 600 && (partnerDied < 5 || faced < 5); i++)
        {
            // A new partner is needed each round, because the one before may have died.
            var partner = Dating(scene);
            var night = scene.Evening(() => scene.Social().CompanyOutingYes(Partner, place));
            if (!partner.alive)
            {
                Assert.Equal(cause, partner.causeOfDeath);
                // The two results exclude each other: when the accident takes the partner, the
                // player gets no dialog to answer.
                Assert.Null(night.Titled(dialog));
                partnerDied++;
            }
            else if (night.Titled(dialog) != null)
            {
                faced++;
            }
        }
        Assert.True(partnerDied >= 5 && faced >= 5, partnerDied + " / " + faced);

        // With colleagues the mishap is always the player's to face.
        var work = scene.Evenings(300, () => scene.Social().CompanyOutingYes(Colleagues, place));
        // The middle of this range is 70 in 300, a little under a quarter of the outings.
        Assert.InRange(work.Count(n => n.Titled(dialog) != null), 40, 100);
    }

    [Fact]
    public void Steamy_goggles_are_cleaned_left_or_run_from()
    {
        var scene = Worker();
        var night = scene.EveningWhere(() => scene.Social().PlayAirsoft(false, Colleagues), n => n.Titled("Steamy Goggles") != null);

        Assert.Equal(["I went airsoft with my work colleagues.", "My eye protection steamed up."], night.Lines);
        var d = night.Titled("Steamy Goggles")!;
        Assert.Equal("Your eye protection has steamed up!\n\nWhat will you do?", d.Message);
        Assert.Equal(["Clean", "Leave It", "Run to Safe Zone"], d.Buttons);
        Assert.Equal("Clean", d.FocusCaption);
        Assert.Equal(["I ran to the safe zone."], scene.Lines(() => d.Dialog.Press("Run to Safe Zone")));

        // A dialog can be answered once per evening, so the other two choices are sampled by
        // calling their methods directly.
        var social = scene.Social();
        var cleaned = Enumerable.Range(0, 200).Select(_ => scene.Lines(() => social.AirsoftCleanProtection())).ToList();
        Assert.All(cleaned, l => Assert.Equal("I tried to clean my eye protection.", l[0]));
        // Two thirds of 200 is about 133, near the middle of this range.
        Assert.InRange(cleaned.Count(l => l.Count == 2 && l[1] == "I cleaned my eye protection."), 110, 160);
        // Reading the second line without a length check relies on every cleaning attempt having a
        // result. Stray pellets add at least one further line after their own.
        Assert.All(cleaned.Where(l => l[1] == "I was hit by stray pellets."), l => Assert.True(l.Count >= 3));

        var left = Enumerable.Range(0, 200).Select(_ => scene.Lines(() => social.AirsoftCleanLeave())).ToList();
        Assert.All(left, l => Assert.Equal("I didn't clean my eye protection.", l[0]));
        // A third of 200 is about 67 collisions with a tree; the other calls leave just the
        // opening line.
        Assert.InRange(left.Count(l => l.Count > 1 && l[1] == "I ran into a tree."), 45, 90);
        Assert.Equal(200 - left.Count(l => l.Count > 1), left.Count(l => l.Count == 1));
    }

    [Fact]
    public void A_shark_attack_falls_on_the_player_at_work_and_on_either_of_the_couple_on_a_date()
    {
        var atWork = 0;
        string? workCause = null;
        int partnerKilled = 0, playerKilled = 0, swims = 0;
        // An attack that kills the player ends that scene, so each seed starts new ones. The
        // search stops once all three deaths have been seen: the player at work, the partner, and
        // the player on a date.
        for (var seed = 1; seed < 400 && (atWork == 0 || partnerKilled == 0 || playerKilled == 0); seed++)
        {
            var scene = Worker(seed);
            var me = scene.Me();
            for (var i = 0; i < 40 && me.alive; i++)
            {
                scene.Social().SwimWithSharks(false, Colleagues);
                // Each work scene adds at most one death, while all its swims count, the fatal one
                // included. Five deaths in 80 swims would give 6.25 in a hundred, inside the range
                // checked at the end.
                swims++;
            }
            if (!me.alive)
            {
                atWork++;
                workCause = me.causeOfDeath;
            }

            // The offset gives the date a different seed from the work scene of the same round.
            var date = Worker(seed + 1000);
            for (var i = 0; i < 40 && date.Me().alive; i++)
            {
                var partner = Dating(date);
                var lines = date.Lines(() => date.Social().SwimWithSharks(true, Partner));
                Assert.Equal("I went swimming with sharks with my partner.", lines[0]);
                if (!partner.alive)
                {
                    Assert.Equal("a shark attack", partner.causeOfDeath);
                    partnerKilled++;
                    // One partner's death is enough for this scene, and leaving here keeps the
                    // player's own death a separate case.
                    break;
                }
            }
            if (!date.Me().alive)
            {
                Assert.Equal("a shark attack", date.Me().causeOfDeath);
                playerKilled++;
            }
        }
        Assert.True(atWork > 0 && partnerKilled > 0 && playerKilled > 0);
        Assert.Equal("a shark attack", workCause);
        // Six swims in a hundred end in an attack.
        Assert.InRange(atWork * 100.0 / swims, 2, 12);
    }

    [Fact]
    public void A_hiking_fall_lands_in_one_of_five_places_and_from_a_height_it_kills_outright()
    {
        // Counts landings by their line, except that falls from a height share one key, since
        // their number of feet varies and would otherwise make many entries.
        var landings = new Dictionary<string, int>();
        var fatal = 0;
        for (var seed = 1; seed < 300 && (landings.Count < 5 || fatal == 0); seed++)
        {
            var scene = Worker(seed);
            var me = scene.Me();
            for (var i = 0; i < 60 && me.alive; i++)
            {
                scene.Fresh();
                // Without this, injuries from earlier hikes would still be there when a fatal fall
                // is checked for having caused none.
                me.injuries.Clear();
                // This test sets no partner; the flag and the phrase are enough to get the line
                // about one.
                var lines = scene.Lines(() => scene.Social().GoHiking(true, Partner));
                Assert.Equal("I went hiking with my partner.", lines[0]);
                // Most of the checks need a slip, so other hikes are passed over. The length test
                // comes first to keep the index valid.
                if (lines.Count < 2 || lines[1] != "I slipped whilst on a slope!")
                    continue;
                var landing = lines[2];
                Assert.Matches(@"^I landed (on some rocks|in a river|in a tree|in a bird's nest|after falling (\d+) feet)\.$", landing);
                var key = landing.StartsWith("I landed after falling ", StringComparison.Ordinal) ? "height" : landing;
                landings[key] = landings.GetValueOrDefault(key) + 1;
                if (key == "height")
                {
                    var feet = int.Parse(landing["I landed after falling ".Length..landing.IndexOf(" feet", StringComparison.Ordinal)], System.Globalization.CultureInfo.InvariantCulture);
                    Assert.InRange(feet, 50, 149);
                    Assert.False(me.alive);
                    Assert.Equal("from after falling " + feet + " feet", me.causeOfDeath);
                    // No injuries are rolled for a fall that kills.
                    Assert.Empty(me.injuries);
                    fatal++;
                }
                else if (key == "I landed in a bird's nest." && me.alive)
                {
                    Assert.Contains(lines, l => System.Text.RegularExpressions.Regex.IsMatch(l, @"^I survived, but a bird pecked me [123] times\.$"));
                }
                else
                {
                    // Covers the rocks, the river and the tree, and also a bird's nest that the
                    // player did not survive, where a line about surviving would be wrong.
                    Assert.DoesNotContain(lines, l => l.StartsWith("I survived, but a bird", StringComparison.Ordinal));
                }
            }
        }
        Assert.Equal(5, landings.Count);
        Assert.True(fatal > 0);
    }
}
