using TavoLife.Engine;

namespace TavoLife.Tests.Engine;

public class SceneTests
{
    private sealed class Probe : Component
    {
        public List<string> Calls { get; } = [];

        protected internal override void Awake() => Calls.Add("Awake");

        protected internal override void OnEnable() => Calls.Add("OnEnable");

        protected internal override void Start() => Calls.Add("Start");

        protected internal override void Update() => Calls.Add("Update");
    }

    private sealed class Keeper : Component
    {
        protected internal override void Awake()
        {
            if (!Scene.Register(this))
            {
                Scene.Destroy(GameObject);
                return;
            }
            GameObject.Persistent = true;
        }
    }

    private static Game NewGame(Action<Scene>? setup = null) =>
        new(new GameOptions { Seed = 1, SceneSetup = setup, Services = TavoLife.Engine.Platform.Services.Local(Path.GetTempPath()) });

    [Fact]
    public void Start_runs_on_the_frame_after_creation_before_any_update()
    {
        var scene = NewGame().NewLife();
        var probe = scene.CreateObject("p").AddComponent<Probe>();
        Assert.Equal(["Awake", "OnEnable"], probe.Calls);
        scene.Tick();
        scene.Tick();
        Assert.Equal(["Awake", "OnEnable", "Start", "Update", "Update"], probe.Calls);
    }

    [Fact]
    public void Objects_are_found_by_name_and_tag_only_while_active()
    {
        var scene = NewGame().NewLife();
        var a = scene.CreateObject("Player", "Person");
        scene.CreateObject("Player");
        Assert.Same(a, scene.Find("Player"));
        Assert.Same(a, scene.FindWithTag("Person"));
        a.SetActive(false);
        Assert.NotSame(a, scene.Find("Player"));
        Assert.Null(scene.FindWithTag("Person"));
    }

    [Fact]
    public void A_skipped_start_never_runs()
    {
        var scene = NewGame().NewLife();
        var probe = scene.CreateObject("p").AddComponent<Probe>();
        Scene.SkipStart(probe);
        scene.Tick();
        Assert.DoesNotContain("Start", probe.Calls);
    }

    [Fact]
    public void A_new_life_keeps_the_first_persistent_singleton_and_drops_later_copies()
    {
        var game = NewGame(s => s.CreateObject("Keeper").AddComponent<Keeper>());
        var first = game.NewLife().Get<Keeper>();
        var second = game.NewLife();
        Assert.Same(first, second.Get<Keeper>());
        Assert.Single(second.Objects, o => o.Name == "Keeper");
        Assert.Same(second, first.Scene);
    }
}
