using TavoLife.Engine;

namespace TavoLife.Core;

/// <summary>The persons of a scene.</summary>
public static class ScenePersons
{
    /// <summary>Every person, the player included, in the order the scene lists them.</summary>
    public static IEnumerable<BasePerson> Persons(this Scene scene) => scene.All<BasePerson>();

    /// <summary>The player's record, once the player's object has woken.</summary>
    public static You? Player(this Scene scene) => scene.TryGet<You>();
}
