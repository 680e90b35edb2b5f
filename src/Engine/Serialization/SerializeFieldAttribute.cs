namespace Quorvane.Engine;

/// <summary>Marks a non-public field to be written and read by <see cref="JsonRecord"/> like a public one.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SerializeFieldAttribute : Attribute
{
}
