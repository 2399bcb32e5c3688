using TavoLife.Engine;

namespace TavoLife.Core;

/// <summary>
/// Carries the chosen child of the last life across the scene reload, so the next life can go on
/// as that child. Life creation reads and clears <see cref="GenerationModeOn"/>.
/// </summary>
public sealed class GenerationModeMaster : Component
{
    public Person? data;
    public int yearPlayerDied;
    public Person? father;
    public Person? mother;
    public bool GenerationModeOn;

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
