namespace TavoLife.Core.Save;

/// <summary>A record field with no live field of its name: the record's owner fills it and reads it back itself.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class OwnerConvertedAttribute : Attribute
{
}
