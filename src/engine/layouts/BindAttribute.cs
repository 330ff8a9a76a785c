namespace Zuvor.Engine;

/// <summary>
/// Lets a layout fill a field or property: with a node or component that says <c>bind="name"</c>, or with a value as
/// <c>name="value"</c>. A list collects every node bound to it. A reference that cannot be null must be filled.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class BindAttribute : Attribute;
