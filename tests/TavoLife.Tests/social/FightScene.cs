using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.HealthCrime;
using TavoLife.Social;
using TavoLife.Tests.World;

namespace TavoLife.Tests.Social;

/// <summary>A quiet life for fights: a blank adult player, one fight verb, and hits that hurt without killing.</summary>
internal static class FightScene
{
    public const string Verb = "punched";

    public static Scene Quiet(int seed = 1234)
    {
        var scene = WorldScene.Started(seed);
        scene.Modals.HideAll();
        scene.BlankPlayer();
        scene.Social().meleeTypes = [Verb];
        Harmless(scene.Get<DamageHandler>());
        scene.Get<EventHandler>().eventLog.Clear();
        return scene;
    }

    /// <summary>Body parts and damage words that match no lethal or maiming word, so every hit only bruises.</summary>
    public static void Harmless(DamageHandler damage)
    {
        damage.maleBodyParts = ["left arm"];
        damage.femaleBodyParts = ["left arm"];
        damage.damageTypes = ["bruised"];
        damage.damageTypesAgainstPlayer = ["bruised"];
        damage.meleeWeapons = ["umbrella"];
    }

    public static SocialHandler Social(this Scene scene) => scene.Get<SocialHandler>();

    /// <summary>The log lines an action writes, without their leading line break.</summary>
    public static List<string> Lines(this Scene scene, Action action)
    {
        var log = scene.Get<EventHandler>().eventLog;
        var before = log.Count;
        action();
        return log.Skip(before).Select(RichText.Strip).ToList();
    }

    /// <summary>A healthy stranger who has already taken the first frame, so the fight finds them alive.</summary>
    public static Person Stranger(this Scene scene) => scene.Adult("Victim");

    /// <summary>Between repeated fights: no dialog open, the player free and healthy again.</summary>
    public static void Fresh(this Scene scene)
    {
        scene.Modals.HideAll();
        var me = scene.Me();
        me.prisoner = false;
        me.health = 80;
    }
}
