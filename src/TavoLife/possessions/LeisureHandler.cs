using TavoLife.Engine;

namespace TavoLife.Possessions;

/// <summary>Leisure memberships, gender transition and the paid change of name.</summary>
public sealed partial class LeisureHandler : Component
{
    // Memberships start off with every life and are not saved.
    public bool publicSpeaking;
    public bool studying;
    public bool artClass;
    public bool gym;
    public bool musicLessons;

    protected internal override void Awake() => RegisterSingleton();

    /// <summary>Each membership's yearly ability gain.</summary>
    public void LeisureActivityBoosts()
    {
    }

    public void Transition()
    {
    }
}
