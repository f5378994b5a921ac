namespace Updraft.Game.Core.Container;

/// <summary>
/// Marks a field that the container fills with the bean of the field's type. An array, <see cref="IList{T}"/> or
/// <see cref="ICollection{T}"/> receives every bean of its element type.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class InjectAttribute : Attribute;
