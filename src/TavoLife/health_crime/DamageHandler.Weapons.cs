namespace TavoLife.HealthCrime;

public sealed partial class DamageHandler
{
    /// <summary>A hand-held ("melee") or ranged weapon; any other kind gives the empty text.</summary>
    public string GetRandomWeapon(string type) => "";
}
