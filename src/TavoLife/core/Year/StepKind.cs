namespace TavoLife.Core;

/// <summary>What a traced call is: a step of the yearly Age press or an encounter of the social roll.</summary>
public enum StepKind
{
    YearlyStep,
    SocialEvent,
}
