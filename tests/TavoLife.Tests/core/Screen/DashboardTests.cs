/*
 * Checks that the panels features hold on to are the very objects the main screen draws, and that
 * no dashboard or dashboard name occurs twice. One helper gathers the screen's panels by walking
 * down from its top-level parts, the other reads the components' members by reflection, and the
 * first test reports what the second finds and the first lacks.
 */
using System.Reflection;
using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.UI;

namespace TavoLife.Tests.Core;

public class DashboardTests
{
    /// <summary>Every panel the main screen draws: its pages, dashboards, strips and everything inside them.</summary>
    private static HashSet<Panel> HeldByScreen(MainScreen screen)
    {
        var roots = screen.Pages.Concat(screen.Dashboards).Concat(screen.Footer).Append(screen.StatsPanel).Append(screen.NavBar);
        // Compares by identity: a panel that merely looks like a drawn one does not count as held.
        var held = new HashSet<Panel>(ReferenceEqualityComparer.Instance);
        foreach (var root in roots)
        {
            held.Add(root);
            held.UnionWith(root.Descendants().OfType<Panel>());
        }
        return held;
    }

    /// <summary>Every panel a feature keeps in a field or property, by the feature and member that keeps it.</summary>
    private static IEnumerable<(string Owner, Panel Panel)> PanelsKeptByFeatures(Scene scene)
    {
        // Private members are included, but reflection does not return private fields declared in
        // a base class.
        const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        foreach (var component in scene.Objects.SelectMany(o => o.Components))
        {
            var type = component.GetType();
            foreach (var field in type.GetFields(Members))
            {
                // Tests the value and not the declared type, so a field typed as something broader
                // still counts when it holds a panel, and a null field is passed over.
                if (field.GetValue(component) is Panel p)
                    yield return ($"{type.Name}.{field.Name}", p);
                // A feature that keeps its pages in a list keeps each of them.
                else if (field.GetValue(component) is IEnumerable<Panel> kept)
                {
                    foreach (var k in kept)
                        yield return ($"{type.Name}.{field.Name}", k);
                }
            }
            // Runs getters of properties declared exactly as Panel. Indexers are left out because
            // they cannot be read without an argument.
            foreach (var property in type.GetProperties(Members).Where(p => p.PropertyType == typeof(Panel) && p.GetIndexParameters().Length == 0))
            {
                if (property.GetValue(component) is Panel p)
                    yield return ($"{type.Name}.{property.Name}", p);
            }
        }
    }

    [Fact]
    public void Every_panel_a_feature_keeps_is_one_the_screen_draws()
    {
        var scene = TestGame.Started();
        var held = HeldByScreen(scene.Get<MainScreen>());

        var strays = PanelsKeptByFeatures(scene).Where(k => !held.Contains(k.Panel)).Select(k => $"{k.Owner} ({k.Panel.Name})").ToList();

        Assert.True(strays.Count == 0, "panels the screen does not hold: " + string.Join(", ", strays));
    }

    [Fact]
    public void Each_dashboard_is_on_the_screen_once_under_its_own_name()
    {
        var screen = TestGame.Started().Get<MainScreen>();

        // Counts distinct objects first, then distinct names, as two different panels could still
        // share a name.
        Assert.Equal(screen.Dashboards.Count, screen.Dashboards.Distinct(ReferenceEqualityComparer.Instance).Count());
        var names = screen.Dashboards.Select(d => d.Name).ToList();
        Assert.Equal(names.Count, names.Distinct().Count());
    }
}
