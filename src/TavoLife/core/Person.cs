namespace TavoLife.Core;

/// <summary>Every relative, partner, child and stranger: a person on a scene object of their own.</summary>
public class Person : BasePerson
{
}
