/*
 * Tests the life cycle of components in a Scene: Awake and OnEnable run as a component is added,
 * Start and Update on later calls to Tick. Small components made for the tests record or cause
 * these calls, and NewGame supplies a seeded game whose NewLife builds the scene. Other tests
 * cover lookup by name, tag and type, and what passes from one life to the next.
 */
using TavoLife.Engine;

namespace TavoLife.Tests.Engine;

public class SceneTests
{
    /// <summary>
    /// Writes down each callback in the order it comes, so a test can compare the whole sequence
    /// and catch a repeated or missing call.
    /// </summary>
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
            // Register returns false when the place is already taken. The newcomer then destroys
            // its own object and must return, or it would go on to mark the dropped copy as
            // persistent.
            if (!Scene.Register(this))
            {
                Scene.Destroy(GameObject);
                return;
            }
            GameObject.Persistent = true;
        }
    }

    /// <summary>
    /// The setup passed in goes to SceneSetup, which is how a test puts its own objects into a
    /// life.
    /// </summary>
    private static Game NewGame(Action<Scene>? setup = null) =>
        new(new GameOptions { Seed = 1, SceneSetup = setup, Services = TavoLife.Engine.Platform.Services.Local(Path.GetTempPath()) });

    [Fact]
    public void Start_runs_on_the_frame_after_creation_before_any_update()
    {
        var scene = NewGame().NewLife();
        var probe = scene.CreateObject("p").AddComponent<Probe>();
        // Checked before any Tick, which shows that these two do not wait for a frame.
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
        // Two active objects share the name, and the one created first is found.
        Assert.Same(a, scene.Find("Player"));
        Assert.Same(a, scene.FindWithTag("Person"));
        // Only this object carries the tag, so once it is inactive the tag lookup has nothing left
        // to give.
        a.SetActive(false);
        Assert.NotSame(a, scene.Find("Player"));
        Assert.Null(scene.FindWithTag("Person"));
    }

    [Fact]
    public void A_skipped_start_never_runs()
    {
        var scene = NewGame().NewLife();
        var probe = scene.CreateObject("p").AddComponent<Probe>();
        // Must come before the first Tick, since that is when Start would run.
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
        // The object kept from the first life has to point at the new scene, or its code would go
        // on working in the old one.
        Assert.Same(second, first.Scene);
    }

    private sealed class Tag : Component
    {
        public string Label { get; init; } = "";
    }

    [Fact]
    public void All_lists_live_components_in_object_order_whenever_they_were_added()
    {
        var scene = NewGame().NewLife();
        var a = scene.CreateObject("a");
        var b = scene.CreateObject("b");
        var c = scene.CreateObject("c");
        b.AddComponent(new Tag { Label = "b1" });
        // Lists the kind while it has a single member, so that the additions below have to reach a
        // list that was already asked for.
        Assert.Equal(["b1"], scene.All<Tag>().Select(t => t.Label));
        // Added after the kind was first listed, to older and newer objects.
        c.AddComponent(new Tag { Label = "c1" });
        a.AddComponent(new Tag { Label = "a1" });
        b.AddComponent(new Tag { Label = "b2" });
        a.AddComponent(new Tag { Label = "a2" });
        // Order follows the creation of the objects and then the order of adding within one
        // object, so a1 comes first although it was the third added.
        Assert.Equal(["a1", "a2", "b1", "b2", "c1"], scene.All<Tag>().Select(t => t.Label));
        scene.Destroy(b);
        var copy = new List<Tag>();
        // Copied after the destroy: b1 and b2 must be gone from the copy and from All alike.
        scene.CopyAll(copy);
        Assert.Equal(["a1", "a2", "c1"], copy.Select(t => t.Label));
        Assert.Equal(copy, scene.All<Tag>());
    }

    private sealed class Spawner : Component
    {
        public Probe? Spawned { get; private set; }

        /// <summary>
        /// Adds the probe on its first Update only; it joins the scene in the middle of a frame,
        /// while components are being updated.
        /// </summary>
        protected internal override void Update() => Spawned ??= GameObject.AddComponent<Probe>();
    }

    [Fact]
    public void A_frame_updates_what_was_there_when_it_began_on_active_objects_only()
    {
        var scene = NewGame().NewLife();
        var spawner = scene.CreateObject("spawner").AddComponent<Spawner>();
        var hidden = scene.CreateObject("hidden").AddComponent<Probe>();
        var disabled = scene.CreateObject("disabled").AddComponent<Probe>();
        var gone = scene.CreateObject("gone").AddComponent<Probe>();
        scene.Tick();
        // Three ways to drop out after one full frame: the object inactive, the component
        // disabled, the object destroyed. The next Tick must add nothing to any of their records.
        hidden.GameObject.SetActive(false);
        disabled.Enabled = false;
        scene.Destroy(gone.GameObject);
        scene.Tick();
        // Made during the first frame: started and updated from the second one on.
        Assert.Equal(["Awake", "OnEnable", "Start", "Update"], spawner.Spawned!.Calls);
        Assert.All([hidden, disabled, gone], p => Assert.Equal(["Awake", "OnEnable", "Start", "Update"], p.Calls));
        hidden.GameObject.SetActive(true);
        scene.Tick();
        // Coming back repeats OnEnable but neither Awake nor Start, which run once in a
        // component's life.
        Assert.Equal(["Awake", "OnEnable", "Start", "Update", "OnEnable", "Update"], hidden.Calls);
    }
}
