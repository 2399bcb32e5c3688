using TavoLife.Engine;

namespace TavoLife.Shell;

/// <summary>
/// Signs the player in to the game services once a run: the first copy lives through every new
/// life, and a later life's copy removes itself before it could sign in again.
/// </summary>
public sealed class GPGS : Component
{
    protected internal override void Awake()
    {
        if (!RegisterSingleton())
            return;
        GameObject.Persistent = true;
    }

    /// <summary>The result of the sign-in is neither waited for nor checked.</summary>
    protected internal override void Start() => Scene.Game.Services.GameServices.SignIn();
}
