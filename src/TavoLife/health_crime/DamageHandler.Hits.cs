using TavoLife.Core;

namespace TavoLife.HealthCrime;

// The blows of one attack: a miss, or a number of hits each told and judged.
public sealed partial class DamageHandler
{
    public const string BeAssaulted = "BeAssaulted";
    public const string AssaultThem = "AssaultThem";

    /// <summary>
    /// Plays limbAmount hits on the person: "BeAssaulted" hurts the player (who is passed as the
    /// person), "AssaultThem" is the player hurting the person; any other kind only checks for a
    /// death already due. The situation ends every cause of death ("fight", "prison riot").
    /// </summary>
    public void getDamage(BasePerson person, int limbAmount, string attackType, string? situation, bool selfDefense, string? meleeType)
    {
        if (person is null || limbAmount < 0)
            return;
        if (limbAmount == 0)
        {
            Miss(attackType, meleeType);
            return;
        }
        var parts = person.gender switch
        {
            "Male" => maleBodyParts,
            "Female" => femaleBodyParts,
            _ => null,
        };
        // Without the words to tell a hit, the attack passes untold rather than half told.
        var tells = attackType is BeAssaulted or AssaultThem;
        if (tells && (damageTypes.Length == 0 || parts is { Length: 0 } || (attackType == BeAssaulted && damageTypesAgainstPlayer.Length == 0)))
            return;

        var bodyPart = "";
        for (var hit = 0; hit < limbAmount; hit++)
        {
            if (parts != null)
                bodyPart = parts[Rng.Range(0, parts.Length)];
            var index = Rng.Range(0, damageTypes.Length);
            if (attackType == BeAssaulted)
            {
                var damageType = damageTypesAgainstPlayer[index % damageTypesAgainstPlayer.Length];
                Events.GenericEvent("My " + bodyPart + " " + GrammarHandler.WasorWere(bodyPart) + damageType + ".", true);
                injuryAssessmentPlayer(bodyPart, damageType, attackType, situation);
                Player.injuries.Add(new IllnessHandler.Injuries
                {
                    name = damageType + " " + bodyPart,
                    ageInjured = Player.age,
                    injuryType = IllnessHandler.Injuries.InjuryType.Assault,
                });
            }
            else if (attackType == AssaultThem)
            {
                var damageType = damageTypes[index];
                Events.GenericEvent("I " + damageType + " their " + bodyPart + ".", true);
                injuryAssessment(person, bodyPart, damageType, attackType, situation, selfDefense);
                if (person.infertile)
                    return;
            }
            if (person.alive && person.health <= 0)
            {
                person.death(person, "injuries from a " + situation);
                return;
            }
            if (!person.alive)
                return;
        }
    }

    // A past tense loses its ending to give the bare verb: "punched" reads "punch", "slapped" "slap".
    private void Miss(string attackType, string? meleeType)
    {
        if (string.IsNullOrEmpty(meleeType))
            return;
        var cut = meleeType.Contains("slap", StringComparison.Ordinal) ? 3 : 2;
        if (meleeType.Length < cut)
            return;
        var word = meleeType[..^cut];
        if (attackType == BeAssaulted)
            Events.GenericEvent("\nTheir " + word + " missed.", true);
        else if (attackType == AssaultThem)
            Events.GenericEvent("\nMy " + word + " missed.", true);
    }
}
