using TavoLife.Engine;

namespace TavoLife.Core;

/// <summary>The record every human being of the simulation has, the player included.</summary>
public partial class BasePerson : Component
{
}
