/*
 * Checks that the listed feature classes each sit once on the Handlers object of a started game,
 * and that the scene's typed lookup returns that same instance. The type list feeds a theory, so a
 * missing or doubled component fails as its own case. A separate fact changes a value on one
 * life's band handler and checks that the next life does not inherit it.
 */
using TavoLife.Careers;
using TavoLife.HealthCrime;
using TavoLife.Possessions;
using TavoLife.Work;
using TavoLife.World;

namespace TavoLife.Tests.Core;

public class FeatureRegistrationTests
{
    public static TheoryData<Type> Features =>
    [
        typeof(WorldHandler), typeof(JobsHandler), typeof(EducationHandler),
        typeof(HouseHandler), typeof(HouseEvents), typeof(CurrentHouseChecker), typeof(CarHandler), typeof(CarEvents),
        typeof(DrivingHandler), typeof(DebtHandler), typeof(HolidayHandler), typeof(PetsManager), typeof(LeisureHandler),
        typeof(LotteryHandler), typeof(RealEstateDashboard),
        typeof(IllnessHandler), typeof(DamageHandler), typeof(PrisonHandler), typeof(VicesHandler), typeof(CriminalCareer),
        typeof(PrisonerDashboardController),
        typeof(BandHandler), typeof(ArtistHandler), typeof(SocialMediaHandler), typeof(ArtistDashboardController),
        typeof(MusicDashboardController),
    ];

    [Theory]
    [MemberData(nameof(Features))]
    public void Each_feature_is_one_registered_component_on_the_handlers_object(Type feature)
    {
        var scene = TestGame.Started();
        var handlers = scene.Find("Handlers")!;

        var component = Assert.Single(handlers.Components, c => c.GetType() == feature);
        // Get is generic and the type is known only at run time, so the closed method is built by
        // reflection.
        var get = typeof(TavoLife.Engine.Scene).GetMethod(nameof(TavoLife.Engine.Scene.Get))!.MakeGenericMethod(feature);
        Assert.Same(component, get.Invoke(scene, null));
    }

    [Fact]
    public void A_new_life_starts_the_music_career_with_two_records_a_year()
    {
        var scene = TestGame.Started();
        var band = scene.Get<BandHandler>();
        // Differs from the expected 2, so a value carried into the next life would show.
        band.maxRecordsPerYear = 3;

        var next = scene.Game.NewLife();

        Assert.Equal(2, next.Get<BandHandler>().maxRecordsPerYear);
    }
}
