/*
 * Uses reflection to list the members of one component class that a layout may set, and wraps
 * fields and properties alike in getters and setters. The layout compiler finds a Member by name,
 * reads text as its ItemType and later calls Bind on each built component.
 */
using System.Collections;
using System.Reflection;

namespace Zuvor.Engine;

/// <summary>What a layout may touch of one component class.</summary>
internal sealed class ComponentType
{
    public ComponentType(Type type)
    {
        Type = type;
        var nullability = new NullabilityInfoContext();
        var members = Methods.MembersOf(type).Append(typeof(Component).GetProperty(nameof(Component.Enabled))!);
        Members = [.. members.Select(member => Describe(member, nullability)).OfType<Member>()];
    }

    public Type Type { get; }

    public IReadOnlyList<Member> Members { get; }

    public Component Create() => (Component)Activator.CreateInstance(Type, nonPublic: true)!;

    /// <summary>
    /// An exact match wins over one that differs in case: with Size and size both present, "size"
    /// finds the second and "SIZE" whichever is listed first.
    /// </summary>
    public Member? FindMember(string name) =>
        Members.FirstOrDefault(member => member.Name == name)
        ?? Members.FirstOrDefault(member => member.Name.Equals(name, StringComparison.OrdinalIgnoreCase));

    private static Member? Describe(MemberInfo info, NullabilityInfoContext nullability)
    {
        bool isBound = info.IsDefined(typeof(BindAttribute));
        // The attribute admits a member whatever its visibility; without it a field must be public
        // and writable, and a property needs a public setter.
        return info switch
        {
            FieldInfo field when isBound || field is { IsPublic: true, IsInitOnly: false } =>
                new Member(field.Name, field.FieldType, isBound, nullability.Create(field), field.GetValue, field.SetValue),
            PropertyInfo property when isBound || property.SetMethod?.IsPublic == true =>
                new Member(property.Name, property.PropertyType, isBound, nullability.Create(property), property.GetValue, property.SetValue),
            _ => null,
        };
    }

    public sealed record Member(
        string Name, Type Type, bool IsBound, NullabilityInfo Nullability, Func<object, object?> Get, Action<object, object?> Set)
    {
        public bool IsList => Type.IsGenericType && Type.GetGenericTypeDefinition() == typeof(List<>);

        /// <summary>The type of one thing bound to it.</summary>
        public Type ItemType => IsList ? Type.GenericTypeArguments[0] : Type;

        /// <summary>
        /// A [Bind] Node must be filled but a Node? need not be, and a non-nullable list needs at
        /// least one setting or binding.
        /// </summary>
        public bool IsRequired => IsBound && !Type.IsValueType && Type != typeof(string) && Nullability.ReadState == NullabilityState.NotNull;

        public void Bind(object component, object item)
        {
            if (!IsList)
            {
                Set(component, item);
                return;
            }

            // A list that the component made itself is kept and added to.
            if (Get(component) == null)
                Set(component, Activator.CreateInstance(Type));
            ((IList)Get(component)!).Add(item);
        }
    }
}
